namespace OvenBake_Scripts.Common;

/// <summary>The game's colours, for what is tinted or written in code.</summary>
public static class Palette
{
    public static readonly Color Cocoa = Color.Hex("#482A14");
    public static readonly Color Cream = Color.Hex("#FFF7E6");
    public static readonly Color Butter = Color.Hex("#FFE6AE");
    public static readonly Color Sun = Color.Hex("#FFCF3D");
    public static readonly Color Sky = Color.Hex("#BCE9F7");

    /// <summary>What dims a scene behind a panel. Brown or black would turn its colours to mud.</summary>
    public static readonly Color Dusk = Color.Hex("#43208A");
}

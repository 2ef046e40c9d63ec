namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A cleaning from back to front: above the hall and below the HUD, so that the way home stays open.</summary>
public static class CleanOrder
{
    public const int Dim = 290, Panel = 300, Dirt = 302, Foam = 303, Gleam = 304, Frame = 305;
    public const int Trash = 308, Hand = 310, Dish = 312, DishDirt = 313, Thumb = 315, Suds = 323;
    public const int Trail = 326, Hose = 327, Tool = 330, ThumbOnTool = 332;
}

namespace OvenBake.Engine;

/// <summary>The fonts that ship with the game. Each of them draws all eleven languages.</summary>
public static class Fonts
{
    private static readonly FontFace[] NotoBold = [new("NotoSans-Bold.ttf"), new("NotoSansArabic-Bold.ttf")];

    /// <summary>The rounded brand font, for sentences and buttons.</summary>
    public static Font Bold { get; } =
        new("tuvamiBold", [new("Baloo2-Bold.ttf"), new("BalooBhaijaan2-Bold.ttf"), .. NotoBold]);

    /// <summary>The heavy brand font, for titles and numbers.</summary>
    public static Font Black { get; } =
        new("tuvamiBlack", [new("Baloo2-ExtraBold.ttf"), new("BalooBhaijaan2-ExtraBold.ttf"), .. NotoBold]);

    public static Font PlainBold { get; } = new("NotoSans-Bold", NotoBold);

    public static Font Plain { get; } = new("NotoSans-Regular", new("NotoSans-Regular.ttf"), new("NotoSansArabic-Regular.ttf"));

    public static IReadOnlyList<Font> All { get; } = [Bold, Black, PlainBold, Plain];
}

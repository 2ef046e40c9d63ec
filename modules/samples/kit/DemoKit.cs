using Varnik.Module.Resolution;

namespace Varnik.Module.Samples;

/// <summary>The layout words that all demo scenes are made of.</summary>
public static class DemoKit
{
    public const int PageOrder = 100;

    private const float PillHeight = 100;

    public static Color Ink { get; } = Color.Hex("#482A14");
    public static Color Cream { get; } = Color.Hex("#FFF7E6");

    public static Sprite Skin(string name) => Art.Atlas("ui")[name];

    public static Sprite Picture(string name) => Art.Atlas("common")[name];

    /// <summary>Gives the scene its camera and wallpaper, and returns a canvas with a title and a line on what to try.</summary>
    public static SceneObject DemoPage(this SceneObject scene, string title, string hint, string wallpaper = "back_0")
    {
        scene.FittedCamera();
        scene.Child("Wallpaper").Sprite(Picture(wallpaper), order: -100, size: (15.6f, 9.6f));
        var page = scene.FittedCanvas("Page", PageOrder);
        page.Element("Title", (0, -8), (600, 112)).Pinned(Anchor.Top).Image(Skin("ribbon"))
            .Element("Text", (0, 7), (420, 64)).Label(title, 40, outline: 4).Shrinking();
        page.Element("Hint", (0, -114), (1200, 36)).Pinned(Anchor.Top).Label(hint, 24, Ink).Shrinking();
        return page;
    }

    /// <summary>A strip along the bottom with the latest lines of the developer log.</summary>
    public static LogView LogStrip(this SceneObject page)
    {
        var strip = page.Element("Log", (0, 12), (1220, 112)).Pinned(Anchor.Bottom).Plate();
        var rows = strip.Element("View").Stretched(24, 6, 24, 6).Clipped().Element("Rows").Column();
        return strip.Add(new LogView { rows = [Row(), Row(), Row(), Row()] });

        Label Row() => rows.Element("Row", size: (1172, 25))
            .Add(new Label { FontSize = 18, Font = Fonts.Plain, Align = TextAlign.Start, Wraps = false, IsRich = false });
    }

    /// <summary>A dark, rounded ground for light text.</summary>
    public static SceneObject Plate(this SceneObject item) =>
        item.With(new Image { Sprite = Skin("panel"), Color = Ink.WithAlpha(0.9f) });

    /// <summary>A button that is named after its caption. A low one is the same pill, scaled down.</summary>
    public static Button Pill(this SceneObject parent, string caption, Vec2 size, string colour, Action? clicked = null)
    {
        var (item, scale) = (parent.Element(caption, size: size), size.Y / PillHeight);
        var face = item.Element("Face", size: size / scale).Scaled(scale).Image(Skin($"pill_{colour}"));
        face.Element("Caption").Stretched(26, 8, 26, 16).Label(caption, 36, outline: 4).Shrinking();
        return item.Add(new Button { Face = face.Image(), Clicked = clicked });
    }

    public static Label Caption(this SceneObject parent, string text, Vec2 size, Vec2 at = default, float fontSize = 28) =>
        parent.Element("Caption", at, size).Label(text, fontSize, Ink).Shrinking().Require<Label>();
}

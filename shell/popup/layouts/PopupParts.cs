using Varnik.Module.Core;

namespace Varnik.Module.Popup;

/// <summary>The pieces that the popups' layouts are made of.</summary>
internal static class PopupParts
{
    public const float TitleSize = 38, SmallSize = 28;

    /// <summary>Every panel is wide enough for the widest button.</summary>
    private const float NarrowestTitle = 380, WidestCaption = 400;

    public static Color Ink => Define.ACTIVE_TEXT_COLOR;

    public static Sprite Skin(string name) => Art.Atlas("ui")[name];

    public static SceneObject Panel(this SceneObject popup, string skin = "popup", Vec2 size = default) =>
        popup.Element("Panel", size: size).Image(Skin(skin));

    public static CustomUIButton ExitButton(this SceneObject panel) =>
        panel.Element("Exit", (-26, -26), (92, 92)).Anchored(Anchor.TopRight).PictureButton(Skin("button_close"));

    /// <summary>A text that hangs from the panel's top and takes its own size, up to a limit.</summary>
    public static Label Title(this SceneObject panel, Vec2 max, float size = TitleSize) =>
        panel.Element("Title").Pinned(Anchor.Top).Label("", size, Ink).FitsText(max, min: (NarrowestTitle, 0)).Require<Label>();

    /// <summary>A title that may be of any length.</summary>
    public static TextWindow ScrollingTitle(this SceneObject panel, Vec2 max)
    {
        var window = panel.Element("Title").Pinned(Anchor.Top);
        var scroll = window.Element("View").Stretched().ScrollView();
        scroll.Content.Owner.Label("", TitleSize, Ink).FitsText((max.X, float.MaxValue), min: (NarrowestTitle, 0));
        var bar = window.Element("Bar", (40, 0), (14, max.Y)).Anchored(Anchor.Right).Image(Skin("panel"));
        var thumb = bar.Element("Thumb", size: (14, 14)).Pinned(Anchor.Top).Image(Skin("panel"));
        (bar.Image().Color, thumb.Image().Color) = (Color.Hex("#EED6B8"), Color.Hex("#B57642"));
        return window.Add(new TextWindow { scroll = scroll, thumb = thumb.Rect(), maxHeight = max.Y });
    }

    public static Image TitleIcon(this SceneObject panel, string icon) =>
        panel.Element("Icon").Pinned(Anchor.Top).Image(PopupExtension.Icon(icon)).Image();

    public static CustomUIButton ConfirmButton(this SceneObject panel, Vec2 at = default, float width = 240)
    {
        var button = panel.Element("Confirm", at, (width, 100)).PictureButton(Skin("pill_yellow"));
        button.scaleTarget.Owner.Clipped().Element("Caption", (0, 2)).Label("", 36, Ink, font: Fonts.Black)
            .FitsText(max: (WidestCaption, 58), min: (80, 0));
        return button;
    }

    /// <summary>A button whose release is the answer, so that it has to take every press.</summary>
    public static CustomUIButton AnswerButton(this SceneObject row, string name, string icon)
    {
        var button = row.Element(name).PictureButton(PopupExtension.Icon(icon));
        button.pressAllowElapsedMilliSec = 0;
        return button;
    }
}

/*
 * Builds the object trees of one-button popups under a root that the caller supplies, and returns
 * a popup component whose fields point into the tree. The panel layouts assemble pieces from
 * PopupParts, while Advertisement and Affiliate start from FramedPicture. Nothing here attaches
 * the component or blocks the input behind it; PopupTemplates.Kind does both once a layout has
 * returned. The labels are created empty, so their boxes and limits have to suit texts that arrive
 * later.
 */
using Varnik.Module.Popup.Scripts.Types;
using Varnik.Module.Services;
using static Varnik.Module.Popup.PopupParts;

namespace Varnik.Module.Popup;

/// <summary>The popups that say something over one button. The limits of their texts keep them inside 1280 x 720.</summary>
internal static class MessageLayouts
{
    public static SimpleOneButton SimpleOneButton(SceneObject root)
    {
        var panel = root.Panel();
        // Text up to 390 high sets the window's height itself; beyond that the window stays at 390
        // and scrolls. A text 780 high gets a thumb of 390 * 390 / 780 = 195.
        var window = panel.ScrollingTitle(max: (820, 390));
        // ScrollingTitle returns the window rather than its label, so the label is looked up
        // beneath it. This relies on the window holding a single label.
        return new()
        {
            backgroundImage = panel.Image(),
            titleWindow = window,
            titleText = window.Owner.GetBelow<Label>()!,
            confirmButton = panel.ConfirmButton(),
            exitButton = panel.ExitButton(),
        };
    }

    public static Exception Exception(SceneObject root)
    {
        var panel = root.Panel();
        return new()
        {
            backgroundImage = panel.Image(),
            titleImage = panel.TitleIcon("warning_circle"),
            titleText = panel.Title(max: (820, 215)),
            confirmButton = panel.ConfirmButton(),
            exitButton = panel.ExitButton(),
        };
    }

    public static Home Home(SceneObject root)
    {
        var panel = root.Panel();
        return new()
        {
            backgroundImage = panel.Image(),
            titleImage = panel.TitleIcon("quit_nilo"),
            titleText = panel.Title(max: (820, 115)),
            subTitleText = panel.Title(max: (540, 64), SmallSize),
            textInterval = 4,
            confirmButton = panel.ConfirmButton(),
            exitButton = panel.ExitButton(),
        };
    }

    public static Advertisement Advertisement(SceneObject root)
    {
        var (picture, frame) = FramedPicture(root, "popup_mint", at: (0, -8));
        var ribbon = frame.Element("Ribbon", (0, 14), (600, 112)).Anchored(Anchor.Top).Image(Skin("ribbon"));
        // Unlike the panel titles, this one has a fixed box, because the ribbon does not grow with
        // its text; a long title shrinks instead.
        var title = ribbon.Clipped().Element("Title", (0, 5), (440, 52)).Label("", 32, Color.White, outline: 3).Shrinking();
        return new()
        {
            advertisementImage = picture,
            titleText = title.Require<Label>(),
            confirmButton = picture.Owner.ConfirmButton(),
            exitButton = frame.ExitButton(),
        };
    }

    public static Affiliate Affiliate(SceneObject root)
    {
        var (picture, frame) = FramedPicture(root, "popup_pink", at: (0, 12));
        return new() { affiliateImage = picture, confirmButton = picture.Owner.ConfirmButton(), exitButton = frame.ExitButton() };
    }

    public static PrivacyPolicy PrivacyPolicy(SceneObject root)
    {
        // The size is fixed here, and the offsets below depend on it. Measured from the centre,
        // the title spans 111 to 181, the terms -85 to 105 and the confirm button -202 to -102, so
        // changing one height means checking its neighbours.
        var panel = root.Panel(size: (900, 510));
        panel.Element("Icon", (0, -14)).Anchored(Anchor.Top).Image(PopupExtension.Icon("setting_privacy"));
        var title = panel.Element("Title", (0, 146), (720, 70)).Label("", 44, Ink, font: Fonts.Black).Shrinking();
        var terms = panel.Element("Terms", (0, 10), (740, 190)).Image(Color.Clear).Label("", 36, Ink).Shrinking();
        terms.Add<RichTextHyperLink>();
        return new()
        {
            backgroundImage = panel.Image(),
            titleText = title.Require<Label>(),
            subTitleText = terms.Require<Label>(),
            confirmButton = panel.ConfirmButton(at: (0, -152), width: 460),
            exitButton = panel.ExitButton(),
        };
    }

    private static (Image Picture, SceneObject Frame) FramedPicture(SceneObject root, string skin, Vec2 at)
    {
        var picture = root.Element("Picture", at, (600, 300)).Image(PopupExtension.Icon("present"), keepAspect: true);
        // The frame is a child of the picture, so it follows the picture's size; the negative
        // margin lets it reach beyond the edges.
        var frame = picture.Element("Frame").Stretched(-48).Image(Skin(skin));
        // Without the lower order the frame, being a child, would cover its own picture.
        frame.Image().SortingOrder = -1;
        return (picture.Image(), frame);
    }
}

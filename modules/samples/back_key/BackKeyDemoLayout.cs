/*
 * Builds the back-key page: three popups, a close button on each and a row of open buttons, all
 * handed to a BackKeySampleScene that shows and hides them. Both button arrays are made from the
 * popup array, so index i means the same popup in all three.
 */
using Varnik.Module.Core;
using static Varnik.Module.Samples.DemoKit;

namespace Varnik.Module.Samples;

internal static class BackKeyDemoLayout
{
    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Back key", "Open the popups in any order. Escape closes the one that was opened last.");
        SceneObject[] popups =
        [
            TestPopup(page, -390, "popup", "loading_pizza"),
            TestPopup(page, 0, "popup_mint", "loading_burger"),
            TestPopup(page, 390, "popup_pink", "loading_cup"),
        ];
        var row = page.Element("Buttons", (0, -262)).Row(spacing: 130);
        // Captions count from 1 and indexes from 0, so "Open 1" shows popup 0.
        var demo = page.Add(new BackKeySampleScene
        {
            testPopups = popups,
            popupCloseBtns = [.. popups.Select(CloseButton)],
            popupOpenBtns = [.. popups.Select((_, i) => row.Pill($"Open {i + 1}", (260, 92), "green"))],
        });

        // The back key clicks without a release.
        foreach (var (i, button) in demo.popupCloseBtns.Index())
            button.onComplete = () => demo.CloseTestPopup(i);
    }

    private static SceneObject TestPopup(SceneObject page, float x, string skin, string dish)
    {
        // A sibling of the popup, not a child, so this faint panel still marks the spot while the
        // popup is hidden.
        page.Element("Place", (x, -10), (320, 320)).Add(new Image { Sprite = Skin("panel"), Color = Cream.WithAlpha(0.5f) });
        var popup = page.Element("Test popup", (x, -10), (350, 350)).Image(Skin(skin));
        popup.Element("Dish", size: (220, 220)).Image(Picture(dish));
        return popup;
    }

    /// <summary>
    /// As a child of the popup, the button goes inactive with it.
    /// </summary>
    private static CustomUIButton CloseButton(SceneObject popup) =>
        popup.Element("Close", (-26, -26), (92, 92)).Anchored(Anchor.TopRight).PictureButton(Skin("button_close")).OnBackKey();
}

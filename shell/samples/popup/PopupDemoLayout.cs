/*
 * Lays out the page on which popups are opened by hand, then passes its buttons to
 * Popup.SampleScene. The arrays carry no names: a button's index picks its handler there, so the
 * captions must keep the order of the handler lists. The test buttons lie on a canvas that the
 * demo hides while a popup is open; Close top has a canvas of its own and stays.
 */
using Varnik.Module.Resolution;

namespace Varnik.Module.Samples;

internal static class PopupDemoLayout
{
    /// <summary>
    /// Has to exceed PopupTemplates.CanvasOrder, which is 20,000.
    /// </summary>
    private const int AboveThePopups = 21000;
    private static readonly Vec2 ButtonSize = (168, 62);

    public static void Build(SceneObject scene)
    {
        scene.DemoPage("Popups", "Bare kinds come without texts. A popup's buttons answer in the log.").LogStrip();
        var canvas = scene.FittedCanvas("Test buttons", DemoKit.PageOrder);
        var desk = canvas.Element("Desk", (0, -12)).Image(DemoKit.Skin("card")).Column(14, (22, 24), Anchor.Left);

        // An open popup shields all that is beneath it, so the button that closes one lies above.
        var closeTop = scene.FittedCanvas("Always there", AboveThePopups).Element("Corner", (-16, -16), ButtonSize)
            .Pinned(Anchor.TopRight).Pill("Close top", ButtonSize, "red");
        var kinds = Group(desk, "Bare kinds", "blue",
            "One button", "Exception", "Picture", "Stars", "Input", "Kids lock", "Setting", "Home", "Four images");
        var factories = Group(desk, "Factories", "green",
            "No internet", "RPC error", "Service error", "Notice", "Promotion", "Rate", "Review", "Parents' gate", "Settings",
            "Exit", "Quit");
        var others = Group(desk, "Others", "purple", "Track 0", "Toast");

        var demo = scene.Add(new Popup.SampleScene
        {
            isAutoHideTestButton = true,
            testUICanvas = canvas.Require<Canvas>(),
            adsTestSpr = Art.Atlas("app")["icon"],
            simpleTestButtons = [.. kinds, closeTop],
            extensionTestButtons = factories,
            trackTestButtons = [others[0]],
        });
        // The toast has no handler list in the demo, so its button is wired here, once the demo
        // exists.
        others[1].Clicked = demo.OnClickToast;
    }

    private static Button[] Group(SceneObject desk, string heading, string colour, params string[] captions)
    {
        var row = desk.Element(heading).Row(spacing: 8, align: Anchor.Top);
        row.Caption(heading, (130, 56), fontSize: 24);
        // Six to a line: the nine bare kinds fill lines of six and three.
        var grid = row.Element("Buttons").Grid(perLine: 6, spacing: (6, 4), align: Anchor.Left);
        return [.. captions.Select(caption => grid.Pill(caption, ButtonSize, colour))];
    }
}

/*
 * Lays out the native demo: a page with a log strip and a grid of buttons, handed with three
 * addresses to the SampleScene that gives them their actions.
 */
namespace Varnik.Module.Samples;

internal static class NativeDemoLayout
{
    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Native bridge", "Blue buttons open a page in the browser. The others answer in the log.");
        page.LogStrip();
        var grid = page.Element("Buttons", (0, -12)).Image(DemoKit.Skin("popup")).Grid(4, (16, 24), padding: (64, 72));
        Vec2 size = (250, 88);
        // The initializer runs from top to bottom, so its order is the order of the buttons in the
        // grid.
        page.Add(new SampleScene
        {
            btnWebView = grid.Pill("Web view", size, "blue"),
            btnWebAppView = grid.Pill("Web app view", size, "blue"),
            btnPopup = grid.Pill("Store page", size, "blue"),
            btnYoutube = grid.Pill("Video channel", size, "blue"),
            btnSetPush = grid.Pill("Notification", size, "green"),
            btnInterstitial = grid.Pill("Interstitial", size, "orange"),
            btnReward = grid.Pill("Reward", size, "orange"),
            termsUrl = "https://example.org/terms",
            channelUrl = "https://example.org/videos",
            siteUrl = "https://example.org/",
        });
    }
}

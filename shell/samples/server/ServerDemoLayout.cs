/*
 * Lays out the server demo's page and ties its paging button and counter to one
 * Server.SampleScene. The demo is added first because both the button and the readout capture it.
 */
using Varnik.Module.Server;

namespace Varnik.Module.Samples;

internal static class ServerDemoLayout
{
    private const int AppsPerPage = 6;

    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Server", "The start-up request goes out at once. Name a server with --settings.", "back_1");
        page.LogStrip();
        var demo = page.Add(new Server.SampleScene());
        var server = ServerManager.Instance.SERVER;
        var panel = page.Element("Panel", (0, -12)).Image(DemoKit.Skin("popup")).Column(spacing: 20, padding: (70, 70));
        panel.Caption(server == "" ? "No server: the stored replies answer" : server, (680, 50), fontSize: 34);
        panel.Pill("Page through the apps", (440, 92), "blue", () => demo.Run(demo.CMoreAppAutoLastKeyRequestTest(AppsPerPage)));
        // Nothing here resets reqCount, so a second run adds to the first one's count.
        panel.Add(new Readout { label = panel.Caption("", (680, 40)), read = () => $"Pages asked for: {demo.reqCount}" });
    }
}

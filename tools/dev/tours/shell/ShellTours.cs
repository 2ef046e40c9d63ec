/*
 * Walks through the scenes before the game itself and records what they show. ReachHome takes the
 * whole way from the first scene through the splash, while the consent and more-apps tours open
 * their scene directly. PlayToEnd is the common way out of the home scene: it closes what lies on
 * top and presses play. The more-apps tour and the romp both go through OpenWithPromotions, which
 * fills the data folder before the home scene loads.
 */
using System.Text.Json;
using MoreApp;
using OvenBake.Desktop;
using OvenBake_Scripts.Common;
using Varnik.Module.CommonScene;
using Varnik.Module.Popup;

namespace OvenBake.Dev;

/// <summary>What comes before the game: the logo, the splash, the consent, and the home scene with its panels.</summary>
public static class ShellTours
{
    /// <summary>
    /// Limits the back presses in PlayToEnd, so that a layer which does not close cannot keep the
    /// loop running for ever.
    /// </summary>
    private const int MostLayers = 10;

    public static Tour Start { get; } = new("shell-start", PlayStart) { BusiestMoment = "home" };
    public static Tour Consent { get; } = new("shell-consent", PlayConsent);
    public static Tour MoreApps { get; } = new("shell-more-apps", PlayMoreApps);
    public static Romp Romp { get; } = new("home", OpenWithPromotions, PlayToEnd)
    {
        Exits = () => Scenes.FindAll<HomeScene>().Select(home => home.playButton),
    };

    /// <summary>Starts the game as the product does, and waits for the home scene.</summary>
    public static HomeScene ReachHome(Player player)
    {
        player.Open(SceneList.First);
        player.Wait(0.45f);
        // The logo is recorded twice, 0.45 and 0.95 seconds after opening, to show it both in
        // motion and later on.
        player.Moment("logo-baking");
        player.Wait(0.5f);
        player.Moment("logo");
        player.WaitForScene(SceneList.Splash);
        player.Wait(1.2f);
        player.Moment("splash");
        player.WaitForScene(OvenBakeGameData.Home);
        return player.Find<HomeScene>();
    }

    /// <summary>Closes whatever lies over the home scene, and presses the play button.</summary>
    public static void PlayToEnd(Player player)
    {
        player.Wait(0.5f);
        // Popups and the more-apps page are counted separately, so both have to be asked about,
        // and again after each press. With nothing open the loop does not run at all, and after
        // ten presses the play button is tapped whatever remains.
        for (var i = 0; i < MostLayers && (PopupManager.Instance.ActiveCount > 0 || Scenes.FindAll<MoreAppPage>() is not []); i++)
            player.PressBack();
        player.Tap(player.Find<HomeScene>().playButton);
        player.WaitForScene(OvenBakeGameData.Intro);
    }

    private static void PlayStart(Player player)
    {
        var home = ReachHome(player);
        player.Wait(1);
        player.Moment("home");
        player.Wait(5);

        player.Tap(player.Find("Sound"));
        player.Tap(player.Find<MuteControl>().effect);
        player.Wait(0.5f);
        player.Moment("sound-panel");
        // The second tap on the same button puts the sound panel away before the settings are
        // opened.
        player.Tap(player.Find("Sound"));

        player.Tap(home.settingButton);
        player.Wait(0.5f);
        player.Moment("settings");
        // The settings are still open at this point; PlayToEnd closes them with the back button
        // before it presses play.
        PlayToEnd(player);
    }

    private static void PlayConsent(Player player)
    {
        player.Open(SceneList.Consent);
        player.Wait(0.2f);
        var panel = player.Find<PrivacyPolicyPopup>();
        // The two boxes are ticked one by one, so that the panel can be recorded with only the
        // first ticked. OK is pressed after both.
        player.Tap(panel.service);
        player.Wait(0.5f);
        player.Moment("half-ticked");
        player.Tap(panel.policy);
        player.Tap(panel.btnOk);
        player.WaitForScene(OvenBakeGameData.Home);
    }

    private static void PlayMoreApps(Player player)
    {
        OpenWithPromotions(player);
        player.Wait(0.5f);
        player.Moment("side-buttons");
        player.Tap(player.Find<SideAds>().moreApp);
        player.Wait(0.5f);
        player.Moment("page");

        var page = player.Find<MoreAppPage>();
        // Dragging from x = 3 to x = -3 moves the banner on to the page with index 1. The next
        // drag goes upwards, from y = -3 to y = 2, and brings the footer of the list into play.
        player.Drag((3, 1), (-3, 1));
        player.WaitUntil(() => page.loopBanner.currentPage == 1);
        player.Drag((0, -3), (0, 2));
        player.WaitUntil(() => page.footer.IsActive);
        player.Wait(2);
        player.Moment("end-of-list");
        player.Tap(page.closeButton);
    }

    /// <summary>Leaves what a server with other apps would have left in the data folder, so that the tour needs none.</summary>
    private static void OpenWithPromotions(Player player)
    {
        // Pictures and cached answers are all written before the home scene opens, since it could
        // not find them on loading otherwise.
        var picture = Art.Atlas("app")["icon"].ToTexture().EncodePng();
        DataFolder.Current.Write("icon.png", picture);
        DataFolder.Current.Write("banner.png", Art.Atlas("CommonScene/home_skeleton")["restaurant"].ToTexture().EncodePng());
        // The third name is much longer than the rest. As the banners take the first three names,
        // it is tried in the list and on a banner alike.
        string[] names = ["Toy Train", "Paint Pots", "The Little Garden and Other Stories", "Bath Time", "Zoo", "ABC"];
        var apps = names.Select(name => new { package_name = name, ad_name = name, img_url = "/icon.png" });
        var banners = names[..3].Select(name => new { package_name = name, img_text = name, img_url = "/banner.png" });
        Cache("init", new { apps, init = new { use_mores = new { youtube = 1, home_apps = 1, more_apps = 1 } } });
        Cache("more_app", new { apps, use_banner = 1, banners });
        player.Open(OvenBakeGameData.Home);

        // The call's name becomes part of the file name, so "init" is written to
        // server_data_init.json. The success value is the string "true", not a JSON boolean.
        static void Cache(string call, object data) =>
            DataFolder.Current.Write($"server_data_{call}.json", JsonSerializer.Serialize(new { success = "true", data }));
    }
}

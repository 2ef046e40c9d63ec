/*
 * Shows or hides the home scene's side buttons by the server's flags and handles their clicks.
 * Init is the entry and may run again with new data: it switches each button, stores the video
 * link for a later click and passes the apps on to InitSideApps. Clicks open the page or go to the
 * native bridge, and the latter are also reported.
 */
using Varnik.Module.Native;
using Varnik.Module.Server;
using Varnik.Module.Services;
using OtherApp = Varnik.Module.Server.Promotions.App;
using Youtube = Varnik.Module.Server.Promotions.Youtube;

namespace MoreApp;

/// <summary>The home scene's side buttons: the more-apps page, the video channel and a few apps, as the server says.</summary>
public sealed class SideAds : Component
{
    public required MoreAppPage moreAppPage;
    public required Button moreApp;
    public required ImageUrlButton youtube;
    public required ImageUrlButton[] apps;

    private string _youtubeLink = "";

    /// <summary>
    /// A null list gives an empty one. MoreAppList filters through this method too.
    /// </summary>
    public static List<OtherApp> FilterThisApp(IEnumerable<OtherApp>? appDatas) =>
        [.. (appDatas ?? []).Where(app => app.package_name != BuildSettings.Current.PackageName)];

    public void Init(UseMores useMores, Youtube youtubeData, IEnumerable<OtherApp>? appDatas)
    {
        Owner.SetActive(true);
        moreApp.Owner.SetActive(useMores.more_apps == 1);
        // Assigned, not added, so a repeated Init does not open the page twice per click.
        if (useMores.more_apps == 1)
            moreApp.Clicked = OnButtonMore;

        // Read even when the video button is off, so youtubeData must not be null.
        _youtubeLink = youtubeData.link;
        youtube.Owner.SetActive(useMores.youtube == 1);
        if (useMores.youtube == 1)
            youtube.Init(youtubeData.img, null, OnButtonYoutube);

        // With the flag off, an empty list goes through the same path and hides all the slots.
        InitSideApps(useMores.home_apps == 1 ? FilterThisApp(appDatas) : []);
    }

    public void InitSideApps(List<OtherApp> validApps)
    {
        foreach (var (i, slot) in apps.Index())
        {
            // With two apps, slots 0 and 1 show and the rest are hidden; apps beyond the last slot
            // are ignored.
            slot.Owner.SetActive(i < validApps.Count);
            if (validApps.ElementAtOrDefault(i) is { } app)
                slot.Init(app.img_url, null, () => OnButtonApp(app.package_name, app.apple_id));
        }
    }

    public void OnButtonMore() => moreAppPage.Open();

    public void OnButtonApp(string packageName, string appleId)
    {
        NativeManager.NativeBridge.MoreApp(packageName);
        ReportClick("home_ad_app", packageName);
    }

    public void OnButtonYoutube()
    {
        NativeManager.NativeBridge.ShowYoutube(_youtubeLink);
        ReportClick("home_ad_youtube", "youtube");
    }

    private static void ReportClick(string entry, string package)
    {
        AnalyticsManager.Instance.GameEntry(entry);
        ServerManager.Instance.LogClickRequest(home: 1, list: 0, banner: 0, popup: 0, package, null);
    }
}

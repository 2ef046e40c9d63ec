/*
 * Fills the app grid of the page. Each batch from the server loses the running app's own entry, is
 * sorted, and goes after the entries already there. Init appends just as AddApps does, so Clear
 * must run before a list starts afresh. Clicks go to the native bridge and are then logged.
 */
using Varnik.Module.Native;
using Varnik.Module.Server;
using Varnik.Module.Services;
using OtherApp = Varnik.Module.Server.Promotions.App;

namespace MoreApp;

/// <summary>The maker's other apps, under its own object. It grows page by page, and each page is sorted by itself.</summary>
public sealed class MoreAppList : Component
{
    public required Template<AppTile> appPrefab;
    public readonly List<SceneObject> appList = [];

    public void Init(IEnumerable<OtherApp>? apps) => AddApps(apps);

    public void AddApps(IEnumerable<OtherApp>? appDatas)
    {
        foreach (var app in FilterThisApp(appDatas))
            appList.Add(CreateApp(app.package_name, app.apple_id, app.img_url, app.ad_name));
    }

    public void Clear()
    {
        appList.ForEach(entry => entry.Destroy());
        appList.Clear();
    }

    /// <summary>
    /// Only the batch is sorted: view orders 1, 5 and then a page with 2 show as 1, 5, 2. OrderBy
    /// is stable, so equal orders keep the server's sequence.
    /// </summary>
    private static IEnumerable<OtherApp> FilterThisApp(IEnumerable<OtherApp>? appDatas) =>
        SideAds.FilterThisApp(appDatas).OrderBy(app => app.view_order);

    private SceneObject CreateApp(string packageName, string appleId, string imgUrl, string appName) =>
        appPrefab.Make(Owner).Show(packageName, imgUrl, appName, () => OnClickApp(packageName, appleId)).Owner;

    private static void OnClickApp(string packageName, string appleId)
    {
        NativeManager.NativeBridge.MoreApp(packageName);
        AnalyticsManager.Instance.GameEntry("moreapp_list");
        ServerManager.Instance.LogClickRequest(home: 0, list: 1, banner: 0, popup: 0, packageName, null);
    }
}

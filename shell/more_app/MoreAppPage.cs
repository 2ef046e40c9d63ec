/*
 * Opens, extends and empties the page of other apps. Open requests the first batch and Show
 * spreads the reply over the carousel, dots and list. Scrolling near the end then requests the
 * next batch by the last_key of the response the server manager holds, until an empty key brings
 * up the footer. Closing clears all three parts for the next opening. Handlers are attached while
 * the page is enabled and dropped when it is disabled.
 */
using Varnik.Module.Core;
using Varnik.Module.Native;
using Varnik.Module.Server;

namespace MoreApp;

/// <summary>The full-screen page of the maker's other apps: a carousel, and a list that grows as it is scrolled.</summary>
public sealed class MoreAppPage : Component
{
    public const float REQUEST_ADD_MOREAPP_DISTANCE = 1400;
    public const int REQUEST_APP_COUNT = 20;

    public required LoopBanner loopBanner;
    public required DotNavigation dotNavigation;
    public required MoreAppList appList;
    public required SceneObject footer;
    public required CustomUIButton closeButton;
    public required Button varnikLogo;
    public required ScrollView rootScroll;

    /// <summary>
    /// Each flag holds back a second request of its kind while one is under way; scrolling raises
    /// many events near the end.
    /// </summary>
    private bool _waitInitResponse, _waitMoreResponse;
    private int _timesClosed;

    private static ServerManager Server => ServerManager.Instance;

    /// <summary>Asks for the first page, and appears when the answer has come.</summary>
    public void Open()
    {
        if (_waitInitResponse)
            return;
        _waitInitResponse = true;
        footer.SetActive(false);
        Server.MoreAppRequest(REQUEST_APP_COUNT, reply =>
        {
            // The page may have been destroyed while the request was running; OrNull then skips
            // Show.
            this.OrNull()?.Show(reply);
            _waitInitResponse = false;
        });
    }

    public void Show(MoreAppResponse? reply)
    {
        // Activated first, so that OnEnable has attached the handlers before the carousel is
        // filled. A null reply still opens the page, without carousel or dots.
        Owner.SetActive(true);
        Server.LogShowRequest(home: 0, list: 1, banner: 0, popup: 0, "", null);
        if (reply?.data is { use_banner: 1 })
        {
            loopBanner.Init(reply.data.banners);
            // Has to follow loopBanner.Init, which sets _contentCount after leaving out the
            // running app.
            dotNavigation.Init(loopBanner._contentCount);
            Server.LogShowRequest(home: 0, list: 1, banner: 1, popup: 0, "", null);
        }
        else
        {
            loopBanner.Owner.SetActive(false);
            dotNavigation.Owner.SetActive(false);
        }

        // The list pattern needs at least one element, so null and empty lists both fail it.
        if (reply?.data.apps is [_, ..] apps)
            appList.Init(apps);
        else if (reply is not null)
            appList.Owner.SetActive(false);
    }

    public void OnButtonClose()
    {
        _timesClosed++;
        loopBanner.Clear();
        dotNavigation.Clear();
        appList.Clear();
        rootScroll.Position = (0, 1);
        Owner.SetActive(false);
    }

    public void OnButtonLogo()
    {
        if (Server.moreAppResponse?.data.web_site is { Length: > 0 } site)
            NativeManager.NativeBridge.OpenWebAppView(site);
    }

    public void OnRootScrollValueChanged(Vec2 value)
    {
        // An active footer means the last batch has been reached, so nothing more is asked for.
        if (_waitMoreResponse || footer.IsActive || Server.moreAppResponse is not { } held)
            return;
        // With a content height of 3000, an offset of 1500 leaves 1500 and waits; an offset of
        // 1700 leaves 1300 and asks.
        if (rootScroll.Content.OwnSize.Y - rootScroll.Content.AnchoredY >= REQUEST_ADD_MOREAPP_DISTANCE)
            return;
        if (held.data.last_key == "")
            footer.SetActive(true);
        else
            RequestPage(held.data.last_key);
    }

    public void OnChangeTopBannerPage(int page) => dotNavigation.On(page);

    protected override void OnEnable()
    {
        closeButton.onComplete += OnButtonClose;
        varnikLogo.Clicked += OnButtonLogo;
        rootScroll.Scrolled += OnRootScrollValueChanged;
        loopBanner.onChangePage += OnChangeTopBannerPage;
    }

    /// <summary>
    /// Assigning null drops all handlers of these three events, so one added from elsewhere lasts
    /// only until the page is hidden.
    /// </summary>
    protected override void OnDisable()
    {
        (closeButton.onComplete, varnikLogo.Clicked, rootScroll.Scrolled) = (null, null, null);
        loopBanner.onChangePage -= OnChangeTopBannerPage;
    }

    private void RequestPage(string key)
    {
        _waitMoreResponse = true;
        var timesClosed = _timesClosed;
        Server.MoreAppRequest(REQUEST_APP_COUNT, key, reply =>
        {
            // A server that has refused one page is not asked for another.
            if (reply is null || IsDestroyed)
                return;
            // Reset before the check below, so that a reply dropped as late still lets the
            // reopened page ask for more.
            _waitMoreResponse = false;

            // A page that comes after the closing would end up at the head of the next opening's list.
            if (timesClosed != _timesClosed)
                return;
            appList.AddApps(reply.data.apps);
            // The distance check reads the content's height, so the new entries must be laid out
            // before the next scroll event measures it.
            Ui.LayOutNow(rootScroll.Content.Owner);
        });
    }
}

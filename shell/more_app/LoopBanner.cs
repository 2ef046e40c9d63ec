/*
 * Runs an endless row of promotion banners inside a scroll view. Init makes the tiles in
 * bannerList, which stays in left-to-right order, and hooks the drag events. From then on each
 * frame moves an end tile round if the content has drifted far enough, eases the content to the
 * chosen page unless a drag is running, and reports a changed page. The content itself is never
 * wound back; only the tiles move. Init appends to bannerList, so Clear has to come before another
 * Init.
 */
using Varnik.Module.Native;
using Varnik.Module.Server;
using Varnik.Module.Services;
using Banner = Varnik.Module.Server.Promotions.Banner;

namespace MoreApp;

/// <summary>
/// An endless carousel. Its content may be dragged any distance: the banner at the far end is moved round to the near one,
/// and after a drag the content settles on the nearest page.
/// </summary>
public sealed class LoopBanner : Component
{
    public const float BANNER_WIDTH = 744, BANNER_SPACE = 38, MARGIN_OF_ERROR = 4;
    private const float BannerDistance = BANNER_WIDTH + BANNER_SPACE, SettlingRate = 10;

    public required ScrollView targetScroll;
    public required ScrollEvent scrollEvent;
    public required Template<AppTile> bannerPrefab;
    public readonly List<UiRect> bannerList = [];
    public Action<int>? onChangePage;
    public int currentPage, nakedPage;

    /// <summary>
    /// Sum of the tile moves so far, with the sign opposite to the content's travel, so that
    /// content position plus this sum is the drift since the last move.
    /// </summary>
    private float _prevShiftDistance;
    private bool _isDraging;
    private int _autoMoveToPage;

    /// <summary>How many different banners it shows.</summary>
    public int _contentCount { get; private set; }

    private UiRect _content => targetScroll.Content;

    public void Init(IEnumerable<Banner>? bannerDatas)
    {
        var list = FilterThisApp(bannerDatas);
        // Counted before two banners are doubled to four tiles, so pages and dots still number
        // two.
        _contentCount = list.Count;

        // Two are too few to show a neighbour on both sides.
        foreach (var data in _contentCount == 2 ? [.. list, .. list] : list)
        {
            var banner = CreateBanner(data.package_name, data.apple_id, data.img_url, data.img_text);
            // Three tiles start at 0, 782 and 1564, and the move below puts the last at -782,
            // giving the first a neighbour on both sides. A lone tile starts at 782 so that the
            // same move brings it to 0.
            banner.AnchoredPosition = (BannerDistance * (_contentCount == 1 ? 1 : bannerList.Count), 0);
            bannerList.Add(banner);
        }
        targetScroll.Horizontal = _contentCount > 1;
        LastBannerMoveToFirst();
        (scrollEvent.onBeginDrag, scrollEvent.onEndDrag) = (OnBeginDrag, OnEndDrag);
    }

    public int GetPageIndex()
    {
        nakedPage = GetNakedPageIndex();
        // The second modulo lifts negative pages: with 3 banners, page -1 gives -1, then 2.
        return _contentCount == 0 ? 0 : (nakedPage % _contentCount + _contentCount) % _contentCount;
    }

    public void Clear()
    {
        bannerList.ForEach(banner => banner.Owner.Destroy());
        bannerList.Clear();
        (_autoMoveToPage, _prevShiftDistance, _isDraging) = (0, 0, false);
        _content.AnchoredPosition = Vec2.Zero;
    }

    protected override void OnFrame()
    {
        if (bannerList.Count < 2)
            return;
        Wrap();
        if (!_isDraging)
            Settle();
        // Without a subscriber the argument is not evaluated, so currentPage keeps its old value
        // until someone listens.
        if (GetPageIndex() is var page && page != currentPage)
            onChangePage?.Invoke(currentPage = page);
    }

    private static List<Banner> FilterThisApp(IEnumerable<Banner>? bannerDatas) =>
        [.. (bannerDatas ?? []).Where(banner => banner.package_name != BuildSettings.Current.PackageName)];

    private UiRect CreateBanner(string packageName, string appleId, string imgUrl, string title) =>
        bannerPrefab.Make(_content.Owner).Show(packageName, imgUrl, title, () => OnClickBanner(packageName, appleId));

    private void Wrap()
    {
        // At content -400 the drift passes half of 782, so the first tile goes to the end and the
        // sum becomes 782, leaving a drift of 382. One tile moves per frame.
        var drift = _content.AnchoredX + _prevShiftDistance;
        if (Math.Abs(drift) < BannerDistance / 2)
            return;
        if (drift > 0)
            LastBannerMoveToFirst();
        else
            FirstBannerMoveToLast();
        _prevShiftDistance -= Math.Sign(drift) * BannerDistance;
    }

    private void Settle()
    {
        var (place, target) = (_content.AnchoredPosition, new Vec2(-BannerDistance * _autoMoveToPage, 0));
        // Capping the factor at 1 keeps a long frame from overshooting, and the snap ends an
        // approach that would otherwise only creep closer.
        _content.AnchoredPosition = Vec2.Distance(place, target) < MARGIN_OF_ERROR
            ? target
            : Vec2.Lerp(place, target, Math.Min(1, Clock.Delta * SettlingRate));
    }

    private void LastBannerMoveToFirst()
    {
        if (bannerList.Count == 0)
            return;
        var last = bannerList[^1];
        // Placed before it is removed, because a lone tile is also bannerList[0].
        last.AnchoredX = bannerList[0].AnchoredX - BannerDistance;
        bannerList.RemoveAt(bannerList.Count - 1);
        bannerList.Insert(0, last);
    }

    private void FirstBannerMoveToLast()
    {
        var first = bannerList[0];
        first.AnchoredX = bannerList[^1].AnchoredX + BannerDistance;
        bannerList.RemoveAt(0);
        bannerList.Add(first);
    }

    private int GetNakedPageIndex() => (int)MathF.Round(-_content.AnchoredX / BannerDistance, MidpointRounding.AwayFromZero);

    private void OnBeginDrag() => _isDraging = true;

    /// <summary>
    /// The raw page is kept, negative or past the count, so the content settles where it was
    /// released and does not run back through the row.
    /// </summary>
    private void OnEndDrag() => (_isDraging, _autoMoveToPage) = (false, GetNakedPageIndex());

    private static void OnClickBanner(string packageName, string appleId)
    {
        NativeManager.NativeBridge.MoreApp(packageName);
        AnalyticsManager.Instance.GameEntry("moreapp_banner");
        ServerManager.Instance.LogClickRequest(home: 0, list: 0, banner: 1, popup: 0, packageName, null);
    }
}

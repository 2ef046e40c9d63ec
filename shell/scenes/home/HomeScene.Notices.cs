/*
 * Starts the home scene's chain of popups, which OnFirstFrame sets going through InitNotice. A
 * link passes control on when its popup closes, or at once when it has nothing to show: the notice
 * leads to the events, which come one by one, and these lead to InitFrontAd. What was shown, and
 * when, is kept in the preferences and compared with the dates and intervals of the server's
 * reply.
 */
using Varnik.Module.Server.Promotions;

namespace Varnik.Module.CommonScene;

// The first two links of the chain: the server's notice, and its partners' events.
public sealed partial class HomeScene
{
    public const string NOTICE_TIME_KEY = "notice_time";
    public const string AFFILIATE_RESET_TIME_KEY = "affilate_reset_time_key_";
    public const string AFFILIATE_LAST_SHOW_TIME = "affilate_last_show_time_";
    /// <summary>
    /// The fallback for a date not stored yet: an unknown event differs from it and so counts as
    /// changed, unless its own date is -1.
    /// </summary>
    private const long Never = -1;

    private static long NowMilliseconds => Clock.Now.ToUnixTimeMilliseconds();

    private void InitNotice()
    {
        // The blocker covers the screen while the chain runs, and InitReviewInduce takes it away
        // at the end. Without a reply no chain runs, so it must stay hidden.
        hiddenBlock.SetActive(Server.initResponse is not null);
        if (Server.initResponse is null)
            return;
        if (!IsShowNoticePopup())
        {
            InitAffiliate();
            return;
        }

        // Stored at the showing, so the interval does not depend on when the player closes the
        // notice.
        Store(NOTICE_TIME_KEY, NowMilliseconds);
        Popups.CreateNotificationOrNull(Data.init.notice_info.text, Text("confirm"), _ =>
        {
            ClosePopup();
            InitAffiliate();
        })?.SetActiveExitButton(false);
    }

    /// <summary>
    /// The comparison is strict: shown at 10,000 with an interval of 5,000, the notice is due again
    /// from 15,001.
    /// </summary>
    private static bool IsShowNoticePopup() =>
        Data.init.notice_info is { tbl_key: not "" } notice && NowMilliseconds - Stored(NOTICE_TIME_KEY, 0) > notice.interval;

    private void InitAffiliate() => Run(CShowAffiliatePopup(GetShowAffiliateList()));

    /// <summary>The events that are new or changed, and those whose interval has passed.</summary>
    private static List<AffiliateEvent> GetShowAffiliateList()
    {
        List<AffiliateEvent> due = [];
        foreach (var item in Data.init.event_info)
        {
            var (resetKey, shownKey) = (AFFILIATE_RESET_TIME_KEY + item.tbl_key, AFFILIATE_LAST_SHOW_TIME + item.tbl_key);
            // Also the fallback for a missing time of showing: the difference is then 0, which
            // exceeds no interval of 0 or more.
            var now = NowMilliseconds;
            if (item.fix_date != Stored(resetKey, Never))
            {
                Preferences.Remove(shownKey);
                Store(resetKey, item.fix_date);
                due.Add(item);
            }
            else if (now - Stored(shownKey, now) > item.interval)
            {
                due.Add(item);
            }
        }
        return due;
    }

    private Steps CShowAffiliatePopup(List<AffiliateEvent> list)
    {
        foreach (var item in list)
        {
            var closed = false;
            Server.DownloadSprite(item.img_url, picture => ShowAffiliate(item, picture, () => closed = true));
            Store(AFFILIATE_LAST_SHOW_TIME + item.tbl_key, NowMilliseconds);
            // Waits for the popup's end, however it comes, before the next picture is requested.
            yield return Wait.Until(() => closed);
        }
        InitFrontAd();
    }

    private static void ShowAffiliate(AffiliateEvent item, Sprite? picture, Action onClosed)
    {
        Server.LogEventRequest(item.event_name, "show", null);
        Popups.CreateAffiliateOrNull(picture, item.btn_text, _ =>
        {
            Device.OpenUrl(item.event_link);
            ClosePopup();
            Server.LogEventRequest(item.event_name, "click", null);
        })?.onDestroyed += onClosed;
    }
}

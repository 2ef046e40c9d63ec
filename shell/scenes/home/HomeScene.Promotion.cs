/*
 * Shows at most one advertisement for another app and then leads on to the review prompt.
 * InitFrontAd first drops the stored progress if the server's list has a new date, then checks the
 * switch, the reset number and the list before it picks an entry. The turn is kept in the
 * preferences, so it carries on from one run of the app to the next.
 */
using Varnik.Module.Native;
using Varnik.Module.Services;
using Promotion = Varnik.Module.Server.Promotions.Popup;

namespace Varnik.Module.CommonScene;

// The third link of the chain: one of the maker's other apps, the next in turn each time the server asks for one.
public sealed partial class HomeScene
{
    public const string POPUP_RESET_TIME_KEY = "popup_reset_time_info";
    public const string POPUP_APPEAR_KEY = "popup_appear_key";
    public const string VARNIK_POPUP_SHOW_IDX_KEY = "popup_prev_idx";

    private void InitFrontAd()
    {
        CheckPopUpResetTime();
        // The order of the tests matters: GetProperPopupInfo moves the stored turn on, so it must
        // run last, when the first two have passed.
        if (UseVarnikAppPopup() && IsTimeToShowVarnikApp() && GetProperPopupInfo(GetValidVarnikAppPopupList()) is { } entry)
            ShowVarnikAppPopup(entry);
        else
            InitReviewInduce();
    }

    private static void CheckPopUpResetTime()
    {
        // The first valid entry in the server's order, whatever its view_order, dates the whole
        // list. A new date forgets both the last reset number and the turn.
        if (GetValidVarnikAppPopupList() is not [var first, ..] || first.fix_date == Stored(POPUP_RESET_TIME_KEY, Never))
            return;
        Preferences.Remove(POPUP_APPEAR_KEY);
        Preferences.Remove(VARNIK_POPUP_SHOW_IDX_KEY);
        Store(POPUP_RESET_TIME_KEY, first.fix_date);
    }

    private static bool UseVarnikAppPopup() => Data.init.use_popup == 1;

    /// <summary>
    /// Tests for a difference, not for a larger number: after a showing for 7, both 6 and 8 allow
    /// another.
    /// </summary>
    private static bool IsTimeToShowVarnikApp() => Data.init.reset_popup != Stored(POPUP_APPEAR_KEY, Never);

    private static List<Promotion> GetValidVarnikAppPopupList() =>
        Data.popup.FindAll(entry => entry.package_name != "" && entry.package_name != BuildSettings.Current.PackageName);

    private static Promotion? GetProperPopupInfo(List<Promotion> list)
    {
        if (list.Count == 0)
            return null;
        // Holds the turn to take now. With three entries it runs 0, 1, 2, and the stored 3 is then
        // out of range and goes back to 0, as does an index left over from a longer list.
        var index = Preferences.GetInt(VARNIK_POPUP_SHOW_IDX_KEY);
        if (index < 0 || index >= list.Count)
            index = 0;
        Preferences.Set(VARNIK_POPUP_SHOW_IDX_KEY, index + 1);
        // The sort is stable, so entries with an equal view_order keep the server's order.
        return list.OrderBy(entry => entry.view_order).ElementAt(index);
    }

    private void ShowVarnikAppPopup(Promotion entry)
    {
        Log.Info(
            $"{this} >> PopUp PackageName : {entry.package_name} , Img URL : {entry.img_url} , PopupTitle : {entry.img_text}");
        Server.DownloadSprite(entry.img_url, picture =>
        {
            // The picture may arrive after the play button was pressed, and the chain then ends
            // without a popup.
            if (_isMovingToNextScene)
                return;
            if (picture is null)
                InitReviewInduce();
            else
                ShowAdvertisement(entry, picture);
        });
        Log.Info($">>>> Show PopUp ResetTime : {Data.init.reset_popup}");
        // Stored whether or not a picture arrives, so each reset number gives one attempt.
        Store(POPUP_APPEAR_KEY, Data.init.reset_popup);
    }

    private void ShowAdvertisement(Promotion entry, Sprite picture)
    {
        Server.LogShowRequest(home: 0, list: 0, banner: 0, popup: 1, entry.package_name, null);
        var popup = Popups.CreateAdvertisementOrNull(picture, entry.img_text, Text("goto_store"), _ =>
        {
            NativeManager.NativeBridge.ShowAppPage(entry.package_name);
            ClosePopup();
            AnalyticsManager.Instance.GameEntry("popup_store");
            Server.LogClickRequest(home: 0, list: 0, banner: 0, popup: 1, entry.package_name, null);
        });
        popup?.SetExitButton(_ => AnalyticsManager.Instance.GameEntry("popup_close"));
        // Tied to the popup's end, so that the chain goes on whichever button closed it.
        popup?.onDestroyed += InitReviewInduce;
    }
}

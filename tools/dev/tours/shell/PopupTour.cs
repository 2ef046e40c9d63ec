/*
 * Creates popups one at a time, records each as a moment and closes it by its exit button. The
 * local function Show does this and returns only when the popup is destroyed, so the next one,
 * built as an argument of the next call, never meets the one before. Some calls pass an action
 * that taps or types before the moment is taken. Picture supplies plain sprites of a chosen size,
 * and a toast, which needs no closing here, ends the tour.
 */
using Varnik.Module.Localize;
using Varnik.Module.Popup;
using Varnik.Module.Resolution;

namespace OvenBake.Dev;

/// <summary>Shows every popup with the game's own texts, and with the worst that a server may send.</summary>
public static class PopupTour
{
    public static Tour Tour { get; } = new("popups", Play);

    private static void Play(Player player)
    {
        var texts = LocalizeResourceManager.Instance;
        // The texts must be loaded first, because the lines below look up strings straight away.
        texts.LoadAtOnce();
        player.Open(scene => scene.FittedCamera(Color.Hex("#B5E5CF")));
        var (popups, make, ok) = (PopupManager.Instance, PopupManager.Instance.Extension, Text("confirm"));
        // Thirty copies of one message make a text far longer than usual. It serves as a notice,
        // as typed input and, cut short, as a button label.
        var notice = string.Join(' ', Enumerable.Repeat(Text("review_error"), 30));
        // The second and fourth values are strings to keep their leading zeros; the number 3 would
        // be printed without one.
        var maintenance = string.Format(Text("maintenance"), 2026, "03", 14, "09", 30);
        var terms =
            string.Format(texts.GetDefaultStringByKey("terms"), "https://example.org/terms", "https://example.org/privacy");

        Show("exit", make.CreateAppExitOrNull(Text("exit_app"), ok, null));
        Show("notice", make.CreateNotificationOrNull(notice, ok, null));
        Show("internet", make.CreateInternetExceptionOrNull(texts.GetDefaultStringByKey("internet_error"), ok, null));
        Show("maintenance", make.CreateServiceExceptionOrNull(maintenance, ok, null));
        Show(
            "advertisement",
            make.CreateAdvertisementOrNull(Picture(1920, 1080), Text("update_latest"), Text("goto_store"), null));
        // An extreme shape of one to ten, with no text and a label of sixty characters. The slice
        // needs a long enough notice: a message of two characters already gives 60 letters and 29
        // spaces, 89 in all.
        Show("tall-picture", make.CreateAdvertisementOrNull(Picture(200, 2000), "", notice[..60], null));
        Show("no-picture", make.CreateAffiliateOrNull(null, ok, null));
        Show("stars", make.CreateReviewStarOrNull(Text("app_score"), null), () => player.Tap(player.Find("Star 4")));
        Show("review", make.CreateReviewInputOrNull(Text("get_view"), Text("send"), Text("write"), null));
        // The review popup is created a second time because Show has already closed the first;
        // this time it is recorded with text in its field.
        Show("review-typed", make.CreateReviewInputOrNull(Text("get_view"), Text("send"), Text("write"), null), () =>
        {
            player.Tap(player.Find<InputField>());
            player.Type(notice);
        });
        Show("gate", make.CreateKidslockOrNull(Text("parents_gate"), Text("yellow"), Text("green"), Text("blue"), null));
        Show("settings", make.CreateSettingOrNull(Text("review"), Text("privacypolicy"), "GDPR", null, null, null));
        Show("quit", make.CreateHomeOrNull(Text("exit_app"), Text("thank_review"), ok, null));
        Show("consent", make.CreatePrivacyPolicyOrNull(texts.GetDefaultStringByKey("notice"), terms, ok, null));
        Show("pictures", popups.CreatePopup(EType.Image4Button), () => player.Tap(player.Find<Button>()));

        popups.CreateToast().Build().Show(Text("review_interval"));
        player.Wait(1);
        player.Moment("toast");

        string Text(string key) => texts.GetStringByKey(key);

        // The action runs after 0.4 seconds and the moment follows 0.2 seconds later, so the
        // picture shows its effect. A null popup gets as far as its moment and then throws at the
        // exit button.
        void Show(string moment, PopupBase? popup, Action? use = null)
        {
            player.Wait(0.4f);
            use?.Invoke();
            player.Wait(0.2f);
            player.Moment(moment);
            player.Tap(popup!.exitButton);
            player.WaitUntil(() => popup.IsDestroyed, withinSeconds: 1);
        }
    }

    private static Sprite Picture(int width, int height)
    {
        var texture = new Texture(width, height);
        texture.EditPixels().Fill((Pixel)Color.Hex("#3D97E3"));
        return new(texture);
    }
}

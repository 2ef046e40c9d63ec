/*
 * Asks for a rating and sends the player's review. InitReviewInduce ends the chain and opens the
 * star popup at certain launches, while the settings open the same popup with a callback. Many
 * stars lead to the store, few to a text form whose content SendReview passes to the server. Both
 * the trip to the store and an accepted review set REVIEW_SENT_KEY, which stops the automatic
 * prompt.
 */
using Varnik.Module.Popup;

namespace Varnik.Module.CommonScene;

// The last link of the chain: the review prompt, which the settings popup opens too.
public sealed partial class HomeScene
{
    public const int REVIEW_INTERVAL_SEC = 3600;
    public const string REVIEW_SENT_KEY = "review_sent";
    public const string REVIEW_TIME_KEY = "review_time";
    private const string ReviewCountKey = "review_count";
    /// <summary>
    /// The prompt thus falls on launches 3, 6, 9, 12 and 15.
    /// </summary>
    private const int LaunchesBetweenPrompts = 3, LastPromptedLaunch = 15, MostStarsOfAComplaint = 3;

    public static void ShowReviewStarPopup(Action? onSend) => Popups.CreateReviewStarOrNull(Text("app_score"), index =>
    {
        // The index counts from 0: index 3 is four stars and opens the store, index 2 is three and
        // asks for a text.
        var stars = index + 1;
        if (stars > MostStarsOfAComplaint)
        {
            Preferences.Set(REVIEW_SENT_KEY, 1);
            Device.OpenUrl(Data.init.store_link);
            ClosePopup();
        }
        else if (Clock.Now.ToUnixTimeSeconds() - Stored(REVIEW_TIME_KEY, 0) >= REVIEW_INTERVAL_SEC)
        {
            AskForReviewText(stars, onSend);
        }
        else
        {
            // Reached within an hour of the last accepted review: 3,599 seconds are too few, 3,600
            // are enough.
            ShowToast("review_interval");
            ClosePopup();
        }
    }, SettingsTrack);

    private void InitReviewInduce()
    {
        // Comes before the early return, so the buttons are freed however the chain ends.
        hiddenBlock.SetActive(false);
        var launch = Runtime.State<Launch>();
        if (Preferences.GetInt(REVIEW_SENT_KEY) == 1 || launch._sReviewChecked || Server.isUseLocalData)
            return;
        // Kept outside the scene, so that a return to the home scene neither counts as a launch
        // nor prompts again.
        launch._sReviewChecked = true;

        var count = Preferences.GetInt(ReviewCountKey, 1);
        if (count <= LastPromptedLaunch && count % LaunchesBetweenPrompts == 0)
            ShowReviewStarPopup(null);
        Preferences.Set(ReviewCountKey, count + 1);
    }

    private static void AskForReviewText(int stars, Action? onSend) =>
        Popups.CreateReviewInputOrNull(Text("get_view"), Text("send"), Text("write"), popup =>
        {
            // An empty text sends nothing, and onSend is then not called.
            if (popup.inputedText != "")
                SendReview(stars, popup.inputedText, onSend);
            ClosePopup();
        }, SettingsTrack);

    private static void SendReview(int stars, string text, Action? onSend) => Server.ReviewRequest(stars, text, reply =>
    {
        if (reply is not null)
            Log.Info($"Review: success {reply.success}, data {reply.data}");
        if (reply is { Succeeded: true })
        {
            ShowToast("thank_review");
            Preferences.Set(REVIEW_SENT_KEY, 1);
            Store(REVIEW_TIME_KEY, Clock.Now.ToUnixTimeSeconds());
        }
        else
        {
            ShowToast("review_error");
        }
        // Runs after a failure too, so the settings close either way.
        onSend?.Invoke();
    });

    private static void ShowToast(string key) => PopupManager.Instance.CreateToast().Build().Show(Text(key));

    private sealed class Launch
    {
        public bool _sReviewChecked;
    }
}

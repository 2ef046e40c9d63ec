/*
 * Demonstrates popups that share track 0. The settings popup leads either to the stars and from
 * there to the review input, or to a plain notice.
 */
namespace Varnik.Module.Popup;

public sealed partial class SampleScene
{
    private const int Track = 0;

    /// <summary>The settings are a rewind point: whatever is opened from them closes back to them.</summary>
    public void OnClickSettingTrack0() => Make.CreateSettingOrNull(
        Like, Privacy, Consent, _ => AskForStars(), _ => OpenNotice(Privacy), _ => OpenNotice(Consent), Track, canRewind: true);

    private void EndrollTrackFunctioEvents() => Bind(trackTestButtons, trackTestCallbackList, [OnClickSettingTrack0]);

    private static void AskForStars()
    {
        Log.Info($"clicked {Like} button");
        Make.CreateReviewStarOrNull(StarTitle, index =>
        {
            LogStars(index);
            OpenReviewInput(Track, canRewind: true)?.onDestroyed += () => Log.Info("OnClickSimpleOneButton onDestroyed");
        }, Track);
    }

    private static void OpenNotice(string button)
    {
        Log.Info($"clicked {button} button");
        // Goes straight to OpenLogged because OpenKind would open it outside the track; the exit
        // button therefore gets no log line here.
        OpenLogged(EType.SimpleOneButton, nameof(OnClickSimpleOneButton), Track, canRewind: true);
    }
}

/*
 * Holds the handlers that open popups through the factories of Popups.Extension, with sample texts
 * and callbacks that write to the log. EndrollExtensionFunctionEvents ties them to
 * extensionTestButtons through Bind. The texts, Make, LogStars and OpenReviewInput also serve the
 * track demo, so a change to them shows there too.
 */
namespace Varnik.Module.Popup;

public sealed partial class SampleScene
{
    private const string Confirm = "확인", Like = "좋아요", Privacy = "개인정보", Consent = "동의취소";
    private const string StarTitle = "리뷰 남겨 주실꺼죠?";

    private static PopupExtension Make => Popups.Extension;
    private static Action<PopupBase> Clicked => Logs("clicked button");

    public void OnClickExtensionInternetException() => Make.CreateInternetExceptionOrNull("인터넷 연결 실패", Confirm, Clicked);

    public void OnClickExtensionRPCException() => Make.CreateRPCExceptionOrNull("RPC Error", Confirm, Clicked);

    public void OnClickExtensionServiceException() => Make.CreateServiceExceptionOrNull("서비스 에러", Confirm, Clicked);

    public void OnClickExtensionNotification() => Make.CreateNotificationOrNull("공지입니다 \n첫번째 ---- \n두번째 ----", Confirm, Clicked);

    public void OnClickExtensionAdvertisement() => Make.CreateAdvertisementOrNull(adsTestSpr, "팝업에 노출될 텍스트 내용", "앱 이동", Clicked);

    public void OnClickExtensionReviewStar() => Make.CreateReviewStarOrNull(StarTitle, LogStars);

    public void OnClickExtensionReviewInput() => OpenReviewInput(PopupManager.NoTrack, canRewind: false);

    /// <summary>
    /// The callback closes the popup itself through DestroyPopup, so a passed gate logs "success"
    /// and its destruction logs "destroy".
    /// </summary>
    public void OnClickExtensionKidslock()
    {
        var gate = Make.CreateKidslockOrNull("부모님 확인 받으세요\n[{0} → {1} → {2}]", "노랑", "초록", "파랑", _ =>
        {
            Log.Info("success");
            Popups.DestroyPopup();
        });
        // The factory may return null; then the subscription is skipped.
        gate?.onDestroyed += () => Log.Info("destroy");
    }

    /// <summary>
    /// Texts and callbacks run in the same order: Like logs button2, Privacy button3 and Consent
    /// button4.
    /// </summary>
    public void OnClickExtensionSetting() => Make.CreateSettingOrNull(
        Like, Privacy, Consent, Logs("clicked button2"), Logs("clicked button3"), Logs("clicked button4"));

    public void OnClickExtensionAppExit() => Make.CreateAppExitOrNull("앱 나갈꺼야?1", "네", Clicked);

    public void OnClickExtensionHome() =>
        Make.CreateHomeOrNull("앱 나갈꺼야? 정말 나갈건가요?\n<size=20>(게임이 새로 시작돼요!)</size>", "", "응", Clicked);

    /// <summary>
    /// The order must match the "Factories" captions in PopupDemoLayout. Index 7, for instance, is
    /// "Parents' gate" there and OnClickExtensionKidslock here.
    /// </summary>
    private void EndrollExtensionFunctionEvents() => Bind(extensionTestButtons, extensionTestCallbackList,
    [
        OnClickExtensionInternetException, OnClickExtensionRPCException, OnClickExtensionServiceException,
        OnClickExtensionNotification, OnClickExtensionAdvertisement, OnClickExtensionReviewStar, OnClickExtensionReviewInput,
        OnClickExtensionKidslock, OnClickExtensionSetting, OnClickExtensionAppExit, OnClickExtensionHome,
    ]);

    /// <summary>
    /// The index counts from 0 and the log from 1, so index 4 is logged as 5.
    /// </summary>
    private static void LogStars(int index) => Log.Info($"start : {index + 1}");

    /// <summary>
    /// Returns the popup so that the track demo can listen for its destruction; the plain handler
    /// ignores it. The text is read when the callback runs, not when the popup opens.
    /// </summary>
    private static PopupBase? OpenReviewInput(int track, bool canRewind) =>
        Make.CreateReviewInputOrNull("리뷰 남겨 써주실꺼죠?", "보내기", "내용입력", popup =>
        {
            Clicked(popup);
            Log.Info("send message : " + popup.inputedText);
        }, track, canRewind);
}

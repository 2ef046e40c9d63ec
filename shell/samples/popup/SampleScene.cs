/*
 * Connects the demo page's buttons to handlers that open popups and log what happens to them.
 * OnCreate binds three groups of buttons by index, so the button arrays must be filled before the
 * component is added. Bare kinds pass through OpenKind, which adds exit logging to OpenLogged; the
 * factories bypass both. Meanwhile OnFrame shows or hides the test canvas according to the number
 * of active popups.
 */
using System.Runtime.CompilerServices;

namespace Varnik.Module.Popup;

/// <summary>The popup demo. This part opens the bare kinds; the others use the factories and a track.</summary>
public sealed partial class SampleScene : Component
{
    private static readonly string[] Toasts =
        ["Welcome to Oven Bake, where every guest leaves with a full tummy and a smile!", "리뷰 감사합니다.", "Fresh from the oven!"];

    public bool isAutoHideTestButton;
    public required Canvas testUICanvas;
    public required Sprite adsTestSpr;
    public required Button[] simpleTestButtons, extensionTestButtons, trackTestButtons;

    private readonly List<Action> simpleTestCallbackList = [], extensionTestCallbackList = [], trackTestCallbackList = [];

    private static PopupManager Popups => PopupManager.Instance;

    public void OnDestroyPopup() => Popups.DestroyPopup();

    public void OnClickToast() => Popups.CreateToast().Build().Show(Chance.Pick(Toasts));

    public void OnClickSimpleOneButton() => OpenKind(EType.SimpleOneButton);
    public void OnClickException() => OpenKind(EType.Exception);
    public void OnClickAdvertisement() => OpenKind(EType.Advertisement);
    public void OnClickReviewStar() => OpenKind(EType.ReviewStar);
    public void OnClickReviewInput() => OpenKind(EType.ReviewInput);
    public void OnClickKidslock() => OpenKind(EType.Kidslock);
    public void OnClickSetting() => OpenKind(EType.Setting);
    public void OnClickHome() => OpenKind(EType.Home);

    /// <summary>
    /// The cast relies on PopupTemplates pairing this kind with the layout that builds an
    /// Image4Button.
    /// </summary>
    public void OnClickImage4Button() =>
        ((Image4Button)OpenKind(EType.Image4Button)).onClickButton += index => Log.Info($"Clicked image button {index}");

    protected override void OnCreate()
    {
        EndrollDefaultFuntionEvents();
        EndrollExtensionFunctionEvents();
        EndrollTrackFunctioEvents();
    }

    protected override void OnFrame()
    {
        // The demo sits on the scene object, not on this canvas, so it keeps running while the
        // canvas is hidden and can show it again.
        if (isAutoHideTestButton)
            testUICanvas.Owner.SetActive(Popups.ActiveCount == 0);
    }

    /// <summary>
    /// OnDestroyPopup comes last because PopupDemoLayout appends Close top after the nine kinds.
    /// </summary>
    private void EndrollDefaultFuntionEvents() => Bind(simpleTestButtons, simpleTestCallbackList,
    [
        OnClickSimpleOneButton, OnClickException, OnClickAdvertisement, OnClickReviewStar, OnClickReviewInput,
        OnClickKidslock, OnClickSetting, OnClickHome, OnClickImage4Button, OnDestroyPopup,
    ]);

    private static void Bind(Button[] buttons, List<Action> list, Action[] actions)
    {
        // The list must be empty before this, or list[i] would no longer be actions[i]. More
        // buttons than actions would throw; surplus actions simply stay without a button.
        list.AddRange(actions);
        foreach (var (i, button) in buttons.Index())
            button.Clicked += list[i];
    }

    /// <summary>
    /// The compiler fills in action at the call site, so a call from OnClickHome logs "OnClickHome
    /// onDestroyed" without naming itself.
    /// </summary>
    private static PopupBase OpenKind(EType kind, [CallerMemberName] string action = "")
    {
        var popup = OpenLogged(kind, action, PopupManager.NoTrack, canRewind: false);
        popup.SetExitButton(Logs("Click exit button"));
        return popup;
    }

    private static PopupBase OpenLogged(EType kind, string action, int track, bool canRewind)
    {
        // The creation callback is passed in, since subscribing after the call could be too late
        // for it; destruction comes later and can be subscribed to below.
        var popup = Popups.CreatePopup(kind, Logs(action + " onCreateed"), track, canRewind)!;
        popup.onDestroyed += () => Log.Info(action + " onDestroyed");
        return popup;
    }

    private static Action<PopupBase> Logs(string line) => _ => Log.Info(line);
}

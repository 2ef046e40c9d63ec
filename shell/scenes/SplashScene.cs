/*
 * Runs the start-up as two strands that meet in LoadNextScene: a timer of two seconds, and the
 * chain from the internet check through the server request to the language bundle. Each strand
 * sets its own flag and then calls LoadNextScene, so the one that ends last moves the game on. A
 * failed step or a closed gate shows a popup and leaves its flag unset, which keeps the timer from
 * going on alone.
 */
using Varnik.Module.Localize;
using Varnik.Module.Native;
using Varnik.Module.Popup;
using Varnik.Module.Server;
using Varnik.Module.Services;

namespace Varnik.Module.CommonScene;

/// <summary>
/// The start-up: the internet check, the server's reply, the language bundle, the server's gates and the consent, in that
/// order. It shares its object with the <see cref="CheckInternetConnect"/> that sets it going.
/// </summary>
public sealed partial class SplashScene : Component
{
    private const float LeastSeconds = 2;

    public required SpriteRenderer bg;
    public required Slider loadingBar;
    public required Image loadingbarBack, loadingbarFront;
    public required string nextScene;

    /// <summary>
    /// _isBundleLoading turns true when the bundle is loaded and the gates are passed, not when the
    /// loading begins.
    /// </summary>
    private bool _isStart, _isBundleLoading;

    private static ServerManager Server => ServerManager.Instance;
    private static LocalizeResourceManager Texts => LocalizeResourceManager.Instance;
    private static PopupExtension Popups => PopupManager.Instance.Extension;

    public void InitProgressBar()
    {
        var colors = LoadingBarData.Load();
        (loadingbarBack.Color, loadingbarFront.Color) = (colors.background.ToColor(), colors.bar.ToColor());
        (loadingBar.Value, loadingBar.MaxValue) = (0, 1);
    }

    public void InitBackground() => bg.Sprite = Art.Atlas("CommonScene")["splash"];

    public Steps CDelayTime()
    {
        yield return Wait.Seconds(LeastSeconds);
        _isStart = true;
        LoadNextScene();
    }

    public void OnInternetConnectOk() => Run(CInitRequestToServer(succeeded =>
    {
        if (succeeded)
            Texts.LoadBundleProcess(progress => loadingBar.Value = progress, OnBundleResult);
        else
            ShowExceptionPopup();
    }));

    public Steps CInitRequestToServer(Action<bool> callback)
    {
        var arrived = false;
        Server.InitRequest(_ => arrived = true);
        // The request is already under way while the consent form is open, so the two waits
        // overlap. The callback is held until the form is gone, even when the reply came first.
        yield return Wait.While(NativeManager.NativeBridge.IsShowConsentForm);
        yield return Wait.Until(() => arrived);
        // Success is read from the stored reply, not from the argument of the request's callback.
        // No reply at all counts as a failure.
        callback(Server.initResponse is { Succeeded: true });
    }

    /// <summary>Goes on only at the later of the two: the end of the least time on screen, and of the loading.</summary>
    public void LoadNextScene()
    {
        if (!_isStart || !_isBundleLoading)
            return;
        // Consent is asked for when the reply wants it, the stored answer is still 0 and the
        // platform does not require the GDPR setting. If one of these does not hold, the next
        // scene loads at once.
        if (Server.initResponse?.data is { personalInfoGet: 1 } data
            && Preferences.GetInt(PrivacyPolicyScene.Id) == 0 && !NativeManager.NativeBridge.IsGdprSettingRequired())
            AskForConsent(data);
        else
            Scenes.Load(nextScene);
    }

    protected override void OnCreate()
    {
        AnalyticsManager.Instance.GameEntry("splash");
        InitProgressBar();
        InitBackground();
        Server.ShowLog = BuildSettings.Current.Development;
        Run(CDelayTime());
        Owner.Require<CheckInternetConnect>().onInternetConnectChecked += OnInternetConnectOk;
    }

    private void OnBundleResult(bool loaded, bundleRequestError? error)
    {
        // The bar goes before the outcome is looked at, so neither an error popup nor the consent
        // popup has it behind.
        loadingbarBack.Owner.SetActive(false);
        loadingbarFront.Owner.SetActive(false);
        if (!loaded)
        {
            ShowBundleLoadExceptionPopup(error?.GetErrorStringOrEmpty() ?? bundleRequestError.GetDefaultError(), "confirm");
            return;
        }

        // A load can succeed and still carry a delivery error. The player is told, and the start
        // goes on.
        if (error is { aosErrorInfo: not DeliveryError.NoError })
            TroubleNotices.Instance.Tell("language_missing");
        // Must come before the gates, whose popups look up their texts by key.
        Texts.LoadTextDataFromBundle(LocalizeResourceManager.GameTexts);
        // A cached reply may be long out of date, and must not lock anybody out.
        if (!Server.isUseLocalData && !PassGates(Server.initResponse!))
            return;
        // Set after the gates: if one closes after 1 second, the timer's call at 2 seconds finds
        // this false and returns.
        _isBundleLoading = true;
        LoadNextScene();
    }

    private void AskForConsent(InitData data)
    {
        var terms = string.Format(Texts.GetDefaultStringByKey("terms"), data.service_url, data.privacy_url);
        var (title, confirm) = (Texts.GetDefaultStringByKey("notice"), Texts.GetDefaultStringByKey("confirm"));
        Popups.CreatePrivacyPolicyOrNull(title, terms, confirm, _ =>
        {
            PopupManager.Instance.DestroyPopup();
            Scenes.Load(nextScene);
            // The 1 stored here makes LoadNextScene skip the question at the next start.
            Preferences.Set(PrivacyPolicyScene.Id, 1);
            AnalyticsManager.Instance.GameEntry("privacy_agree");
        })?.SetActiveExitButton(false);
    }
}

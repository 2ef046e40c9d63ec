using System.Globalization;
using MoreApp;
using Varnik.Module.Core;
using Varnik.Module.Localize;
using Varnik.Module.Native;
using Varnik.Module.Popup;
using Varnik.Module.Popup.Scripts.Types;
using Varnik.Module.Server;
using Varnik.Module.Services;

namespace Varnik.Module.CommonScene;

/// <summary>
/// The title screen. This part has its buttons; the others have the chain of popups that runs at each visit, one after
/// another and each only when due: the notice, the partners' events, a promotion, and the review prompt.
/// </summary>
public sealed partial class HomeScene : Component
{
    public const float BUTTON_LOOP_INTERVAL = 1.6f;
    private const float PulseScale = 0.9f;

    /// <summary>The settings and the review popups share it, so that closing a review leads back to the settings.</summary>
    private const int SettingsTrack = 0;

    public required SpriteRenderer bg;
    public required Rig bgSkeleton;
    public required Image playImage;
    public required Button playButton, settingButton;
    public required CustomUIButton backButton;
    public required SideAds sideAds;
    public required SceneObject hiddenBlock;
    public required string nextSceneName;

    private bool _isMovingToNextScene;
    private Setting? _settingPopup;

    private static ServerManager Server => ServerManager.Instance;
    private static PopupExtension Popups => PopupManager.Instance.Extension;

    /// <summary>Without a start-up reply, one in which everything is switched off.</summary>
    private static InitData Data => Server.initResponse?.data ?? new();

    public void InitHomeResources()
    {
        var art = Art.Atlas("CommonScene");
        (bg.Sprite, bg.Size) = (art["home_back"], (20, 6));
        playImage.Sprite = art["button_start"];
        bgSkeleton.Data = Rigs.Load("CommonScene/home_skeleton/home_SkeletonData");
    }

    public void InitSideAds(bool canRetry)
    {
        if (Server.initResponse?.data is not { } data)
        {
            sideAds.Owner.SetActive(false);
            if (canRetry)
                AskAgainForSideAds();
        }
        else if (data.init.use_mores is { youtube: 0, home_apps: 0, more_apps: 0 })
        {
            Log.Info("The side cross-promotion is off");
            sideAds.Owner.SetActive(false);
        }
        else
        {
            sideAds.Init(data.init.use_mores, data.youtube, data.apps);
        }
    }

    public void OnButtonPlay()
    {
        AnalyticsManager.Instance.GameEntry("home_start");
        _isMovingToNextScene = true;
        Scenes.Load(nextSceneName);
    }

    public void OnButtonSetting()
    {
        var bridge = NativeManager.NativeBridge;
        _settingPopup = Popups.CreateSettingOrNull(
            Text("review"), Text("privacypolicy"), "GDPR",
            _ => ShowReviewStarPopup(CloseSettings), _ => bridge.OpenWebView(Data.privacy_url), _ => bridge.GdprSetting(),
            SettingsTrack, canRewind: true);
        _settingPopup?.GdprSettingButtonRoot.SetActive(bridge.IsGdprSettingRequired());
    }

    public void OnButtonBack()
    {
        Log.Info("OnButtonBack");
        Popups.CreateAppExitOrNull(Text("exit_app"), Text("confirm"), _ => Quit());
    }

    public void Quit() => App.Quit();

    protected override void OnEnable()
    {
        playButton.Clicked += OnButtonPlay;
        settingButton.Clicked += OnButtonSetting;
        backButton.onComplete += OnButtonBack;
    }

    protected override void OnDisable() => playButton.Clicked = settingButton.Clicked = backButton.onComplete = null;

    protected override void OnFirstFrame()
    {
        InitHomeResources();
        InitSideAds(canRetry: true);
        InitNotice();
        Server.LogShowRequest(home: 1, list: 0, banner: 0, popup: 0, "", null);
        playButton.Owner.ScaleTo(PulseScale, BUTTON_LOOP_INTERVAL).Linear().Yoyo().WithId(nameof(playButton));
    }

    // The server's answer takes its time, and by then another popup may be the top one.
    private void CloseSettings()
    {
        if (_settingPopup.IsAlive() && PopupManager.Instance.ActiveCount == 1)
            ClosePopup();
    }

    private void AskAgainForSideAds()
    {
        Server.ShowLog = true;
        Server.InitRequest(_ => this.OrNull()?.InitSideAds(canRetry: false));
    }

    private static string Text(string key) => LocalizeResourceManager.Instance.GetStringByKey(key);

    private static void ClosePopup() => PopupManager.Instance.DestroyPopup();

    // The preferences hold no long numbers, so times are kept as text.
    private static long Stored(string key, long fallback) =>
        long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var number) ? number : fallback;

    private static void Store(string key, long number) => Preferences.Set(key, number.ToString(CultureInfo.InvariantCulture));
}

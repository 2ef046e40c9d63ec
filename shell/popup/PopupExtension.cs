/*
 * Opens popups by purpose and fills them with the caller's texts, pictures and callbacks. Each
 * public factory ends in Create, passing the kind, the track, the rewind flag and a fill action.
 * Create asks PopupManager for the popup and runs the fill action only on one of the expected
 * type; otherwise the factory returns null, which callers have to allow for, as Parentgate does.
 * Ask and SetButton hold the steps that the one-button popups share.
 */
using Varnik.Module.Popup.Scripts.Types;

namespace Varnik.Module.Popup;

/// <summary>One factory for each use of a popup. Texts come localized, and no button closes its popup by itself.</summary>
public sealed class PopupExtension
{
    private const int NoTrack = PopupManager.NoTrack;

    /// <summary>
    /// The icons are fetched once, when this object is made, so the popup atlas must be loadable by
    /// then. Later popups share these sprites.
    /// </summary>
    private readonly Sprite _wifiSpr = Icon("wifi"), _warningCircleSpr = Icon("warning_circle");
    private readonly Sprite _starEmptySpr = Icon("star_empty"), _starColorSpr = Icon("star_color");
    private readonly Sprite _kidslockCircleYellowSpr = Icon("kidslock_circle_yellow");
    private readonly Sprite _kidslockCircleGreenSpr = Icon("kidslock_circle_green");
    private readonly Sprite _kidslockCircleBlueSpr = Icon("kidslock_circle_blue");
    private readonly Sprite _settingLikeSpr = Icon("setting_like"), _settingPrivacySpr = Icon("setting_privacy");
    private readonly Sprite _quitNiloSpr = Icon("quit_nilo");

    public PopupBase? CreateInternetExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateException(_wifiSpr, titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public PopupBase? CreateRPCExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateException(_warningCircleSpr, titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    /// <summary>
    /// Gives the very popup of the RPC case, warning icon included, so a change there shows here as
    /// well.
    /// </summary>
    public PopupBase? CreateServiceExceptionOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateRPCExceptionOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public PopupBase? CreateNotificationOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<SimpleOneButton>(EType.SimpleOneButton, track, canRewind, popup =>
            Ask(popup, titleTextContents, buttonTextContents, buttonCallback));

    /// <summary>
    /// Same kind and layout as a notification; only the caller's texts and callback make it an exit
    /// question.
    /// </summary>
    public PopupBase? CreateAppExitOrNull(
        string titleTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        CreateNotificationOrNull(titleTextContents, buttonTextContents, buttonCallback, track, canRewind);

    public PopupBase? CreateAdvertisementOrNull(
        Sprite? advertisementSprite, string popupTitle, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<Advertisement>(EType.Advertisement, track, canRewind, popup =>
        {
            // The title goes through this popup's own setter and not through SetTitleText, which
            // is why Ask is not used here.
            popup.SetPopUpTitle(popupTitle);
            popup.SetSprite(advertisementSprite);
            SetButton(popup, buttonTextContents, buttonCallback);
        });

    /// <summary>
    /// Takes no title: the sprite and the button caption are all that is filled in.
    /// </summary>
    public PopupBase? CreateAffiliateOrNull(
        Sprite? affiliateSprite, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<Affiliate>(EType.Affiliate, track, canRewind, popup =>
        {
            popup.SetSprite(affiliateSprite);
            SetButton(popup, buttonTextContents, buttonCallback);
        });

    /// <param name="starCallback">Takes the index of the chosen star, from 0.</param>
    public PopupBase? CreateReviewStarOrNull(
        string titleTextContents, Action<int>? starCallback, int track = NoTrack, bool canRewind = false) =>
        Create<ReviewStar>(EType.ReviewStar, track, canRewind, popup =>
        {
            popup.SetTitleText(titleTextContents);
            popup.SetColorStarSprite(_starColorSpr);
            popup.SetEmptyStarSpirte(_starEmptySpr);
            // This callback gets only the star's index and not the popup, so a caller who needs
            // the popup must keep the returned one.
            popup.AddListenerStar(starCallback);
        });

    /// <summary>
    /// The button callback receives the popup, whose inputedText holds what was typed as of the
    /// last send.
    /// </summary>
    public PopupBase? CreateReviewInputOrNull(
        string titleTextContents, string buttonTextContents, string placeholderTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<ReviewInput>(EType.ReviewInput, track, canRewind, popup =>
        {
            popup.SetPlaceholderText(placeholderTextContents);
            Ask(popup, titleTextContents, buttonTextContents, buttonCallback);
        });

    public PopupBase? CreateKidslockOrNull(
        string titleTextContents, string yellow, string green, string blue, Action<PopupBase>? successCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<Kidslock>(EType.Kidslock, track, canRewind, popup =>
        {
            // The colour words and the circle sprites below run in the same order, yellow, green,
            // blue. Change both together, or words and circles no longer match.
            popup.SetQuestion(titleTextContents, yellow, green, blue);
            popup.SetCircle1Sprite(_kidslockCircleYellowSpr);
            popup.SetCircle2Sprite(_kidslockCircleGreenSpr);
            popup.SetCircle3Sprite(_kidslockCircleBlueSpr);
            popup.AddListenerSuccess(successCallback);
        });

    /// <summary>
    /// Returns Setting and not PopupBase, so the caller can reach that kind's own members without a
    /// cast.
    /// </summary>
    public Setting? CreateSettingOrNull(
        string likeButtonTextContents, string privacyTextContents, string gdprSettingText, Action<PopupBase>? likeButtonCallback,
        Action<PopupBase>? privacyButtonCallback, Action<PopupBase>? gdprSettingButtonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<Setting>(EType.Setting, track, canRewind, popup =>
        {
            // Texts and callbacks go to buttons 2 to 4, each number pairing a caption with its
            // action; button 1 is left as the popup has it.
            popup.SetButton2Text(likeButtonTextContents);
            popup.SetButton3Text(privacyTextContents);
            popup.SetButton4Text(gdprSettingText);
            popup.AddListenerButton2(likeButtonCallback);
            popup.AddListenerButton3(privacyButtonCallback);
            popup.AddListenerButton4(gdprSettingButtonCallback);
            popup.SetLikeSprite(_settingLikeSpr);
            popup.SetPriavcySprite(_settingPrivacySpr);
        });

    public PopupBase? CreateHomeOrNull(
        string titleTextContents, string subTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<Home>(EType.Home, track, canRewind, popup =>
        {
            // The sprite is the same for every home popup, so it comes from here and not from the
            // caller.
            popup.SetSprite(_quitNiloSpr);
            popup.SetSubTitleText(subTextContents);
            Ask(popup, titleTextContents, buttonTextContents, buttonCallback);
        });

    /// <summary>
    /// Filled like the home popup but without a sprite.
    /// </summary>
    public PopupBase? CreatePrivacyPolicyOrNull(
        string titleTextContents, string subTextContents, string buttonTextContents, Action<PopupBase>? buttonCallback,
        int track = NoTrack, bool canRewind = false) =>
        Create<PrivacyPolicy>(EType.PrivacyPolicy, track, canRewind, popup =>
        {
            popup.SetSubTitleText(subTextContents);
            Ask(popup, titleTextContents, buttonTextContents, buttonCallback);
        });

    /// <summary>
    /// Static because the field initialisers above call it, and they cannot use instance methods.
    /// </summary>
    internal static Sprite Icon(string name) => Art.Atlas("PopupResources/Icon")[name];

    /// <summary>
    /// Exception is a popup kind here, not System.Exception: Create accepts only types derived from
    /// PopupBase. The internet and RPC cases differ only in the icon they pass.
    /// </summary>
    private static Exception? CreateException(
        Sprite icon, string title, string caption, Action<PopupBase>? callback, int track, bool canRewind) =>
        Create<Exception>(EType.Exception, track, canRewind, popup =>
        {
            popup.SetSprite(icon);
            Ask(popup, title, caption, callback);
        });

    /// <summary>
    /// The kind and T must belong together, and the compiler cannot check it. Pairing EType.Home
    /// with Setting, for example, would compile, but the popup would never be filled and the caller
    /// would get null.
    /// </summary>
    private static T? Create<T>(EType type, int track, bool canRewind, Action<T> fill) where T : PopupBase
    {
        // The pattern fails for null as well as for another type, so fill never sees a missing
        // popup.
        if (PopupManager.Instance.CreatePopup(type, null, track, canRewind) is not T popup)
            return null;
        fill(popup);
        return popup;
    }

    /// <summary>
    /// Works through PopupBase's virtual setters. A kind that does not override one of them logs a
    /// warning and goes on, so a forgotten override shows up in the log and not as a crash.
    /// </summary>
    private static void Ask(PopupBase popup, string title, string caption, Action<PopupBase>? callback)
    {
        popup.SetTitleText(title);
        SetButton(popup, caption, callback);
    }

    /// <summary>
    /// Separate from Ask for the popups that have a first button but set their title otherwise or
    /// not at all.
    /// </summary>
    private static void SetButton(PopupBase popup, string caption, Action<PopupBase>? callback)
    {
        popup.SetButton1Text(caption);
        popup.AddListenerButton1(callback);
    }
}

/*
 * Fills three cards through the numbered button methods, and sizes the background to the row that
 * holds them. The first two cards can also be given other icons, and the third can be hidden as a
 * whole through its root object.
 */
using Varnik.Module.Core;

namespace Varnik.Module.Popup.Scripts.Types;

/// <summary>A row of buttons for grown-ups: 2 to review, 3 for the privacy policy and 4 for the consent settings.</summary>
public sealed class Setting : PopupKind
{
    /// <summary>
    /// Added to the row's width and height, as 92 and 192: a row of 800 by 250 gives a background
    /// of 892 by 442.
    /// </summary>
    private static readonly Vec2 Margins = (46 + 46, 104 + 88);

    public required Image backgroundImage, likeImage, privacyImage;
    public required Label likeText, privacyText, gdprSettingText;
    public required CustomUIButton likeButton, privacyButton, gdprSettingButton;
    public required SceneObject GdprSettingButtonRoot;
    public required UiRect buttonsRectTr;

    public override void SetButton2Text(string contents) => likeText.Text = contents;

    public override void SetButton3Text(string contents) => privacyText.Text = contents;

    public override void SetButton4Text(string contents) => gdprSettingText.Text = contents;

    public override void AddListenerButton2(Action<PopupBase>? endCallback) => Listen(likeButton, endCallback);

    public override void AddListenerButton3(Action<PopupBase>? endCallback) => Listen(privacyButton, endCallback);

    public override void AddListenerButton4(Action<PopupBase>? endCallback) => Listen(gdprSettingButton, endCallback);

    public void SetLikeSprite(Sprite sprite) => likeImage.Sprite = sprite;

    public void SetPriavcySprite(Sprite sprite) => privacyImage.Sprite = sprite;

    public void GdprSettingButtonSetActive(bool enable) => GdprSettingButtonRoot.SetActive(enable);

    /// <summary>
    /// Uses the row's size at the time of the call, so it must run again for the background to
    /// follow a change.
    /// </summary>
    public override void ResetPadding() => backgroundImage.Rect.Size = buttonsRectTr.Size + Margins;
}

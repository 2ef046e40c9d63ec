/*
 * Shows and hides a panel by scaling it while the background behind it fades. PopUp and PopOut run
 * both together and switch the objects on and off; the two OnlyPopMain methods animate the panel
 * alone and leave that switching to their caller. The remaining methods dress or move the optional
 * frame sprites, and leave a missing one alone.
 */
namespace OvenBake_Scripts.Common;

/// <summary>A panel inside a game scene that grows over a dimmed background, and shrinks away again.</summary>
public class IngamePopUp : Component
{
    private const float _minPopupSize = 0.01f;

    public required SceneObject popUp;

    /// <summary>An object with an image.</summary>
    public required SceneObject popUpBackGround;

    public SpriteRenderer? popUpBack, popUpOutLine;
    public string popUpBackSpriteName = "", popUpOutLineSpriteName = "";
    public float backGroundAlpha = 0.35f;
    public float appearTime = 0.5f, disappearTime = 0.5f;
    public string popUpSoundKey = "", popOutSoundKey = "";

    /// <summary>Takes the frame's sprites from the atlas, where it has them.</summary>
    public void InitPopup(Atlas atlas)
    {
        popUpBack?.Sprite = atlas.Find(popUpBackSpriteName) ?? popUpBack.Sprite;
        popUpOutLine?.Sprite = atlas.Find(popUpOutLineSpriteName) ?? popUpOutLine.Sprite;
    }

    /// <summary>
    /// endPopUp waits for the whole sequence, so ClearPopUp lights its stars only on a fully open
    /// board. The fade starts from the image's present alpha, which PopOut leaves at 0.
    /// </summary>
    public TweenSequence PopUp(Action? endPopUp = null)
    {
        popUp.Scaled(_minPopupSize).SetActive(true);
        popUpBackGround.SetActive(true);
        return Tweens.Sequence().Append(PopUpOnlyPopMain())
            .Join(popUpBackGround.Image().FadeTo(backGroundAlpha, appearTime))
            .OnComplete(endPopUp);
    }

    /// <summary>
    /// endPopOut hangs on the panel's shrinking, after the callback that hides it; the background
    /// hides itself when its own fade ends.
    /// </summary>
    public TweenSequence PopOut(Action? endPopOut = null) => Tweens.Sequence()
        .Append(PopOutOnlyPopMain(() => popUp.SetActive(false)).OnComplete(endPopOut))
        .Join(popUpBackGround.Image().FadeTo(0, disappearTime).OnComplete(() => popUpBackGround.SetActive(false)));

    /// <summary>
    /// Grows from the present scale, so the panel must already be active and small.
    /// </summary>
    public Tween PopUpOnlyPopMain(Action? endPopUp = null)
    {
        Sounds.PlayIfSet(popUpSoundKey);
        return popUp.ScaleTo(1, appearTime).Eased(Ease.OutBack).OnComplete(endPopUp);
    }

    public Tween PopOutOnlyPopMain(Action? endPopOut = null)
    {
        Sounds.PlayIfSet(popOutSoundKey);
        return popUp.ScaleTo(0, disappearTime).Eased(Ease.InBack).OnComplete(endPopOut);
    }

    public void ChangePopUpResource(Atlas atlas, string spriteName) => UISetter.SetSprite(popUpBack, atlas, spriteName);

    /// <summary>
    /// Moves the frame's back sprite, not popUp itself.
    /// </summary>
    public void SetPopMainLocalPos(Vec2 pos) => popUpBack?.Owner.LocalPosition = pos;
}

using Varnik.Module.Core;
using Varnik.Module.Localize;

namespace Varnik.Module.Popup;

/// <summary>What can be asked of any popup. A kind overrides what its layout has; the rest only warns.</summary>
public abstract class PopupBase : Component
{
    public int trackNumber = PopupManager.NoTrack;

    /// <summary>Closing a later popup of the same track stops here and shows this one again.</summary>
    public bool canRewind;

    /// <summary>What the player typed, as of the last send.</summary>
    public string inputedText = "";

    /// <summary>The exit button closes the top popup.</summary>
    public bool isAutoDestroy = true;

    /// <summary>The layout follows the texts in every frame.</summary>
    public bool isUpdateRefresh = true;

    public required CustomUIButton exitButton;

    /// <summary>Called when this is the popup being closed, after it has left the stack.</summary>
    public Action? onDestroyed;

    /// <summary>Sizes and places the parts around the texts.</summary>
    public virtual void ResetPadding() { }

    public virtual void SetTitleText(string contents) => Refuse("TitleText를");

    public virtual void SetSubTitleText(string contents) => Refuse("SubTitleText를");

    public virtual void SetSprite(Sprite? sprite) => Refuse("Sprite를");

    public virtual void AddListenerButton1(Action<PopupBase>? endCallback) => Refuse("Button1 Callback을를");

    public virtual void AddListenerButton2(Action<PopupBase>? endCallback) => Refuse("Button2 Callback을를");

    public virtual void AddListenerButton3(Action<PopupBase>? endCallback) => Refuse("Button3 Callback을를");

    public virtual void AddListenerButton4(Action<PopupBase>? endCallback) => Refuse("Button4 Callback을를");

    public virtual void SetButton1Text(string contents) => Refuse("Button1Text를");

    public virtual void SetButton2Text(string contents) => Refuse("Button2Text를");

    public virtual void SetButton3Text(string contents) => Refuse("Button3Text를");

    public virtual void SetButton4Text(string contents) => Refuse("Button4Text를");

    public virtual void SetExitButton(Action<PopupBase>? endCallback) => Refuse("SetExitButton");

    /// <summary>Without its exit button a popup must be answered: the back key does not dismiss it either.</summary>
    public void SetActiveExitButton(bool active) => exitButton.Owner.SetActive(active);

    /// <summary>Hides only the picture: the back key still closes the popup.</summary>
    public void HideExitButton()
    {
        foreach (var image in exitButton.Owner.GetAllBelow<Image>())
            image.Enabled = false;
    }

    protected override void OnCreate()
    {
        foreach (var label in Owner.GetAllBelow<Label>())
            LocalizeResourceManager.Instance.SwapFont(label);
    }

    protected override void OnFirstFrame()
    {
        Log.Info(Owner.Name);
        if (isAutoDestroy)
            exitButton.onComplete += () => PopupManager.Instance.DestroyPopup();
    }

    private void Refuse(string what) => Log.Warning($"{Owner.Name} 은 {what} 지정할 수 없습니다.");
}

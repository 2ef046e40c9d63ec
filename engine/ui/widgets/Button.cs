namespace OvenBake.Engine;

/// <summary>Reports clicks on its object. Its picture darkens while it is held, and pales while it is locked.</summary>
public class Button : Component, IPressTarget
{
    private static readonly Color HeldTint = new(0.82f, 0.8f, 0.78f), LockedTint = new(0.85f, 0.85f, 0.85f, 0.55f);

    private bool _isHeld;

    public Action? Clicked { get; set; }

    /// <summary>The picture that shows its state: the image on its own object unless another is given.</summary>
    public Image? Face { get => field ??= Owner?.Get<Image>(); set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState();
        }
    } = true;

    void IPressTarget.OnPointerDown(PointerEvent eventData) => Hold(true);

    void IPressTarget.OnPointerUp(PointerEvent eventData) => Hold(false);

    void IPressTarget.OnPointerClick(PointerEvent eventData)
    {
        if (Interactable)
            OnClick();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    protected override void OnEnable() => Hold(false);

    private void Hold(bool held)
    {
        _isHeld = held;
        ShowState();
    }

    private void ShowState() => Face?.StateTint = !Interactable ? LockedTint : _isHeld ? HeldTint : Color.White;
}

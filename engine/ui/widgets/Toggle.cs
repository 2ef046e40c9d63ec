namespace OvenBake.Engine;

/// <summary>A button that is on or off, and shows its mark while it is on.</summary>
public sealed class Toggle : Button
{
    public SceneObject? Mark { get; init; }

    /// <summary>Raised at every change, the player's or the code's.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Mark?.SetActive(value);
            Changed?.Invoke(value);
        }
    }

    protected override void OnCreate() => Mark?.SetActive(IsOn);

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}

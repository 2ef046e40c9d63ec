/*
 * Presses, drags and code all meet in the Value setter, which clamps, redraws through Show and
 * then raises Changed if the number moved. SlideTo turns a pointer position into a Value, and Show
 * turns the Value back into anchors. MaxValue must be zero or more, as Math.Clamp throws when the
 * maximum is below the minimum.
 */
namespace OvenBake.Engine;

/// <summary>A value from 0 to <see cref="MaxValue"/>, shown by a fill and a handle that each run along their parent.</summary>
public sealed class Slider : Component, IPressTarget, IDragTarget
{
    public UiRect? Fill { get; init; }

    public UiRect? Handle { get; init; }

    /// <summary>Off for a progress bar.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raised at every change, the player's or the code's.</summary>
    public Action<float>? Changed { get; set; }

    public float MaxValue
    {
        get;
        set
        {
            field = value;
            // Clamps the old value to the new maximum: lowering it from 10 to 5 takes a value of 8
            // to 5 and raises Changed.
            Value = Value;
        }
    } = 1;

    public bool RightToLeft
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Clamp(value, 0, MaxValue);
            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    void IPressTarget.OnPointerDown(PointerEvent eventData) => SlideTo(eventData);

    void IDragTarget.OnDrag(PointerEvent eventData) => SlideTo(eventData);

    protected override void OnCreate() => Show();

    private void SlideTo(PointerEvent eventData)
    {
        if (!Interactable)
            return;
        var run = (Handle ?? Fill)?.Owner.Parent ?? Owner;
        // On a run 200 wide that starts at -100, a pointer at 50 gives 0.75. Beyond either end,
        // the clamp in Value holds it.
        var along = (eventData.In(run).X - run.Rect().LocalBox.Min.X) / run.Rect().Width;
        Value = (RightToLeft ? 1 - along : along) * MaxValue;
    }

    private void Show()
    {
        // With a maximum of 0 the division would be 0 / 0, and the anchors NaN.
        var part = MaxValue > 0 ? Value / MaxValue : 0;
        var tip = RightToLeft ? 1 - part : part;
        Fill?.SetAnchors((RightToLeft ? tip : 0, 0), (RightToLeft ? 1 : tip, 1));
        Handle?.SetAnchors((tip, 0.5f), (tip, 0.5f));
    }
}

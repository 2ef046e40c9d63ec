/*
 * Moves the content by its local position, which Place reads and writes on the scrolling axes
 * alone. During a drag the content follows the pointer and OnFrame measures its speed; afterwards
 * Coast spends that speed and pulls any overshoot back. OnFrame also compares Place with
 * _lastPlace, so movement set through Position is reported to Scrolled in the same way as a drag.
 */
namespace OvenBake.Engine;

/// <summary>Lets its content be dragged and flung behind its rectangle. Pulled past an end, the content springs back.</summary>
public sealed class ScrollView : Component, IPressTarget, IDragTarget
{
    private const float Friction = 2.5f, SpringRate = 14, SpeedSmoothing = 20, RestingSpeed = 5, Give = 0.35f;

    private Vec2 _grip, _velocity, _lastPlace;
    private bool _isDragged;

    public required UiRect Content { get; init; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>Off for an endless strip, whose content may go anywhere.</summary>
    public bool Bounded { get; set; } = true;

    /// <summary>Raised with <see cref="Position"/> in every frame in which the content has moved.</summary>
    public Action<Vec2>? Scrolled { get; set; }

    /// <summary>What is seen: (0, 0) is the content's bottom-left end and (1, 1) its top-right end.</summary>
    public Vec2 Position
    {
        get
        {
            var (limits, gone) = (Limits, Limits.Max - Place);
            // An axis with nothing to scroll reports its resting end, left as 0 and top as 1.
            return (limits.Width > 0 ? gone.X / limits.Width : 0, limits.Height > 0 ? gone.Y / limits.Height : 1);
        }
        set
        {
            _velocity = Vec2.Zero;
            // Place runs against Position: the content's top end is seen when the content is at
            // its lowest, hence the value taken from one.
            Place = Limits.At(Vec2.One - value);
        }
    }

    private Vec2 Axes => (Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Vec2 Place
    {
        get => Content.Owner.LocalPosition;
        set => Content.Owner.LocalPosition = (Horizontal ? value.X : Place.X, Vertical ? value.Y : Place.Y);
    }

    // Content smaller than the view rests in its top-left corner.
    private Box Limits
    {
        get
        {
            var (view, content) = (Owner.Rect().LocalBox, Content.LocalBox);
            // With a view from 0 to 100 and content from 0 to 300, Y runs from -200, top end seen,
            // to 0. For content 40 high, low is 60 and high is 0; taking the larger for both
            // bounds pins it at 60, against the top.
            var (low, high) = (view.Max - content.Max, view.Min - content.Min);
            return new((Math.Min(low.X, high.X), low.Y), (high.X, Math.Max(low.Y, high.Y)));
        }
    }

    public bool WantsDrag(PointerEvent eventData)
    {
        var way = (eventData.Position - eventData.PressPosition).Abs;
        // The longer way decides, and a tie counts as vertical.
        return way.X > way.Y ? Horizontal : Vertical;
    }

    public void OnBeginDrag(PointerEvent eventData)
    {
        // Measured from where the press began, so the first OnDrag also makes up the distance
        // travelled before the drag was recognised.
        _grip = Place - (eventData with { Position = eventData.PressPosition }).In(Owner);
        (_isDragged, _velocity) = (true, Vec2.Zero);
    }

    public void OnDrag(PointerEvent eventData)
    {
        var pulled = _grip + eventData.In(Owner);
        // Past an end the content follows at 0.35 of the pull: 100 too far shows as 35. Starting
        // from the grip each time keeps the damping from adding up.
        Place = pulled - Overshoot(pulled) * (1 - Give);
    }

    public void OnEndDrag(PointerEvent eventData) => _isDragged = false;

    void IPressTarget.OnPointerDown(PointerEvent eventData) => _velocity = Vec2.Zero;

    protected override void OnEnable() => (_isDragged, _velocity, _lastPlace) = (false, Vec2.Zero, Place);

    protected internal override void OnFrame()
    {
        var seconds = Clock.UnscaledDelta;
        if (!_isDragged)
            Coast(seconds);
        else if (Inertia && seconds > 0)
            _velocity = Vec2.Lerp(_velocity, (Place - _lastPlace) / seconds, Math.Min(1, SpeedSmoothing * seconds));

        if (Place == _lastPlace)
            return;
        _lastPlace = Place;
        Scrolled?.Invoke(Position);
    }

    private void Coast(float seconds)
    {
        var overshoot = Overshoot(Place);
        if (overshoot == Vec2.Zero && _velocity == Vec2.Zero)
            return;
        var spring = MathF.Exp(-SpringRate * seconds);
        // Beyond an end the speed fades much faster than friction alone would make it.
        _velocity *= overshoot == Vec2.Zero ? MathF.Exp(-Friction * seconds) : spring * spring;
        if (_velocity.Length < RestingSpeed)
            _velocity = Vec2.Zero;
        // At 60 frames a second about a fifth of the overshoot goes in each frame. The last unit
        // goes at once, as the decay alone would only approach the end.
        Place += _velocity * seconds - overshoot * (overshoot.Length < 1 ? 1 : 1 - spring);
    }

    /// <summary>
    /// Masked by the axes, so a locked one never sets off the spring.
    /// </summary>
    private Vec2 Overshoot(Vec2 place) => Bounded ? (place - Limits.Clamp(place)) * Axes : Vec2.Zero;
}

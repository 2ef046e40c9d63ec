namespace OvenBake.Engine;

/// <summary>
/// An object's rectangle in a canvas, tied to its parent's by anchors. The object's own position is the only record of
/// where it is, so it may be moved by world, local or anchored position alike.
/// </summary>
public sealed class UiRect : Component
{
    private Vec2 _anchorMin = Anchor.Center, _anchorMax = Anchor.Center, _pivot = Anchor.Center;
    private Vec2 _ownSize;

    // Where the anchors put the pivot, in the parent's space.
    private Vec2 _anchorPoint;

    internal UiRect() { }

    /// <summary>The corner of the anchor box, in fractions of the parent's rectangle. See <see cref="SetAnchors"/>.</summary>
    public Vec2 AnchorMin => _anchorMin;

    public Vec2 AnchorMax => _anchorMax;

    /// <summary>The point that lies at the object's position, in fractions of the rectangle.</summary>
    public Vec2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Refit();
        }
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vec2 AnchoredPosition
    {
        get => Owner.LocalPosition - _anchorPoint;
        set
        {
            if (Owner.LocalPosition != value + _anchorPoint)
                Owner.LocalPosition = value + _anchorPoint;
        }
    }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>How much larger than the anchor box it is: its whole size, unless it is stretched.</summary>
    public Vec2 OwnSize
    {
        get => _ownSize;
        set
        {
            if (_ownSize == value)
                return;
            _ownSize = value;
            Refit();
        }
    }

    public Vec2 Size { get => LocalBox.Size; set => OwnSize = value - ParentBox.Size * (_anchorMax - _anchorMin); }

    public float Width { get => Size.X; set => Size = Size with { X = value }; }

    public float Height { get => Size.Y; set => Size = Size with { Y = value }; }

    /// <summary>The rectangle in its object's space.</summary>
    public Box LocalBox { get; private set; }

    public Box WorldBox => LocalBox.Transformed(Owner.WorldMatrix);

    private Box ParentBox => Owner.Parent?.Get<UiRect>()?.LocalBox ?? default;

    /// <summary>Anchors that lie apart stretch the rectangle with its parent. The anchored position stays.</summary>
    public void SetAnchors(Vec2 min, Vec2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        Refit();
    }

    /// <summary>Changes the pivot while the rectangle stays where it is seen.</summary>
    public void MovePivot(Vec2 pivot)
    {
        var place = Owner.LocalPosition + (LocalBox.At(pivot) * Owner.LocalScale).Rotated(Owner.LocalRotation);
        Pivot = pivot;
        Owner.LocalPosition = place;
    }

    public bool Contains(Vec2 worldPoint, float margin = 0) =>
        Owner.WorldMatrix.GetDeterminant() != 0 && LocalBox.Grown(margin).Contains(Owner.ToLocal(worldPoint));

    /// <summary>Follows a change of the anchors or of the parent, and passes it on.</summary>
    internal void Refit(bool keepPlace = false)
    {
        var parent = ParentBox;
        var anchors = new Box(parent.At(_anchorMin), parent.At(_anchorMax));
        var anchorPoint = anchors.At(_pivot);
        if (!keepPlace && anchorPoint != _anchorPoint)
            Owner.LocalPosition = AnchoredPosition + anchorPoint;
        _anchorPoint = anchorPoint;

        var size = anchors.Size + _ownSize;
        var area = new Box(-size * _pivot, size * (Vec2.One - _pivot));
        if (area == LocalBox)
            return;
        LocalBox = area;
        for (var i = 0; i < Owner.Children.Count; i++)
            Owner.Children[i].Get<UiRect>()?.Refit();
    }
}

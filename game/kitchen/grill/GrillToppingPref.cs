namespace OvenBake_Scripts.Tycoon;

/// <summary>One layer of a burger or a hot dog.</summary>
public abstract class GrillToppingPref : Component
{
    private const float DropHeight = 0.5f, DropSeconds = 0.25f;

    // No layer lies quite like the one before, or a heap of one kind would be a block of stripes.
    private static readonly (float X, float Tilt)[] Lies = [(0, 0), (0.11f, -3), (-0.09f, 2.5f), (0.04f, 4), (-0.12f, -3.5f)];

    public required SpriteRenderer toppingSr;

    private Vec2 _localPos;

    public void DropTopping(Sprite? sprite, int sortingOrder)
    {
        (toppingSr.Sprite, toppingSr.SortingOrder, toppingSr.Alpha) = (sprite, sortingOrder, 0);
        var below = Kitchen.Grill.toppingNum - 1;
        var (x, tilt) = Lies[below % Lies.Length];
        (Owner.LocalPosition, Owner.LocalRotation, toppingSr.FlipX) = (_localPos + (x, DropHeight), tilt, below % 2 == 1);
        toppingSr.FadeTo(1, DropSeconds).Linear();
        Owner.MoveLocalYTo(_localPos.Y, DropSeconds).Linear().OnComplete(() => UISetter.Ggulung(Owner));
    }

    protected override void OnCreate() => _localPos = Owner.LocalPosition;
}

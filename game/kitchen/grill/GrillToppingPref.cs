namespace OvenBake_Scripts.Tycoon;

/// <summary>One layer of a burger or a hot dog.</summary>
public abstract class GrillToppingPref : Component
{
    private const float DropHeight = 0.5f, DropSeconds = 0.25f;

    public required SpriteRenderer toppingSr;

    private Vec2 _localPos;

    public void DropTopping(Sprite? sprite, int sortingOrder)
    {
        (toppingSr.Sprite, toppingSr.SortingOrder, toppingSr.Alpha) = (sprite, sortingOrder, 0);
        Owner.LocalPosition = _localPos + (0, DropHeight);
        toppingSr.FadeTo(1, DropSeconds).Linear();
        Owner.MoveLocalYTo(_localPos.Y, DropSeconds).Linear().OnComplete(() => UISetter.Ggulung(Owner));
    }

    protected override void OnCreate() => _localPos = Owner.LocalPosition;
}

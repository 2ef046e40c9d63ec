namespace OvenBake_Scripts.Tycoon;

/// <summary>The fries in the finger, on their way from the basket to a pack.</summary>
public sealed class OvenBakeSide : TycoonGrabObjectBase
{
    /// <summary>How far above their pivots the fries and the mouth of a pack are. Drops are looked for there.</summary>
    public static readonly Vec2 Reach = Vec2.Up;

    public required Rig sideSkelAnim;

    private OvenBakeSideMake _sideMake = null!;

    public void InitSide(OvenBakeSideMake sideMake, string sideKind)
    {
        _sideMake = sideMake;
        InputManager.Instance.SetForceInputTarget(this);
        sideSkelAnim.Skin = sideKind;
        sideMake.SetAlphaGuide(true);
    }

    public override void OnRelease(UserInput input)
    {
        _sideMake.SetAlphaGuide(false);
        base.OnRelease(input);
        if (TryGetSpecificClassBelow(out OvenBakeSidePack? pack, Reach) && pack.Packaging())
        {
            _sideMake.canInput = true;
            Owner.Destroy();
            return;
        }
        ReturnToLocalPosition(() =>
        {
            _sideMake.PrevState();
            Owner.Destroy();
        });
    }
}

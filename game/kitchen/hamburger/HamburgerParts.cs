using System.Diagnostics.CodeAnalysis;

namespace OvenBake_Scripts.Tycoon.Hamburger;

public sealed class HamburgerBun() : GrillBun(whenLocked: GrillPart.Food);

public sealed class HamburgerTopping : GrillTopping<HamburgerMaker.EHamburgerToppingKind>
{
    protected override bool FindFood([NotNullWhen(true)] out GrillBundle? bundle) => TryGetSpecificClassBelow(out bundle);
}

public sealed class HamburgerToppingPoint() : GrillToppingPoint(Step)
{
    public const float Step = 0.1f;

    /// <summary>A patty is thick, so one that lies right on the bun sits a step higher.</summary>
    public override void OnMainTopping(MainTopping topping)
    {
        if (topping.Station.toppingNum == 0)
            Climb();
        base.OnMainTopping(topping);
    }
}

public sealed class HamburgerToppingPref : GrillToppingPref;

/*
 * Fits the shared grill parts to the hot dog: its locked bun points at Topping, and each item
 * climbs by only 0.026, against the burger's 0.1.
 */
using System.Diagnostics.CodeAnalysis;

namespace OvenBake_Scripts.Tycoon.HotDog;

public sealed class HotDogBun() : GrillBun(whenLocked: GrillPart.Topping);

public sealed class HotDogTopping : GrillTopping<HotDogMaker.EHotDogToppingKind>
{
    protected override bool FindFood([NotNullWhen(true)] out GrillBundle? bundle) => TryGetTopClassBelow(out bundle);
}

public sealed class HotDogToppingPoint() : GrillToppingPoint(toppingTerm: 0.026f);

public sealed class HotDogToppingPref : GrillToppingPref;

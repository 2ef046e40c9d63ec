namespace OvenBake_Scripts.Tycoon;

/// <summary>Where the next item goes. It climbs with each of them.</summary>
public abstract class GrillToppingPoint(float toppingTerm) : Component
{
    public required Template<GrillToppingPref> burgerToppingPref;

    /// <summary>The part of the bun that the items move with.</summary>
    public required SceneObject holder;

    public void OnTopping<T>(GrillTopping<T> topping) where T : struct, Enum => Add(topping.Layer);
    public virtual void OnMainTopping(MainTopping topping) => Add(topping.Station.MainSprite);

    protected void Climb() => Owner.LocalY += toppingTerm;

    private void Add(Sprite? layer)
    {
        burgerToppingPref.Make(holder, at: Owner.Position).DropTopping(layer, Kitchen.Grill.IncreaseToppingZOrder());
        Climb();
    }
}

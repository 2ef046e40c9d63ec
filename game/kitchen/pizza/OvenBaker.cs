namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>The pizza station: it owns the plate on the board, and says which sources may be carried.</summary>
public sealed class OvenBaker : MakerBase<OvenBaker.EPizzaToppingKind>
{
    public required TycoonGrabObjectBase[] toppingArr, doughArr;
    public required PizzaPlate pizzaPlate;

    /// <summary>The order, on the plate, of the next toppings and of the ghost.</summary>
    public int toppingZOrder = 1;

    public required SceneObject pizzaPlatePoint;
    public required Template<PizzaPlate> pizzaPlatePref;

    public enum EPizzaToppingKind
    {
        Pepperoni, Paprika, Onion, Pineapple, Shrimp, Bacon, Olive, Mushroom, Pepper, Sauce, Dough, PlateDough,
    }

    public void InitPizzaTycoon()
    {
        SetCanMoveTopping(false);
        SetCanMoveDough(true);
        pizzaPlate.SetCanMove(false);
    }

    public void SetCanMoveTopping(bool on) => Array.ForEach(toppingArr, source => source.SetCanMove(on));
    public void SetCanMoveDough(bool on) => Array.ForEach(doughArr, source => source.SetCanMove(on));
    public void UpdateToppingZOrder() => toppingZOrder++;

    /// <summary>Shows or hides, on the plate, the ghost of what is being carried.</summary>
    public void PlayTargetAlphaGuide(EPizzaToppingKind target, PizzaTopping.ESauceKind sauceKind, bool isGrab, int doughIndex)
    {
        if (target == EPizzaToppingKind.PlateDough)
            return;
        var sprite = target switch
        {
            EPizzaToppingKind.Dough => $"pizza_dough_{doughIndex}",
            EPizzaToppingKind.Sauce => $"pizza_sauce_{sauceKind}_all",
            _ => $"pizza_{target.Key()}_all",
        };
        pizzaPlate.SetAlphaGuide(sprite, isGrab, toppingZOrder);
    }

    /// <summary>Refuses a press: squishes what should be used first, and ends the touch.</summary>
    public void PlayTargetGgulungGuide(EPizzaToppingKind target, bool isGrab)
    {
        if (!isGrab)
            return;
        Sounds.Play("tycoon_3_empty");
        var item = target switch
        {
            EPizzaToppingKind.PlateDough => pizzaPlate,
            EPizzaToppingKind.Dough => Chance.Pick(doughArr),
            _ => Chance.Pick(toppingArr),
        };
        item.GuideGgulung(true);
        InputManager.Instance.InputRelease();
    }

    public void ChangePizzaPlate()
    {
        var plate = pizzaPlate = pizzaPlatePref.Make(pizzaPlatePoint, at: pizzaPlatePoint.Position + Vec2.Up);
        plate.Owner.MoveLocalTo(Vec2.Zero, 0.5f).Linear().OnComplete(() =>
        {
            plate.ResettingReturnLocalPos();
            plate.GuideGgulung(true);
        });
        InitPizzaTycoon();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        grabEvent += PlayTargetGgulungGuide;
    }

    protected override void OnFirstFrame() => InitPizzaTycoon();
}

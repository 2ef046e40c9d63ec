/*
 * Turns the touch of a dragged topping source into a piece drawn on the pizza. OnContact checks
 * the source's kind against the spot's list, then OnTopping makes a piece as a child of the spot
 * and closes the spot until ResetCanTopping is called. The dough's spot goes through OnDough
 * instead, which keeps the toppings locked until the dough's animation has ended. The plate and
 * the piece template have to be assigned before a topping lands.
 */
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>A spot on the plate. One takes the dough; the others take one topping in each drag that passes over them.</summary>
public sealed class PizzaToppingPoint : Component, IContactListener
{
    private const string _move = "move", _roast = "roast";

    public PizzaPlate pizzaPlate = null!;

    /// <summary>Shows the dough, on the dough's spot only.</summary>
    public Rig? onSkelAnim;

    /// <summary>
    /// Left empty, it refuses every kind, which is how the dough's spot ignores toppings.
    /// </summary>
    public EPizzaToppingKind[] canToppingKind = [];
    public Template<PizzaToppingSkelAnim>? pizzaToppingSkelAnimPref;
    public float toppingAngle;
    public RigData[] sauceSkelDataArr = [];
    public int sauceIndex;

    /// <summary>It has taken nothing in the current drag.</summary>
    public bool canTopping = true;

    private static OvenBaker Baker => Kitchen.Scene.ovenBaker;

    public bool CheckToppingKind(EPizzaToppingKind kind) => Array.IndexOf(canToppingKind, kind) >= 0;
    public void ResetCanTopping() => canTopping = true;
    public void SetInteract(bool on) => Owner.Require<Collider>().Enabled = on;

    public void OnDough(PizzaDough dough)
    {
        Kitchen.Lesson.StepCompleteTutorial(PizzaLesson.DoughStep, -1);
        // Toppings stay locked while the dough moves into place, and the animation's completion
        // unlocks them, so nothing can land on dough that is still moving.
        AllowToppings(false);
        onSkelAnim!.Data = dough.doughSkelAnim.Data;
        Sounds.Play("tycoon_3_dough_set");
        onSkelAnim.Play(_move, mix: 0).Completed += () => AllowToppings(true);
    }

    public void OnTopping(PizzaTopping topping)
    {
        if (!canTopping)
            return;
        var drawn = pizzaToppingSkelAnimPref!.Make(Owner);
        drawn.toppingSkelAnim.SortingOrder = Baker.toppingZOrder;
        PlayOnToppingSound(topping.myKind);
        // Sauce takes its shape from the spot and its skin from the source. Other kinds fall at
        // the spot's tilt, except those up to Paprika in the enum's order, which fall unrotated.
        if (topping.myKind == EPizzaToppingKind.Sauce)
            drawn.ScaleToppingSkelAnim(sauceSkelDataArr[sauceIndex], topping.mySauceKind.ToString());
        else
            drawn.DropToppingSkelAnim(topping.toppingSkelData, topping.myKind <= EPizzaToppingKind.Paprika ? 0 : toppingAngle);
        canTopping = false;

        // Only a plate not yet marked as topped is made ready for the oven and has the dough
        // sources locked.
        if (pizzaPlate.onTopping)
            return;
        pizzaPlate.ReadyToOven();
        Baker.SetCanMoveDough(false);
    }

    public void PlayRoast(bool isTutorial)
    {
        // Pieces are made below their spot, so one call roasts the dough or whatever has landed
        // here.
        foreach (var rig in Owner.GetAllBelow<Rig>())
        {
            rig.TimeScale = isTutorial ? 3 : 1.25f;
            rig.Play(_roast, mix: 0);
        }
    }

    public static void PlayOnToppingSound(EPizzaToppingKind kind) => Sounds.PlayOncePerFrame(kind switch
    {
        EPizzaToppingKind.Pepperoni or EPizzaToppingKind.Shrimp or EPizzaToppingKind.Bacon => "tycoon_3_pizza_topping_01",
        EPizzaToppingKind.Pineapple or EPizzaToppingKind.Olive or EPizzaToppingKind.Pepper => "tycoon_3_pizza_topping_02",
        EPizzaToppingKind.Paprika or EPizzaToppingKind.Onion or EPizzaToppingKind.Mushroom => "tycoon_3_pizza_topping_03",
        _ => "",
    });

    void IContactListener.OnContact(Collider other)
    {
        if (other.Body?.Owner.Get<PizzaTopping>() is { } topping && CheckToppingKind(topping.myKind))
            OnTopping(topping);
    }

    private void AllowToppings(bool on)
    {
        pizzaPlate.SetToOnTopping(on);
        Baker.SetCanMoveTopping(on);
    }
}

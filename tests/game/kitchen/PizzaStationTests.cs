/*
 * Plays the pizza station through a simulated player and checks which drags are taken, which are
 * turned away and what each leaves behind. The constructor starts a round and wraps the player in
 * a PizzaCook, so a test begins with a running kitchen. Prepare makes a plate that is ready to
 * bake, and AssertRefused checks an item that is not due yet. The tests read the live kitchen
 * objects, so the waits between drags matter: they let a dropped item land or fly home before it
 * is judged.
 */
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Pizza;
using static OvenBake.Dev.PizzaCook;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake.Tests;

public sealed class PizzaStationTests : KitchenTest
{
    private readonly PizzaCook _cook;

    public PizzaStationTests()
    {
        StartRound();
        _cook = new PizzaCook(Player);
    }

    /// <summary>
    /// Searches below the baker's current plate at each read, so counts taken before and after a
    /// drag can be compared.
    /// </summary>
    private static List<PizzaToppingSkelAnim> Pieces => Kitchen.ovenBaker.pizzaPlate.Owner.GetAllBelow<PizzaToppingSkelAnim>();

    [Fact]
    public void WhatIsNotDueYetStaysPutAndPointsAtWhatIs()
    {
        AssertRefused(Kitchen.ovenBaker.toppingArr[0]);
        AssertRefused(Kitchen.ovenBaker.pizzaPlate);
        _cook.RollOut(0);
        AssertRefused(Kitchen.ovenBaker.pizzaPlate);
        _cook.Sprinkle(0);
        // A second dough is refused only once a topping lies on the first. Before that it takes
        // the first one's place, as the next test but one shows.
        AssertRefused(Kitchen.ovenBaker.doughArr[1]);
    }

    [Fact]
    public void ASourceThatIsSquishedOnItsWayHomeKeepsItsSize()
    {
        var dough = Kitchen.ovenBaker.doughArr[0];
        Player.Drag(dough, (0f, 2f));
        // Starts the squish while the dough is still on its way back from the drag, so that both
        // movements overlap. A second later size and place must both be at rest.
        dough.GuideGgulung(true);
        Player.Wait(1);
        Assert.Equal((Vec2.One, dough.returnLocalPos), (dough.Owner.LocalScale, dough.Owner.LocalPosition));
    }

    [Fact]
    public void ASecondDoughReplacesTheFirstWhereverItLands()
    {
        _cook.RollOut(0);
        _cook.RollOut(1);
        Assert.Equal("pizza_dough_1", Kitchen.ovenBaker.pizzaPlate.doughToppingPoint.onSkelAnim!.Data.Name);
        Assert.True(Kitchen.ovenBaker.pizzaPlate.onDough);
    }

    [Fact]
    public void EachDragLeavesOnePieceOnEverySpotOfItsKindAboveTheLast()
    {
        _cook.RollOut(0);
        foreach (var (index, source) in Kitchen.ovenBaker.toppingArr.Cast<PizzaTopping>().Index())
        {
            _cook.Sprinkle(index);
            Player.Wait(0.4f);
            // Pieces of the first topping have sorting order 1, those of the second 2, and so on,
            // so this picks out the newest drag and proves that it lies above the earlier ones.
            var spots = Pieces.Where(piece => piece.toppingSkelAnim.SortingOrder == index + 1)
                .Select(piece => piece.Owner.Parent!).ToList();
            Assert.InRange(spots.Count, 3, 7);
            Assert.Distinct(spots);
            Assert.All(spots, spot => Assert.True(spot.Require<PizzaToppingPoint>().CheckToppingKind(source.myKind)));
        }
    }

    [Fact]
    public void ACarriedPlateCollectsNothingAndTakesToppingsAgainAtHome()
    {
        Prepare();
        var pieces = Pieces.Count;
        Player.Drag(Kitchen.ovenBaker.pizzaPlate, Kitchen.ovenBaker.toppingArr[2], seconds: 1);
        Player.Wait(0.7f);
        Assert.Equal(pieces, Pieces.Count);
        _cook.Sprinkle(1);
        Assert.True(Pieces.Count > pieces);
    }

    [Fact]
    public void TheOvenHoldsOnePizzaUntilACustomerWhoWantsItHasIt()
    {
        var first = Prepare();
        Player.Drag(first, Oven);
        Player.Wait(0.6f);
        var second = Prepare();
        Player.WaitUntil(() => first.Interactable);
        var customer = Ordering(EOrderKind.Drink);
        // Three refusals: the oven is occupied, the customer wants only a drink, and the second
        // pizza has not been baked. Local position zero means that the plate went back to its
        // place under its parent.
        foreach (var (plate, to) in new (PizzaPlate, Component)[] { (second, Oven), (first, customer), (second, customer) })
        {
            Player.Drag(plate, to);
            Player.Wait(0.7f);
            Assert.Equal(Vec2.Zero, plate.Owner.LocalPosition);
        }

        // Snatching at it in the air changes nothing.
        Player.Drag(first, Ordering(EOrderKind.MainDrink));
        Player.Wait(0.1f);
        Player.Drag(first.Owner.Position, Oven, seconds: 0.1f);
        Player.Wait(0.5f);
        Assert.True(first.IsDestroyed && Oven.canRoast);
        Assert.False(customer.CheckRemainOrder(TycoonCustomer.MainSlot));
        Assert.True(customer.CheckRemainOrder(TycoonCustomer.DrinkSlot));
    }

    [Fact]
    public void ANozzleKeepsItsCupUntilSomebodyThirstyTakesIt()
    {
        var stack = Player.Find<PizzaDrinkCupPlace>();
        var nozzle = stack.drinkGetPlaceArr[0];
        Player.Drag(stack, nozzle);
        // The nozzle is already occupied by the first cup, so this second drag must not add
        // another.
        Player.Drag(stack, nozzle);
        Player.Wait(4);
        var cup = Assert.Single(Scenes.FindAll<OvenBakeDrink>());

        Player.Drag(cup, Ordering(EOrderKind.Main));
        Player.Wait(0.7f);
        Assert.Equal(nozzle.drinkTargetPoint.Position, cup.Owner.Position);
        Assert.False(nozzle.placeCol2D.Enabled);

        Player.Drag(cup, Ordering(EOrderKind.Drink));
        Assert.True(cup.IsDestroyed && nozzle.placeCol2D.Enabled);
    }

    [Fact]
    public void ACupThatIsLostInTheFrameItWasTakenGoesBackIntoItsStack()
    {
        var stack = Player.Find<PizzaDrinkCupPlace>();
        Player.Press(stack);
        // Focus goes before the player waits even once, so the cup is dropped in the frame that
        // made it.
        Player.LoseFocus();
        Player.Wait(0.5f);
        Assert.Empty(Scenes.FindAll<OvenBakeDrink>());
        Assert.Equal(0, stack.drinkGetPlaceArr[0].guideSr.Alpha);
    }

    private PizzaPlate Prepare()
    {
        _cook.RollOut(0);
        _cook.Sprinkle(0);
        return Kitchen.ovenBaker.pizzaPlate;
    }

    private void AssertRefused(TycoonGrabObjectBase item)
    {
        // The wait lets earlier movements end before the position and hint count are noted. Both
        // are compared while the pointer still holds on, so an item that followed and then flew
        // home would be caught.
        Player.Wait(1);
        var (home, hints) = (item.Owner.Position, TimesHeard("tycoon_3_empty"));
        Player.Press(item);
        Player.MoveTo((0f, 2f));
        Assert.Equal((home, hints + 1), (item.Owner.Position, TimesHeard("tycoon_3_empty")));
        Player.Release();
    }
}

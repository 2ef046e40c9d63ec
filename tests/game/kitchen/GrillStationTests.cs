/*
 * Plays the burger and hot dog station by dragging buns, meat, toppings, fries and finished food,
 * and checks what is accepted and what springs back. Tests start a round through KitchenTest, act
 * with Chef or the player, and read the outcome from Counter, Station, Food and Roasted. Order
 * matters: meat must be done before Roasted holds it, and a bun must lie before anything can be
 * added. AssertRefused is the shared check that an item did not move.
 */
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Hamburger;
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake.Dev.GrillCook;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake.Tests;

public sealed class GrillStationTests : KitchenTest
{
    private static readonly Vec2 Nowhere = (5.5f, 2.2f);

    public static TheoryData<ETycoonType> Foods => [ETycoonType.Burger, ETycoonType.HotDog];

    private GrillCook Chef => new(Player);
    private static OvenBakeHeater[] Heaters => Counter.Stack.heaterArr;

    [Theory, MemberData(nameof(Foods))]
    public void WhatIsNotDueYetStaysPut(ETycoonType food)
    {
        StartRound(food);
        Roast(0);
        AssertRefused(Counter.Toppings[0], Roasted!, Food, Counter.Fryer.sidePackArr[0], Heaters[1]);
        Chef.LayBun(0);
        AssertRefused(Food);
        Chef.Add(Roasted!);
        AssertRefused(Counter.Buns[1]);
        // The rest holds for the burger alone: open, it cannot be taken, and closed, it accepts
        // neither topping, meat nor another bun.
        if (food == ETycoonType.HotDog)
            return;

        AssertRefused(Food);
        Chef.Close();
        Roast(0);
        AssertRefused(Counter.Toppings[0], Roasted!, Counter.Buns[1]);
    }

    [Theory]
    [InlineData(ETycoonType.Burger, -17, 1)]
    [InlineData(ETycoonType.HotDog, 19, -1)]
    public void FifteenItemsLandOnTheirGhostsAndTheSixteenthIsRefused(ETycoonType food, int firstOrder, int step)
    {
        StartRound(food);
        Roast(0);
        Chef.LayBun(1);
        // Fifteen items from nine toppings: items 9 to 14 use toppings 0 to 5 again.
        for (var item = 0; item < 15; item++)
        {
            Player.Drag(Counter.Toppings[item % 9], Food.toppingPoint.Owner.Position + (0, 0.3f));
            Player.Wait(0.6f);
        }
        var layers = Food.Owner.GetAllBelow<GrillToppingPref>();
        // The burger's orders run from -17 up to -17 + 14 = -3, the hot dog's from 19 down to 19 -
        // 14 = 5, in the order the items were laid.
        Assert.Equal(Enumerable.Range(0, 15).Select(item => firstOrder + item * step),
            layers.Select(layer => layer.toppingSr.SortingOrder));
        Assert.All(layers.Zip(layers.Skip(1)), pair => Assert.InRange(pair.Second.Owner.Y - pair.First.Owner.Y, 0.08f, 0.14f));
        // The roasted meat was kept off the bun for this moment, to show that the limit of fifteen
        // covers meat as well as toppings.
        AssertRefused(Counter.Toppings[5], Roasted!);

        // Held by its very top.
        Chef.Close();
        var customer = Ordering(EOrderKind.Main);
        Player.Drag(Food.TouchCollider!.Bounds.At((0.5f, 0.95f)), customer.Owner.Position + (0, 1.5f));
        Player.Wait(0.6f);
        Assert.False(customer.CheckRemainOrder(TycoonCustomer.MainSlot));
    }

    [Fact]
    public void AHotDogBunClosesOnlyAsFarAsItsItemsAllow()
    {
        StartRound(ETycoonType.HotDog);
        Chef.LayBun(0);
        Chef.Add(Counter.Toppings[0]);
        var front = Kitchen.hotDogMaker.hotDogBundle.frontBun;
        // The height with one topping inside. The bun opens downwards from here, and as the
        // dragged toppings are dropped where they cannot land, it must come back to this height.
        var rest = front.LocalY;

        // A raw sausage has opened nothing, and the second topping is taken while the bun is still closing.
        foreach (var item in new Component[] { Counter.Stack, Counter.Toppings[1], Counter.Toppings[2] })
            Player.Drag(item, Nowhere);
        Assert.True(front.LocalY < rest);
        Player.Wait(0.5f);
        Assert.Equal(rest, front.LocalY, 0.001f);
    }

    [Theory, MemberData(nameof(Foods))]
    public void MeatGoesBackToWhereItCameFrom(ETycoonType food)
    {
        StartRound(food);
        Chef.LayBun(0);
        Roast(0);
        // Heater 0 already holds cooked meat, the board takes no raw meat, and Nowhere has no
        // taker. The single MainTopping left is the cooked one, so the raw piece is gone.
        foreach (var wrong in new Aim[] { Heaters[0], Counter.Board, Nowhere })
        {
            Player.Drag(Counter.Stack, wrong);
            Player.Wait(0.5f);
            Assert.Single(Scenes.FindAll<MainTopping>());
        }
        Player.Press(Counter.Stack);
        Player.LoseFocus();
        Player.Release();
        Player.Wait(0.5f);
        Assert.True(Counter.Stack.stackInput.Enabled);

        var meat = Roasted!;
        Assert.Contains(food == ETycoonType.Burger ? "patty" : "sausage", meat.mainToppingSkelAnim.SpriteIn("done")!.Name);
        Player.Drag(meat, Heaters[1]);
        Player.Wait(0.5f);
        Assert.Equal(0, Vec2.Distance(Heaters[0].targetAttachPoint.Position, meat.Owner.Position), 0.01f);
        Assert.Equal([true, false], Heaters.Select(heater => heater.onMainTopping));
        Chef.Add(meat);
        Assert.Equal((1, false), (Station.toppingNum, Heaters[0].onMainTopping));
    }

    [Theory, MemberData(nameof(Foods))]
    public void FoodComesBackWholeFromTheWrongCustomerAndIsServedOnlyOnce(ETycoonType food)
    {
        StartRound(food);
        Chef.LayBun(0);
        // A bun on its own can be exchanged, so this one replaces the first, as the sprite name
        // ending in _2 shows. Once meat is in, another bun is refused.
        Chef.LayBun(2);
        Chef.Add(Counter.Toppings[7]);
        Chef.Close();
        var (made, customer) = (Food, Ordering(EOrderKind.Drink));
        Assert.EndsWith("_2", made.bunSrArr[0].Sprite!.Name);
        Player.Drag(made, customer);
        Player.Wait(0.7f);
        Assert.Equal((made, Vec2.Zero), (Food, made.Owner.LocalPosition));
        Assert.Equal(made is not HamburgerBundle, Counter.Toppings[0].CanMove);

        Player.Drag(made, Ordering(EOrderKind.Main));
        // Tapping food already handed over must not serve it again, so the eating sound is
        // expected once.
        Player.Tap(made);
        Player.Wait(1);
        Assert.Equal((1, 0, false), (TimesHeard("tycoon_3_eat"), Station.toppingNum, Food.onBun));
        Assert.All(["bun_put", "sauce_put", "give"],
            step => Assert.Contains($"tycoon_{food}_{step}".ToLowerInvariant(), Reported()));
    }

    [Fact]
    public void FriesOnlyGoIntoAnEmptyPackAndAnEmptyBasketFriesAgain()
    {
        StartRound(ETycoonType.Burger);
        var (fryer, packs) = (Counter.Fryer, Counter.Fryer.sidePackArr);
        Fry();
        // Fries dropped nowhere stay in the basket, so pack 0 can be filled next without frying.
        // Likewise the batch that the full pack 0 refuses still fills pack 1, which makes two
        // frying and two boxing sounds in all.
        Pack(Nowhere);
        Pack(packs[0]);
        Fry();
        Pack(packs[0]);
        Assert.Equal([true, false], packs.Select(pack => pack.CanMove));
        Pack(packs[1]);
        Assert.Equal((2, 2), (TimesHeard("tycoon_3_potato_fry"), TimesHeard("tycoon_3_potato_box")));

        foreach (var order in new[] { EOrderKind.Main, EOrderKind.Side })
        {
            Player.Drag(packs[0], Ordering(order));
            Player.Wait(0.7f);
            Assert.Equal((order == EOrderKind.Main, packs[0].returnLocalPos), (packs[0].CanMove, packs[0].Owner.LocalPosition));
        }

        void Fry()
        {
            // The second tap comes while the basket is frying and must not start another batch.
            Player.Tap(fryer.sideInput);
            Player.Tap(fryer.sideInput);
            Player.WaitUntil(() => fryer.canInput, withinSeconds: 3.6f);
        }

        void Pack(Aim where)
        {
            Player.Drag(fryer.sideInput, where);
            Player.Wait(0.8f);
        }
    }

    [Theory, MemberData(nameof(Foods))]
    public void ALessonCannotBeSkippedAndItsHandComesBackAfterARefusal(ETycoonType food)
    {
        // Opened without knows, so that the food starts with its lesson, unlike in StartRound.
        KitchenTours.Open(Player, level: 2);
        Cook.Choose(Player, food);
        Chef.Roast(0);
        Assert.False(Heaters[0].onMainTopping);
        Chef.LayBun(1);
        Chef.Add(Counter.Toppings[0]);
        Assert.Equal(0, Station.toppingNum);

        Roast(0);
        // While cooked meat waits for the bun, the lesson shuts the second heater, the fryer and
        // the cups; canInput still being true means the tap started no frying.
        Chef.Roast(1);
        Player.Tap(Counter.Fryer.sideInput);
        Player.Drag(Counter.Cups[0], Counter.Cups[0].drinkGetPlaceArr[0]);
        Assert.Equal((false, true), (Heaters[1].onMainTopping, Counter.Fryer.canInput));
        Assert.Empty(Scenes.FindAll<OvenBakeDrink>());

        AssertRefused(Counter.Buns[0]);
        Player.Wait(0.7f);
        Assert.Equal(GrillLesson.StackStep, Kitchen.tutorialManager.Current.Step);
        Assert.True(Kitchen.tutorialManager.dragGuideHand.IsActive);
    }

    /// <summary>
    /// Waits for the meat to be done, so it suits steps where the heater accepts the piece. Where a
    /// refusal is expected, call Chef.Roast instead, or the wait runs out.
    /// </summary>
    private void Roast(int heater)
    {
        Chef.Roast(heater);
        Player.WaitUntil(() => Roasted is not null, withinSeconds: 5.1f);
    }

    private void AssertRefused(params Component[] items)
    {
        foreach (var item in items)
        {
            // The expected state is taken before the press, with one empty sound added in advance
            // for the refusal. The comparison comes while the item is still held, which shows that
            // it did not follow the pointer. Just the later scale is rounded, so an item's resting
            // scale must have at most two decimals.
            var before = (item.Owner.Position, Size: item.Owner.LocalScale.X, Hints: TimesHeard("tycoon_3_empty") + 1);
            Player.Press(item);
            Player.MoveTo(Nowhere);
            Player.Wait(0.7f);
            Assert.Equal(before, (item.Owner.Position, MathF.Round(item.Owner.LocalScale.X, 2), TimesHeard("tycoon_3_empty")));
            Player.Release();
        }
    }
}

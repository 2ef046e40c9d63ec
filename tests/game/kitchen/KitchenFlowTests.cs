/*
 * Follows the kitchen from its menu through lessons and counted rounds back to the hall, watching
 * sounds, analytics, guide hands and coins. KitchenTours.Open brings up the menu and Cook.Choose
 * enters a food; StartRound does both with the lesson already known. Progress outlives a scene, so
 * tests that open the kitchen repeatedly with one player rely on what earlier openings left
 * behind. Several waits mark the exact moment at which an input has to arrive.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Pizza;
using OvenBake_Scripts.Tycoon.Tutorial;
using Varnik.Module.Sound;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake.Tests;

public sealed class KitchenFlowTests : KitchenTest
{
    [Fact]
    public void TheMenuOpensAFoodForEachLevelAndCelebratesItOnce()
    {
        // The counts add up over the whole test: the second visit at level 1 adds nothing, and
        // level 2 adds one more for the food it opens.
        foreach (var (level, celebrations) in new[] { (0, 0), (1, 1), (1, 1), (2, 2) })
        {
            KitchenTours.Open(Player, level);
            Player.Wait(1.2f);
            Assert.Equal([true, level >= 1, level >= 2], Kitchen.menuButtons.Select(button => button.canGuide));
            Assert.Equal(celebrations, TimesHeard("tycoon_1_new_particle"));
            Assert.Equal(level == 0, Kitchen.menuButtons[0].touchGuideHand!.IsActive);
        }
    }

    // Each pulse of a food on the menu also taps it, so that it says "tap me" to a child who cannot read. The very first
    // visit has the entrance's hand instead.
    [Fact]
    public void EveryPulseOnTheMenuTapsThePulsingFood()
    {
        // This opening just uses up the very first visit, so that the next one shows the pulses.
        KitchenTours.Open(Player, level: 2);
        Player.Wait(1.2f);
        KitchenTours.Open(Player, level: 2);
        for (var pulse = 0; pulse < 3; pulse++)
        {
            bool Pulsing(MenuButton button) => button.menuIcon.LocalScale.X > 1.02f;
            Player.WaitUntil(() => Kitchen.menuButtons.Any(Pulsing), withinSeconds: 9);
            var pulsing = Kitchen.menuButtons.Single(Pulsing);
            Assert.Equal([pulsing], Kitchen.menuButtons.Where(button => button.pulseHand.IsLive));
            // Without waiting for the end, the next turn of the loop would find the same pulse
            // again.
            Player.WaitUntil(() => !Kitchen.menuButtons.Any(Pulsing));
        }
    }

    [Fact]
    public void ALockedFoodOnlyShakesItsLock()
    {
        KitchenTours.Open(Player);
        Player.Wait(1.2f);
        Player.Tap(Kitchen.menuButtons[1]);
        // The second tap arrives while the first is still being answered; it must neither leave
        // the lock off centre nor make the narrator speak twice.
        Player.Tap(Kitchen.menuButtons[1]);
        Assert.False(SoundManager.Instance.Extension.IsPlaying("narr_pizza_21"));
        Player.Wait(2);

        Assert.True(Kitchen.menuPopUp.popUp.IsActive);
        Assert.False(Kitchen.menuButtons[0].touchGuideHand!.IsActive);
        Assert.Equal(0, Kitchen.menuButtons[1].lockIcon.LocalX, 0.001f);
        Assert.Equal(1, TimesHeard("narr_pizza_22"));
    }

    [Fact]
    public void ALessonIsGivenOnceAndTheThirdDoughAlternates()
    {
        // Three visits by the same player: the first gives the lesson and look 2, after which the
        // look changes to 3 and back to 2.
        foreach (var (isLesson, look) in new[] { (true, 2), (false, 3), (false, 2) })
        {
            KitchenTours.Open(Player);
            Cook.Choose(Player, ETycoonType.Pizza);
            Assert.Equal(isLesson, Kitchen.tutorialManager.canTutorial);
            Assert.Equal($"pizza_dough_{look}", ((PizzaDough)Kitchen.ovenBaker.doughArr[2]).doughSkelAnim.Data.Name);
        }
    }

    [Fact]
    public void TheLessonAllowsNoShortCutPaysNothingAndLeavesNoHandBehind()
    {
        KitchenTours.Open(Player);
        Cook.Choose(Player, ETycoonType.Pizza);
        var (manager, cook) = (Kitchen.tutorialManager, new PizzaCook(Player));
        Player.Tap(PizzaCook.Baker.toppingArr[0]);
        Player.Wait(1.1f);
        Assert.Equal(0, TimesHeard("tycoon_2_object_select"));
        Assert.True(manager.dragGuideHand.IsActive);

        cook.WorkUntil(() => manager.Current.Step == PizzaLesson.ToppingStep);
        Player.Press(manager.pizza.drinkCupRight);
        Assert.Empty(Scenes.FindAll<OvenBakeDrink>());
        Player.Release();

        // A dough that gets home after the last sip must not start the lesson's last step again.
        cook.WorkUntil(() => manager.Current.Step == PizzaLesson.DrinkStep && !Cook.Waiting.Any());
        // Pressing before input is blocked and releasing after it is what makes the dough late;
        // let go earlier, it could be home too soon to test this.
        Player.Press(PizzaCook.Baker.doughArr[0]);
        Player.WaitUntil(() => Kitchen.setUI.blockInput.IsActive);
        Player.Release();
        Player.WaitUntil(() => !manager.canTutorial);
        Assert.False(manager.dragGuideHand.IsActive);
        Assert.Equal(0, OvenBakeGameData.Instance.GetCoinScore());

        cook.WorkUntil(() => Cook.IsFinished);
        string[] steps = ["", "_dough_put", "_oven", "_give", "_drink_put", "_drink_give", "_tuto_clear", "_clear"];
        // The quotes belong to the searched name, or the plain session_start_tycoon_pizza would
        // also be found inside the longer names.
        var places = steps.Select(step => $"\"session_start_tycoon_pizza{step}\"")
            .Select(name => Reported().IndexOf(name, StringComparison.Ordinal)).ToList();
        // A missing event gives -1, which could still sort correctly in first place, so it is
        // ruled out before the order is checked.
        Assert.DoesNotContain(-1, places);
        Assert.Equal(places.Order(), places);
    }

    [Theory]
    [InlineData(0, ETycoonType.Burger, false)]
    [InlineData(1, ETycoonType.Burger, true)]
    [InlineData(2, ETycoonType.HotDog, true)]
    [InlineData(2, ETycoonType.Pizza, false)]
    public void ARoundHasAsManyDoubleOrdersAsItsLevel(int level, ETycoonType food, bool hasSides)
    {
        KitchenTours.Open(Player, level);
        Kitchen.currTycoon = food;
        var seen = new HashSet<EOrderKind>();
        for (var round = 0; round < 50; round++)
        {
            // A new spawner for each round deals a full set of orders. It borrows the scene's
            // prefab and gauge, and gets no seats because orders are all that is drawn from it.
            var model = Kitchen.customerSpawner;
            var spawner = new TycoonCustomerSpawner
            {
                tycoonCustomerPref = model.tycoonCustomerPref,
                spawnPosArr = [],
                widthGauge = model.widthGauge,
            };
            spawner.InitTycoonSpawner(Kitchen.tycoonAtlas);
            // A round has 4 + level orders, so level 2 gives six, two of them double. The count
            // relies on the enum listing the double orders from MainDrink on.
            var orders = Enumerable.Range(0, 4 + level).Select(_ => spawner.GetOrderKind()).ToList();
            Assert.Equal(level, orders.Count(order => order >= EOrderKind.MainDrink));
            seen.UnionWith(orders);
        }
        // One round need not contain every kind, so the kinds are gathered over fifty.
        Assert.Equal((hasSides, hasSides), (seen.Contains(EOrderKind.Side), seen.Contains(EOrderKind.MainSide)));
    }

    [Fact]
    public void APressOnAToppingWhileTheDoughSettlesDoesNotLoseTheHand()
    {
        KitchenTours.Open(Player);
        Cook.Choose(Player, ETycoonType.Pizza);
        Player.Drag(PizzaCook.Baker.doughArr[0], PizzaCook.Baker.pizzaPlatePoint);
        Player.WaitUntil(() => PizzaCook.Baker.doughArr[0].Interactable);
        Player.Tap(PizzaCook.Baker.toppingArr[0]);
        Player.Wait(1.2f);
        Assert.Equal((1, true), (TimesHeard("tycoon_3_empty"), Kitchen.tutorialManager.dragGuideHand.IsActive));
    }

    [Fact]
    public void TheCustomersWaitForTheNarratorAndTheGaugeSurvivesAResize()
    {
        StartRound(ETycoonType.HotDog);
        // With the narration paused its end cannot come, so six seconds bring no customer; after
        // resuming, the first must be seated within four.
        SoundManager.Instance.PauseAllNarr();
        Player.Resize(1024, 768);
        Player.Wait(6);
        Assert.Empty(Kitchen.customerSpawner.Seated);
        var gauge = Kitchen.customerSpawner.widthGauge;
        Assert.Equal(gauge.standardPosY.Y + 0.12f, gauge.Owner.Y, 0.01f);

        SoundManager.Instance.ResumeAllNarr();
        Player.WaitUntil(() => Kitchen.customerSpawner.Seated.Count == 1, withinSeconds: 4);
    }

    [Theory]
    [InlineData(false, "btn_click_tycoon_back")]
    [InlineData(true, "btn_click_tycoon_hotdog_back")]
    public void BackLeadsToTheHallEvenWhileTheNarratorSpeaksAndASausageIsHeld(bool inRound, string reported)
    {
        // Knowing the hot dog skips its lesson, so the choice leads straight into a round, where
        // the sausage is still held when back is pressed.
        KitchenTours.Open(Player, level: 2, knows: ETycoonType.HotDog);
        Player.Wait(1.2f);
        if (inRound)
        {
            Cook.Choose(Player, ETycoonType.HotDog);
            Player.Press(GrillCook.Counter.Stack);
        }
        Player.PressBack();
        WaitForTheHall();
        Assert.Contains(reported, Reported());
    }

    [Fact]
    public void TheResultLeadsToTheHallWithTheCoinsSaved()
    {
        StartRound(level: 0);
        Cook.PlayVisit(Player);
        WaitForTheHall();
        // Level 0 has four orders, and four customers at 2 coins each make 8.
        Assert.Equal(8, OvenBakeGameData.Instance.GetCoinScore());
    }

    [Fact]
    public void AFourthCustomerWaitsForASeat()
    {
        StartRound();
        Player.Wait(45);
        var first = Kitchen.customerSpawner.Seated.ToList();
        Assert.Equal(3, first.DistinctBy(customer => customer.myKind).Count());

        Ordering(EOrderKind.Drink).EatOrder(TycoonCustomer.DrinkSlot);
        Player.WaitUntil(() => Kitchen.customerSpawner.Seated.Count == 2);
        // The seat must stay empty for 0.9 seconds and be filled by 1.1, so the next customer
        // comes about one second after the last one has gone.
        Player.Wait(0.9f);
        Assert.Equal(2, Kitchen.customerSpawner.Seated.Count);
        Player.Wait(0.2f);
        Assert.Equal(3, Kitchen.customerSpawner.Seated.Count);
        Assert.Equal(2, OvenBakeGameData.Instance.GetCoinScore());
    }

    [Fact]
    public void TheGaugeReportsOnlyItsLatestFillAndStopsWhenFull()
    {
        KitchenTours.Open(Player);
        var (gauge, reports) = (Kitchen.customerSpawner.widthGauge, new List<bool>());
        gauge.maxCount = 3;
        // With maxCount 3 the first fill reports false at 1 of 3. The second is overtaken after
        // 0.5 seconds and stays silent, the third reports true at 3 of 3, and the fourth finds the
        // gauge full and reports nothing.
        foreach (var pause in new[] { 1.1f, 0.5f, 1.1f, 1.1f })
        {
            gauge.FillGauge(1, reports.Add);
            Player.Wait(pause);
        }
        Assert.Equal([false, true], reports);
        Assert.Equal(gauge.iconEndPoint.X, gauge.gaugeIcon.X, 0.001f);
        Assert.Null(gauge.FillGauge(0.5f, null));
    }

    private void WaitForTheHall()
    {
        // The hall gets three seconds to run before its coins or reports are read.
        Player.WaitUntil(() => Scenes.Root.Name == OvenBakeGameData.ContentSelect, withinSeconds: 15);
        Player.Wait(3);
    }
}

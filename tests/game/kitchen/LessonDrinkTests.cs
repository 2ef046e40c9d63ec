using OvenBake_Scripts.Tycoon;
using OvenBake_Scripts.Tycoon.Tutorial;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Tests;

public sealed class LessonDrinkTests
{
    // A child who follows the hand must bring the drink that the bubble shows, whichever the draw. Taps on a locked
    // food before the lesson change the draws.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheLessonsHandFetchesTheDrinkThatTheBubbleShows(int taps)
    {
        using var player = new Player();
        KitchenTours.Open(player);
        player.Wait(1.4f);
        for (var tap = 0; tap < taps; tap++)
        {
            player.Tap(Cook.Kitchen.menuButtons[1]);
            player.Wait(0.5f);
        }
        Cook.Choose(player, ETycoonType.Pizza);
        var manager = Cook.Kitchen.tutorialManager;
        new PizzaCook(player).WorkUntil(() => manager.Current.Step == PizzaLesson.FillStep);
        KitchenTours.WaitForTheHand(player);
        var shown = Redness(Cook.Waiting.Single().orderBubble.singleIcon.Sprite!) > 0 ? "red" : "blue";

        player.Drag(manager.dragStartPos.Position, manager.dragEndPos.Position);
        var cup = Scenes.FindAll<OvenBakeDrink>().Single();
        player.WaitUntil(() => manager.Current.Step == PizzaLesson.DrinkStep);
        KitchenTours.WaitForTheHand(player);
        Assert.Equal([shown, shown], cup.cupSkelAnimArr.Select(layer => layer.Skin));

        player.Drag(manager.dragStartPos.Position, manager.dragEndPos.Position);
        player.WaitUntil(() => !manager.canTutorial);
    }

    /// <summary>Above zero for a reddish picture, below for a bluish one.</summary>
    private static float Redness(Sprite sprite) =>
        sprite.ToTexture().GetPixels().Where(pixel => pixel.A > 0.5f).Sum(pixel => pixel.R - pixel.B);
}

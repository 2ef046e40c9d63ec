using OvenBake_Scripts.Common;
using OvenBake_Scripts.SpecialGuest;

namespace OvenBake.Dev;

/// <summary>A child who feeds Pelko at a steady three taps a second.</summary>
public sealed class Feeder(Player player)
{
    private const float TapGap = 0.33f;

    private readonly SpecialGuestScene _scene = SpecialGuestScene.Instance;

    public bool IsPlaying => !_scene.setUI.blockInput.IsActive && !_scene.isTutorial;

    /// <summary>The alien, while it is well within the view.</summary>
    public static SceneObject? Alien =>
        Scenes.Root.Children.FirstOrDefault(item => item.Name == "Alien" && Camera.Main!.View.Grown(-1).Contains(item.Position));

    /// <summary>From any moment of the game, tutorial or not, until it has returned to the hall.</summary>
    public static void PlayVisit(Player player)
    {
        var feeder = new Feeder(player);
        feeder.FeedUntil(() => feeder._scene.gameEnd || feeder._scene.IsDestroyed);
        player.WaitForScene(OvenBakeGameData.ContentSelect);
    }

    /// <summary>Lets the alien pass when it is in the way.</summary>
    public void FeedUntil(Func<bool> done)
    {
        var nextTap = Clock.Elapsed;
        player.WaitUntil(() =>
        {
            if (done())
                return true;
            if (Clock.Elapsed < nextTap)
                return false;
            nextTap = Clock.Elapsed + TapGap;
            var pizza = SpecialGuestLayout.FrontPizza;
            player.Tap(Alien is { } alien && Vec2.Distance(alien.Position, pizza) < 1.5f ? pizza + (0, 3) : pizza);
            return false;
        }, withinSeconds: 60, what: "the feeding to get there");
    }
}

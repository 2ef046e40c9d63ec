/*
 * Plays the demos of scene transitions and of the spotlight, including the one steered by the
 * wheel. The transitions tour walks through the scenes with a different cover for each step, and
 * the other two compare the light's size and centre with the input just given. Right clicks and
 * wheel turns are fed straight to Mouse, followed by steps in which the scene can react to them.
 */
using Varnik.Module.Samples;
using Varnik.Module.ScreenEffect;

namespace OvenBake.Dev;

/// <summary>Works the demo scenes of the covers and the spotlight.</summary>
public static class ScreenDemoTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("demo-transitions", PlayTransitions),
        new("demo-spotlight", PlaySpotlight),
        new("demo-searchlight", PlaySearchlight),
    ];

    private static void PlayTransitions(Player player)
    {
        player.Open(ModuleDemos.Transitions[0]);
        player.Step();
        (string Button, int To)[] walk = [("Next", 1), ("Next", 2), ("Previous", 1), ("Previous", 0)];
        // The index of a step is also the dropdown's choice, so four steps try options 0 to 3
        // while the scenes go 0, 1, 2, 1, 0. That reaches both ends, where one of the two buttons
        // must be hidden.
        foreach (var (cover, (button, to)) in walk.Index())
        {
            // Found again in each round, since the last step changed the scene.
            var dropdown = player.Find<Dropdown>();
            player.Tap(dropdown);
            player.Step();
            player.Moment($"choosing-{cover}");
            player.Tap(player.Find("List").Subtree().First(row => row.Name == dropdown.Options[cover]));
            player.Tap(player.Find(button));
            player.WaitForScene(ModuleDemos.Transitions[to]);
            player.Wait(0.5f);
            player.Moment(dropdown.Options[cover]);
            player.Wait(4.5f);

            var demo = player.Find<SampleTest>();
            // The choice must survive the scene change, and no flip book may be left once the
            // cover has had time to finish.
            player.Expect(() => demo.dropdown.Value == cover && Scenes.FindAll<FlipBookScreen>() is []);
            player.Expect(() => demo.prevButton.Owner.IsActive == to > 0 && demo.nextButton.Owner.IsActive == to < 2);
        }
    }

    private static void PlaySpotlight(Player player)
    {
        player.Open(ModuleDemos.Spotlight);
        RightClick();
        // A right click before anything is in focus must not count as leaving it.
        player.Expect(() => !player.HasLogged("called FocusOut"));

        var burger = player.Find("loading_burger");
        player.Tap(burger);
        var light = player.Find<Spotlight>();
        player.Wait(0.65f);
        player.Moment("closing");
        player.WaitUntil(() => light.Size == 0, withinSeconds: 0.5f);
        player.Expect(() => light.Center == player.Pixel / Screen.Size);

        RightClick();
        player.WaitUntil(() => light.Size == Spotlight.FullyOpen, withinSeconds: 1.1f);
        player.Moment("open");

        void RightClick()
        {
            Mouse.FeedRight(down: true);
            Mouse.FeedRight(down: false);
            player.Step(2);
        }
    }

    private static void PlaySearchlight(Player player)
    {
        player.Open(ModuleDemos.Searchlight);
        player.MoveTo(player.Find("loading_pizza"));
        var light = player.Find<Spotlight>();
        // From these sizes the light follows 0.1 a notch within 0 to 3: 100 notches stop at 3, and
        // -200 stop at 0. The last 2 must give 0.2 at once, which fails if the surplus of the
        // earlier turns is remembered.
        foreach (var (notches, size) in new[] { (100, 3f), (-200, 0f), (2, 0.2f) })
        {
            Mouse.FeedWheel(notches);
            player.Step(2);
            player.Expect(() => Math.Abs(light.Size - size) < 0.001f && light.Center == player.Pixel / Screen.Size);
        }
        player.Moment("page");
    }
}

/*
 * Plays each romp to its end after a minute of monkey input, with seeds 1 to 3, and checks that
 * the hall is destroyed only once its exits are open to the monkey.
 */
namespace OvenBake.Tests;

public sealed class RompTests
{
    private const float MonkeySeconds = 60;

    [Fact]
    public void Every_scene_can_be_finished_after_the_monkey()
    {
        var trials = from romp in Tours.Romps from seed in Enumerable.Range(1, 3) select (romp, seed);
        Assert.All(trials, trial => trial.romp.Play(trial.seed, MonkeySeconds));
    }

    [Fact]
    public void The_monkey_leaves_the_hall_only_when_it_may()
    {
        using var player = new Player();
        HallRomps.BeginService(player, level: 1);
        var hall = Scenes.Root;
        new Monkey(player, seed: 2) { Avoids = HallRomps.Exits }.Play(3 * MonkeySeconds, stop: () => hall.IsDestroyed);
        Assert.False(hall.IsDestroyed);
        // With the same seed but nothing to avoid, the hall must go, which shows that the monkey
        // can reach an exit.
        new Monkey(player, seed: 2).Play(MonkeySeconds, stop: () => hall.IsDestroyed);
        Assert.True(hall.IsDestroyed);
    }
}

/*
 * Checks that walking customers do not slide and that eating ones keep their hands on fork and
 * cup. Both tests run for each name in Customers. They set the track's time directly and read bone
 * positions straight after, with no frame passed between.
 */
namespace OvenBake.Tests;

public sealed class CustomerTests : RigBench
{
    public static TheoryData<string> Customers => ["gusi", "dapo", "mirta", "oska", "zipzip", "lumo"];

    [Theory]
    [MemberData(nameof(Customers))]
    public void APlantedFootStaysPutAtWalkingSpeed(string name)
    {
        const float Speed = 1.6f;
        var rig = Customer(name);
        var walk = rig.Play("contents_select/walk");
        var half = walk.Animation.Duration / 2;
        foreach (var (foot, lands) in new[] { ("foot_l", 0f), ("foot_r", half) })
        {
            // Eleven samples span the half loop after landing, both ends included. ToList runs
            // them once and in order, since each one moves the track and the rig.
            var places = Enumerable.Range(0, 11).Select(tenth =>
            {
                walk.Time = lands + half * tenth / 10;
                rig.Owner.X = -Speed * walk.Time;
                return rig.BonePosition(foot);
            }).ToList();
            Assert.All(places, place => Assert.InRange(Vec2.Distance(place, places[0]), 0, 0.01f));
        }
    }

    [Theory]
    [MemberData(nameof(Customers))]
    public void HandsKeepHoldOfForkAndCup(string name)
    {
        var rig = Customer(name);
        (string, string, string)[] grips =
            [("eat_01", "hand_r", "fork_grip"), ("eat_02", "hand_r", "hold_r"), ("eat_02", "hand_l", "hold_l")];
        foreach (var (animation, hand, grip) in grips)
        {
            // With no mix, the meal played before cannot blend into this pose; eat_02 comes twice,
            // once for each hand.
            var meal = rig.Play($"contents_select/{animation}", mix: 0);
            for (; meal.Time < meal.Animation.Duration; meal.Time += 0.05f)
                Assert.InRange(Vec2.Distance(rig.BonePosition(hand), rig.BonePosition(grip)), 0, 0.03f);
        }
    }

    private static Rig Customer(string name) => new SceneObject(name).Rig(name).Require<Rig>();
}

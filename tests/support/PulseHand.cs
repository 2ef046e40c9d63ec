using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake.Tests;

/// <summary>What the hand that goes with a guide's pulse shows: where it takes hold, where it lets go, what it carries.</summary>
public sealed record PulseHand(Vec2 From, Vec2 To, Sprite? Ghost)
{
    /// <summary>Waits for the pulse's sound, which must bring a hand in the same frame, and follows that hand's drag.</summary>
    public static PulseHand Follow(Player player, string pulseSound)
    {
        var heard = false;
        void Hear(AudioClip clip) => heard |= clip.Name.Contains(pulseSound);
        Audio.Played += Hear;
        try
        {
            player.WaitUntil(() => heard, withinSeconds: 6, what: $"the pulse {pulseSound}");
        }
        finally
        {
            Audio.Played -= Hear;
        }
        var guide = Assert.Single(Scenes.FindAll<HandsGuideDrag>(), hand => hand.IsLive);
        var (hand, from) = (guide.handle.Require<SpriteRenderer>(), guide.handle.Position);
        player.WaitUntil(() => guide.carried?.Alpha > 0, withinSeconds: 2);
        var ghost = guide.carried!.Sprite;
        player.WaitUntil(() => Vec2.Distance(guide.handle.Position, guide.endSpot.Position) < 0.01f, withinSeconds: 2);
        Assert.True(hand.Alpha > 0.9f, "The hand fades before it gets there.");
        return new PulseHand(from, guide.handle.Position, ghost);
    }
}

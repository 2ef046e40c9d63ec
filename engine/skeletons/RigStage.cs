namespace OvenBake.Engine;

/// <summary>The rigs and bone followers of a running game, and their step of the frame.</summary>
internal sealed class RigStage
{
    // Seconds that share no rhythm with any blink, so that a crowd never blinks as one.
    private const double OverlayStagger = 1.618;

    private int _made;

    public Roster<Rig> Rigs { get; } = new();
    public Roster<BoneFollower> Followers { get; } = new();

    public double NextOverlayStart() => _made++ * OverlayStagger;

    public void Step()
    {
        // A rig that is only hidden (disabled) plays on; one on an inactive object stands still.
        foreach (var rig in Rigs)
        {
            if (rig.Owner.IsActive) rig.Advance();
        }
        foreach (var follower in Followers) follower.Snap();
    }
}

/*
 * Holds a named, timed list of motions that Apply lays on a pose in list order, each working on
 * what the ones before it left there.
 */
namespace OvenBake.Engine;

public sealed class RigAnimation
{
    internal RigAnimation(string name, float duration, bool seamless) => (Name, Duration, Seamless) = (name, duration, seamless);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Duration { get; }

    public IEnumerable<string> EventNames => Events.Select(moment => moment.Name);

    /// <summary>Its curves flow from the end into the start.</summary>
    internal bool Seamless { get; }

    internal List<IMotion> Motions { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, string Name)> Events { get; } = [];

    internal void Apply(RigPose pose, float time, float strength = 1)
    {
        // A layer whose curve is at 0 ends here, without walking its motions.
        if (strength == 0) return;
        foreach (var motion in Motions) motion.Apply(pose, time, strength);
    }
}

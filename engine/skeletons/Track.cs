namespace OvenBake.Engine;

/// <summary>Plays one animation at a time: its clock, its events, the cross-fade into it and the queue behind it.</summary>
internal sealed class Track(Rig rig)
{
    // Sixty frames of a sixtieth are a second, whatever the rounding says.
    private const float Tolerance = 1e-4f;

    public TrackEntry? Current { get; private set; }

    public void Play(TrackEntry? entry)
    {
        for (var old = Current; old is not null && old != entry; old = old.Next) old.IsReplaced = true;

        // What was started and replaced within one frame was never seen, so nothing fades from it.
        entry?.From = Current is { Age: 0 } ? Current.From : Current;
        Current = entry;
    }

    public void Queue(TrackEntry entry)
    {
        var last = Current;
        while (last?.Next is not null) last = last.Next;
        if (last is null) Play(entry);
        else last.Next = entry;
    }

    public void Advance(float seconds)
    {
        if (Current is not { } entry) return;
        Fade(entry, seconds);
        var left = seconds * entry.TimeScale;
        while (left > 0 && !entry.IsOver)
        {
            var duration = entry.Animation.Duration;
            var isFresh = !entry.HasBegun || entry.Loop && entry.Time >= duration;
            var start = entry.Time < duration || !entry.Loop ? entry.Time : 0;
            var ends = start + left >= duration - Tolerance;
            (entry.Time, entry.HasBegun) = (ends ? duration : start + left, true);
            left -= duration - start;
            RaiseEvents(entry, isFresh ? start - Tolerance : start, entry.Time);
            if (!ends || entry.IsReplaced) return;

            entry.Complete();
            rig.Announce(entry);
            if (entry.IsReplaced) return;
            if (entry.Next is not null)
            {
                Play(entry.Next);
                return;
            }
            if (left < Tolerance || duration == 0 || entry.TimeScale == 0) return;
        }
        if (entry is { IsOver: true, Next: { } next }) Play(next);
    }

    /// <summary>Lays this track over <paramref name="pose"/>; the other two poses are scratch space.</summary>
    public void Apply(RigPose pose, RigPose beneath, RigPose incoming)
    {
        if (Current is null) return;
        beneath.CopyFrom(pose);
        Apply(Current);

        void Apply(TrackEntry entry)
        {
            if (entry.From is null || entry.Age >= entry.MixDuration)
            {
                entry.Animation.Apply(pose, entry.Time);
                return;
            }
            Apply(entry.From);
            incoming.CopyFrom(beneath);
            entry.Animation.Apply(incoming, entry.Time);
            pose.Toward(incoming, Ease.InOutSine.At(entry.Age / entry.MixDuration));
        }
    }

    private void RaiseEvents(TrackEntry entry, float start, float end)
    {
        foreach (var (time, name) in entry.Animation.Events)
        {
            if (time > start && time <= end && !entry.IsReplaced) rig.Announce(name);
        }
    }

    // What is fading out keeps moving, in silence.
    private static void Fade(TrackEntry entry, float seconds)
    {
        entry.Age += seconds;
        if (entry.Age >= entry.MixDuration) entry.From = null;
        if (entry.From is not { } from) return;
        var time = from.Time + seconds * from.TimeScale;
        from.Time = from.Loop && from.Animation.Duration > 0 ? time % from.Animation.Duration : time;
        Fade(from, seconds);
    }
}

namespace OvenBake.Engine;

/// <summary>
/// An animated cut-out puppet. A frame only moves its clocks and raises its events; the pose is worked out when it is
/// drawn or asked for.
/// </summary>
public sealed partial class Rig : Renderer
{
    private static readonly RigAnimation Stillness = new("", 0, seamless: false);

    private readonly List<Track> _tracks = [];
    private readonly Dictionary<string, int> _eventCounts = [];

    /// <summary>Raised when an animation on any track reaches its end, or the end of a round.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>Raised with the name of each event that an animation passes.</summary>
    public event Action<string>? EventRaised;

    public float TimeScale { get; set; } = 1;

    /// <summary>What is playing on a track, or has ended there and holds its last pose.</summary>
    public TrackEntry? Current(int track = 0) => track < _tracks.Count ? _tracks[track].Current : null;

    /// <summary>Starts an animation now, in place of the track's current one and its queue. A mix of 0 is a hard cut.</summary>
    public TrackEntry Play(string animation, bool loop = false, int track = 0, float? mix = null)
    {
        var entry = Entry(animation, loop, mix);
        TrackAt(track).Play(entry);
        return entry;
    }

    /// <summary>Starts an animation when the last one before it on the track reaches its end, or the end of a round.</summary>
    public TrackEntry Queue(string animation, bool loop = false, int track = 0, float? mix = null)
    {
        var entry = Entry(animation, loop, mix);
        TrackAt(track).Queue(entry);
        return entry;
    }

    /// <summary>Empties a track, at once or fading to rest.</summary>
    public void Stop(int track = 0, float mix = 0) => TrackAt(track).Play(mix > 0 ? new(Stillness, loop: false, mix) : null);

    /// <summary>Waits for the next time that an animation passes this event.</summary>
    public IWait NextEvent(string name)
    {
        if (!Data.Animations.Any(animation => animation.EventNames.Contains(name))) Unknown("event", name);
        var seen = _eventCounts.GetValueOrDefault(name);
        return Wait.While(() => _eventCounts.GetValueOrDefault(name) == seen);
    }

    internal void Advance()
    {
        var seconds = Clock.Delta * TimeScale;
        if (seconds <= 0) return;
        _overlayTime += seconds;
        _isStale = true;
        for (var i = 0; i < _tracks.Count; i++) _tracks[i].Advance(seconds);
    }

    internal void Announce(TrackEntry entry) => Log.Guard(Completed, entry);

    internal void Announce(string eventName)
    {
        _eventCounts[eventName] = _eventCounts.GetValueOrDefault(eventName) + 1;
        Log.Guard(EventRaised, eventName);
    }

    protected override void OnCreate()
    {
        _overlayTime = Runtime.State<RigStage>().NextOverlayStart();
        Runtime.State<RigStage>().Rigs.Add(this);
    }

    protected override void OnDestroy() => Runtime.State<RigStage>().Rigs.Remove(this);

    // An unknown animation ends at once, so that nothing waits for it for ever.
    private TrackEntry Entry(string name, bool loop, float? mix)
    {
        var animation = Data.FindAnimation(name);
        if (animation is null) Unknown("animation", name);
        return new(animation ?? Stillness, loop, mix ?? Data.MixDuration);
    }

    private Track TrackAt(int index)
    {
        _isStale = true;
        while (_tracks.Count <= index) _tracks.Add(new(this));
        return _tracks[index];
    }

    private void Unknown(string kind, string name) => Log.Error($"The rig \"{Data.Name}\" has no {kind} \"{name}\".");
}

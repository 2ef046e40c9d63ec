using System.Numerics;
using System.Runtime.InteropServices;

namespace OvenBake.Dev;

/// <summary>
/// A game's mix rendered off the device, frame by frame with the game's clock: the output, each channel's share, each
/// sound apart with the gain the mixer gave it, and how far the voice held the others back. It follows a restart to the
/// new game's mixer, as a device that plays the game would.
/// </summary>
public sealed class MixRecording : IMixListener
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>The sound manager's channels, and the stem each is written to; a sound with no channel goes to "none".</summary>
    public static readonly IReadOnlyDictionary<string, string> Stems = new Dictionary<string, string>
    {
        ["Narration"] = "narration",
        ["Bgm"] = "music",
        ["Effect"] = "effects",
        ["UI"] = "ui",
        [""] = "none",
    };

    private readonly Dictionary<string, SampleStore> _stems = Stems.Values.ToDictionary(stem => stem, _ => new SampleStore());
    private readonly List<(MixedSound Sound, Vector2[] Share)> _pending = [];
    private Dictionary<object, MixedSound> _live = new(ReferenceEqualityComparer.Instance);
    private Runtime? _game;
    private Mixer? _mixer;
    private double _owed;
    private float _hold;
    private bool _mastered;

    /// <summary>Interleaved stereo, as the device would have played it.</summary>
    public SampleStore Output { get; } = new();

    /// <summary>Each stem, as long as the output; they add up to it.</summary>
    public IReadOnlyDictionary<string, SampleStore> Channels => _stems;

    public List<MixedSound> Sounds { get; } = [];

    /// <summary>One buffer a game frame: where it starts in the output (in frames), its scene, and the voice's hold.</summary>
    public List<(int Start, string Scene, float Hold)> Buffers { get; } = [];

    public double Seconds => Output.Count / 2.0 / Rate;

    /// <summary>Renders the mix after each frame that the player plays.</summary>
    public static MixRecording Of(Player player)
    {
        var recording = new MixRecording();
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            recording.Follow();
            step(seconds);
            recording.Render(seconds);
        };
        return recording;
    }

    /// <summary>A restart makes a new game, whose mixer is connected before its first frame; the old one falls silent.</summary>
    private void Follow()
    {
        if (_game == Runtime.Current)
            return;
        (_game, _mixer) = (Runtime.Current, Audio.Connect());
        _mixer.Listener = this;
        _live = new(ReferenceEqualityComparer.Instance);
    }

    /// <summary>Pulls just that frame's samples, once every clip asked for is open, so that two renders are alike.</summary>
    private void Render(float seconds)
    {
        _owed += seconds * Rate;
        var frames = (int)_owed;
        _owed -= frames;
        var buffer = new float[frames * 2];
        _mixer!.AwaitClips();
        _mastered = false;
        _mixer.Mix(buffer);
        // A paused mix that has faded out is not mixed at all.
        if (!_mastered)
            ((IMixListener)this).Mastered(_hold, new float[frames]);
        Buffers.Add((Output.Count / 2, Scenes.Current, _hold));
        Output.Append(buffer);
        foreach (var stem in _stems.Values)
            stem.Extend(Output.Count);
        foreach (var (sound, share) in _pending)
            sound.Add(share, _stems[Stems.GetValueOrDefault(sound.Channel, "none")], Output.Count / 2 - frames);
        _pending.Clear();
    }

    void IMixListener.Heard(object sound, string tag, ReadOnlySpan<Vector2> share, float gain, bool gently)
    {
        if (!_live.TryGetValue(sound, out var mixed))
        {
            _live[sound] = mixed = new MixedSound(tag, Output.Count / 2, Buffers.Count);
            Sounds.Add(mixed);
        }
        mixed.IsGentle |= gently;
        mixed.Gains.AddRange(new float[Buffers.Count - mixed.FirstBuffer - mixed.Gains.Count]);
        mixed.Gains.Add(gain);
        _pending.Add((mixed, share.ToArray()));
    }

    /// <summary>The output's own gain is given to every share, so that the stems add up to the output.</summary>
    void IMixListener.Mastered(float hold, ReadOnlySpan<float> gains)
    {
        (_mastered, _hold) = (true, hold);
        foreach (var (_, share) in _pending)
        {
            for (var frame = 0; frame < share.Length; frame++)
                share[frame] *= gains[frame];
        }
    }
}

/// <summary>One play of one sound, as it went into the mix.</summary>
public sealed class MixedSound(string tag, int start, int firstBuffer)
{
    /// <summary>"Channel:key" for a sound of the sound manager, else its clip's name.</summary>
    public string Tag => tag;
    public string Channel => tag.Contains(':') ? tag[..tag.IndexOf(':')] : "";
    public string Key => tag[(tag.IndexOf(':') + 1)..];

    /// <summary>In frames of the output.</summary>
    public int Start => start;
    public int FirstBuffer => firstBuffer;

    /// <summary>Interleaved stereo from <see cref="Start"/>, as it reached the output.</summary>
    public SampleStore Samples { get; } = new();

    /// <summary>It steps back gently under a voice, as the music and what holds for seconds do.</summary>
    public bool IsGentle { get; set; }

    /// <summary>At each buffer from the first: its volume times what the voice left of it.</summary>
    public List<float> Gains { get; } = [];

    /// <summary>From its first sample heard to its last, in seconds of the output; null if it was never heard.</summary>
    public (double From, double To)? Heard => _heard ??= FindHeard();

    private (double From, double To)? _heard;

    private (double From, double To)? FindHeard()
    {
        const float Silence = 1e-5f;
        return Samples.Beyond(Silence) is var (first, last) ? (Seconds(first), Seconds(last + 1)) : null;
    }

    public void Add(ReadOnlySpan<Vector2> share, SampleStore stem, int at)
    {
        var samples = MemoryMarshal.Cast<Vector2, float>(share);
        Samples.Extend(2 * (at - Start));
        Samples.Append(samples);
        stem.Add(2 * at, samples);
    }

    private double Seconds(int sample) => (double)Start / MixRecording.Rate + sample / 2 / (double)MixRecording.Rate;
}

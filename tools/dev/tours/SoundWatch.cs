using Varnik.Module.Sound;

namespace OvenBake.Dev;

/// <summary>
/// Listens to a play for two faults of the mix: one key asked to start twice in one frame, which sounds as one action
/// made twice as loud, and a spoken line that its distance from the camera turns down by more than a little.
/// </summary>
public sealed class SoundWatch
{
    /// <summary>How much quieter than its own volume a line may reach the nearer ear.</summary>
    public const double MostFadeDecibels = 3;

    private readonly Dictionary<(string? Key, float Delay), int> _askedThisFrame = [];
    private readonly Dictionary<string, int> _doubled = [];
    private readonly Dictionary<string, double> _faded = [];
    private readonly List<SourceObject> _lines = [];
    private Runtime? _heard;
    private bool _hasNewLines;

    public SoundWatch(Player player)
    {
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            Attach();
            step(seconds);
            AfterFrame();
        };
    }

    /// <summary>Each key started twice in one frame, with where and how often.</summary>
    public IReadOnlyDictionary<string, int> Doubled => _doubled;

    /// <summary>Each line that faded too much, with where and its deepest fade in decibels.</summary>
    public IReadOnlyDictionary<string, double> Faded => _faded;

    public void FailOnFaults()
    {
        var faults = _doubled.Select(pair => $"{pair.Key} started twice in one frame, {pair.Value} times")
            .Concat(_faded.Select(pair => $"{pair.Key} faded by {pair.Value:0.0} dB with its distance"));
        if (faults.Any())
            throw new PlayFailure($"The mix went wrong:\n{string.Join('\n', faults)}");
    }

    // A restart makes a new game, whose sound manager is listened to afresh.
    private void Attach()
    {
        if (_heard == Runtime.Current)
            return;
        (_heard, _hasNewLines) = (Runtime.Current, false);
        _lines.Clear();
        SoundManager.Asked += Note;
    }

    private void Note(SourceData play)
    {
        // Asked with different delays, the same key starts apart, as lines that follow each other do.
        _askedThisFrame[(play.key, play.delay)] = _askedThisFrame.GetValueOrDefault((play.key, play.delay)) + 1;
        _hasNewLines |= play.eType == ESoundType.Narration;
    }

    private void AfterFrame()
    {
        foreach (var ((key, _), count) in _askedThisFrame.Where(pair => pair.Value > 1))
        {
            var where = $"{key} in {Scenes.Current}";
            _doubled[where] = _doubled.GetValueOrDefault(where) + count - 1;
        }
        _askedThisFrame.Clear();

        if (_hasNewLines)
        {
            _hasNewLines = false;
            _lines.Clear();
            _lines.AddRange(Scenes.FindAll<SourceObject>().Where(play => play.sourceData.eType == ESoundType.Narration));
        }
        foreach (var line in _lines)
        {
            if (line.Owner.Get<AudioSource>() is not { IsPlaying: true, Time: >= 0, Mute: false, Volume: > 0 } source)
                continue;
            var fade = 20 * Math.Log10(Math.Max(source.Heard.Left, source.Heard.Right) / Math.Min(1, source.Volume));
            var where = $"{line.sourceData.key} in {Scenes.Current}";
            if (fade < -MostFadeDecibels && fade < _faded.GetValueOrDefault(where))
                _faded[where] = fade;
        }
    }
}

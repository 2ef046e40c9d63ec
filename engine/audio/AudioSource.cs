namespace OvenBake.Engine;

/// <summary>Plays one clip at a time, from its object's place if it is spatial. It falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>Even a sound at the edge of hearing keeps some of itself in the far ear.</summary>
    private const float WidestPan = 0.7f;

    private double? _startsAt, _pausedAt;
    private Playback? _playback;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }

    /// <summary>A voice: while one is heard, the other sounds step back by their <see cref="UnderVoice"/>.</summary>
    public bool IsVoice { get; set; }

    /// <summary>
    /// What is left of this sound while a voice is heard: 1 keeps it whole, and from <see cref="GentlestUnderVoice"/> up
    /// it steps back gently. Every sound but a voice says it, for one that does not would cover a line; its play is logged
    /// as an error.
    /// </summary>
    public float? UnderVoice { get; set; }

    /// <summary>The deepest <see cref="UnderVoice"/> that steps back gently, slowly and by as little as it can.</summary>
    public const float GentlestUnderVoice = 0.75f;

    /// <summary>What a tool that listens to the mix knows this sound by, such as its channel and key; else its clip's name.</summary>
    public string? Tag { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, panned and faded by its distance from the main camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A spatial sound is at full volume up to this distance and fades evenly to nothing at the greatest.</summary>
    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 10;

    /// <summary>True from the play, through its delay, to the clip's end, except during a pause.</summary>
    public bool IsPlaying => _pausedAt is null && HasMoreToPlay;

    /// <summary>Seconds since the sound began, pauses left out; negative during the delay.</summary>
    public double Time => (_pausedAt ?? Clock.Elapsed) - _startsAt ?? 0;

    /// <summary>How loud each ear hears it now, its volume, mute, distance and pan all counted.</summary>
    public (float Left, float Right) Heard => EarVolumes();

    private bool HasMoreToPlay => _startsAt is not null && Clip is not null && (Loop || Time < Clip.Length);

    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsLive)
            return;
        if (!IsVoice && UnderVoice is null)
            Log.Error($"{Clip.Name} plays without saying how far it steps back under a voice.");
        _startsAt = Clock.Elapsed + Math.Max(0, delay);
        Audio.Sources.Add(this);
        Audio.Announce(Clip);
    }

    public void Pause() => _pausedAt ??= Clock.Elapsed;

    public void Resume() => (_startsAt, _pausedAt) = (_startsAt + (Clock.Elapsed - _pausedAt ?? 0), null);

    public void Stop()
    {
        // The device runs a little behind the clock: a clip that is over here is left to sound its last moments there.
        if (HasMoreToPlay || _pausedAt is not null || _playback is { Loop: true })
            _playback?.IsStopped = true;
        (_playback, _startsAt, _pausedAt) = (null, null, null);
        Audio.Sources.Remove(this);
    }

    protected override void OnDisable() => Stop();

    internal void Feed(Mixer mixer)
    {
        if (Clip is null || Time < 0)
            return;
        var isNew = _playback is null;
        _playback ??= new Playback(Clip, mixer.FileWork, mixer.TakeChunk()) { Tag = Tag ?? Clip.Name };
        (_playback.Left, _playback.Right) = EarVolumes();
        (_playback.Loop, _playback.IsPaused, _playback.IsVoice) = (Loop, _pausedAt is not null, IsVoice);
        _playback.UnderVoice = IsVoice ? 1 : Math.Clamp(UnderVoice ?? 1, 0, 1);
        _playback.SecondsLeft = Loop ? float.PositiveInfinity : Clip.Length - (float)Time;
        if (isNew)
            mixer.Add(_playback);
    }

    /// <summary>A voice that waits out its delay, to be heard within that many seconds.</summary>
    internal bool IsVoiceDueWithin(double seconds) =>
        IsVoice && _pausedAt is null && Time < 0 && -Time <= seconds && Clip is not null && !Mute && Volume > 0;

    private (float Left, float Right) EarVolumes()
    {
        var volume = Mute ? 0 : Math.Clamp(Volume, 0, 1);
        if (SpatialBlend == 0 || Camera.Main is not { } camera)
            return (volume, volume);

        var offset = Owner.Position - camera.Owner.Position;
        var lost = offset.Length <= MinDistance
            ? 0
            : Math.Clamp((offset.Length - MinDistance) / (MaxDistance - MinDistance), 0, 1);
        var pan = SpatialBlend * WidestPan * offset.X / Math.Max(Math.Abs(offset.X), Math.Max(MaxDistance, float.Epsilon));
        volume *= 1 - SpatialBlend * lost;
        var (left, right) = (Math.Min(1, 1 - pan), Math.Min(1, 1 + pan));
        // A voice is panned as loud as it is heard in the middle, for the far ear's loss would sink it under the rest.
        if (IsVoice)
            volume *= MathF.Sqrt(2 / (left * left + right * right));
        return (volume * left, volume * right);
    }
}

namespace OvenBake.Engine;

/// <summary>
/// The game's sound as a whole. Sources keep time by the game's clock; a device, if there is one, only follows.
/// </summary>
public static class Audio
{
    private static AudioState State => Runtime.State<AudioState>();

    public static float MasterVolume { get => State.MasterVolume; set => State.MasterVolume = Math.Clamp(value, 0, 1); }

    /// <summary>Raised at each play, with or without a device: how a test hears.</summary>
    public static event Action<AudioClip> Played { add => State.Played += value; remove => State.Played -= value; }

    /// <summary>Called once by a host that has a sound device, before anything plays.</summary>
    public static Mixer Connect()
    {
        var mixer = State.Mixer = new Mixer();
        App.PauseChanged += paused => mixer.IsPaused = paused;
        return mixer;
    }

    internal static Roster<AudioSource> Sources => Runtime.State<Roster<AudioSource>>();

    internal static void Announce(AudioClip clip) => State.Played?.Invoke(clip);

    /// <summary>
    /// Tells the mixer how the frame has left things, so a source that is set up after its play starts out right.
    /// </summary>
    internal static void EndFrame()
    {
        if (State.Mixer is not { } mixer)
            return;
        mixer.MasterVolume = MasterVolume;
        mixer.Reap();
        var (voiceIsDue, voiceBegins) = (false, false);
        foreach (var source in Sources)
        {
            source.Feed(mixer);
            voiceIsDue |= source.IsVoiceDueWithin(Mixer.VoiceDueSeconds);
            voiceBegins |= source.IsVoiceDueWithin(Mixer.DuckSeconds);
        }
        (mixer.VoiceIsDue, mixer.VoiceBegins) = (voiceIsDue, voiceBegins);
    }

    private sealed class AudioState
    {
        public float MasterVolume = 1;
        public Mixer? Mixer;
        public Action<AudioClip>? Played;
    }
}

namespace Varnik.Module.Sound;

/// <summary>One of the four channels: its settings and its live plays, oldest first, each an object under its root.</summary>
internal sealed class SoundChannel(ESoundType type)
{
    private const string _SOUND_ROOT_TYPE_NAME_FORMAT = "===[{0}]({1})==========================================";

    private readonly List<SourceObject> _live = [];
    private SceneObject _root = null!;

    public float Volume { get; set; } = 1;

    /// <summary>
    /// While a line is spoken the effects step back 14 dB: the music lies about 9 dB under each line, and a line is to
    /// stand 6 dB over all it meets together, so the clatter on top of the music has to sit far lower than either alone.
    /// The music, mastered to lie a bed under each line as it sounds, hardly steps back, and further only where it swells
    /// (the mixer's gentle hold). What holds for seconds, a loop or a row that says it holds (a fanfare, a jingle), would
    /// pump at the effects' depth: it steps back as little as steps back gently, <see cref="AudioSource.GentlestUnderVoice"/>.
    /// </summary>
    private const float MusicUnderVoice = 0.97f, EffectsUnderVoice = 0.2f;

    public bool IsMuted { get; private set; }

    /// <summary>
    /// What is left of a sound of this channel while a line is spoken: what it is decides, a loop or a row that holds, and
    /// not its length, for a sip 20 ms longer than another is no more a fanfare.
    /// </summary>
    public static float UnderVoice(ESoundType channel, bool loop, bool holds = false) => channel switch
    {
        ESoundType.Narration => 1,
        ESoundType.Bgm => MusicUnderVoice,
        _ when loop || holds => AudioSource.GentlestUnderVoice,
        _ => EffectsUnderVoice,
    };

    public void CreateRoot(SceneObject manager)
    {
        _root = manager.Child("");
        RenameRoot();
    }

    public int GetSoundKeyOverlapCount(string key) => _live.Count(play => play.sourceData.key == key);

    public AudioSource? Find(string key)
    {
        // Scenes ask this in every frame, so it spares itself a closure.
        foreach (var play in _live)
        {
            if (play.sourceData.key == key)
                return play.Source;
        }
        return null;
    }

    public AudioSource GenerateAuidoSource(SourceData data, Action? onEnd)
    {
        var owner = _root.Child($"[{type.ToString().ToUpperInvariant()}] {_live.Count} : {data.key}");
        var source = owner.Add(new AudioSource { Mute = IsMuted, IsVoice = type == ESoundType.Narration, Tag = $"{type}:{data.key}" });
        _live.Add(owner.Add(new SourceObject { sourceData = data, OnEndCallback = onEnd, Source = source }));
        RenameRoot();
        return source;
    }

    public void SetMuted(bool muted)
    {
        IsMuted = muted;
        _live.ForEach(play => play.Source.Mute = muted);
    }

    public void Pause() => _live.ForEach(static play =>
    {
        play.sourceData.eState = EAudioState.Pause;
        play.Source.Pause();
    });

    public void Resume() => _live.ForEach(static play =>
    {
        play.sourceData.eState = EAudioState.Playing;
        play.Source.Resume();
    });

    public void SetLiveVolume(float volume) => _live.ForEach(play => play.Source.Volume = volume);

    /// <summary>What was asked for before this frame runs its course in silence, so that its end is still called back.</summary>
    public void HushEarlierPlays()
    {
        foreach (var play in _live.Where(play => play.AskedAt < Clock.Elapsed))
            play.Source.Volume = 0;
    }

    public void StopAll() => _live.ToList().ForEach(DestroyAudioSource);

    public void StopSoundByKey(string key) => _live.FindAll(play => play.sourceData.key == key).ForEach(DestroyAudioSource);

    /// <summary>Calls back and removes what has finished. A callback may play and stop sounds as it likes.</summary>
    public void Reap()
    {
        if (!_live.Exists(static play => play.HasFinished))
            return;
        foreach (var play in _live.FindAll(static play => play.HasFinished))
        {
            if (!_live.Contains(play))
                continue;
            Log.Guard(play.OnEndCallback);
            DestroyAudioSource(play);
        }
    }

    private void DestroyAudioSource(SourceObject play)
    {
        if (!_live.Remove(play))
            return;
        // Destruction waits for the frame's end; the sound leaves its channel now.
        play.Owner.SetActive(false).SetParent(null);
        play.Owner.Destroy();
        RenameRoot();
    }

    private void RenameRoot() => _root.Name = string.Format(_SOUND_ROOT_TYPE_NAME_FORMAT, type, _live.Count);
}

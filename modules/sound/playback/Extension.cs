namespace Varnik.Module.Sound;

/// <summary>Plays and stops keys by the rules of their rows: <c>SoundManager.Instance.Extension.Play("coin")</c>.</summary>
public sealed class Extension(SoundManager manager) : Component
{
    private readonly Dictionary<string, StepSequence> _loopEffectDict = [];

    /// <summary>
    /// The record's length is 0 when nothing was played, and -1 for an effect that repeats with pauses. A key asked for
    /// <paramref name="later"/> seconds ahead of its row's delay waits them out: a line so asked holds the mix for itself.
    /// </summary>
    public SourceData Play(string key, Action? onEnded = null, float later = 0)
    {
        switch (Row(key))
        {
            case { type: ESoundType.Bgm } row when !IsPlaying(key):
                manager.StopAllBgm();
                return manager.PlayBGMByKey(key, row.delay + later, onEnded);
            case { type: ESoundType.Narration } row:
                return manager.PlayNarrationByKey(key, row.overlap, row.delay + later, onEnded);
            case { RepeatsWithPauses: true } row:
                PlayEffectLoopWithInterval(key, row.delay + later, row.interval);
                return new SourceData { length = -1 };
            case { type: ESoundType.Effect } row:
                return manager.PlayEffectByKey(key, row.overlap, row.loop, row.delay + later, onEnded);
            case { type: ESoundType.UI } row:
                return manager.PlayUIByKey(key, row.delay + later, onEnded);
            default:
                return default;
        }
    }

    /// <summary>
    /// Plays, and puts the key's oldest live sound at a place. It stays there, so no Doppler shift is made. A spoken line
    /// is only panned: a child who cannot read must hear every word, wherever the speaker stands.
    /// </summary>
    public SourceData Play3D(string key, Vec2 position, float min = 1.5f, float max = 6.5f, float spatialblend = 1,
        float dopplerLevel = 1, Action? onEnded = null)
    {
        var row = manager.GetSoundSourceByKey(key);
        var musicGoesOn = row is { type: ESoundType.Bgm } && IsPlaying(key);
        var data = Play(key, onEnded);
        if (!musicGoesOn && row is not null && row.HasClip() && manager.Channel(row.type).Find(key) is { } source)
        {
            var fullVolumeUpTo = row.type == ESoundType.Narration ? float.PositiveInfinity : min;
            (source.Owner.Position, source.SpatialBlend, source.MinDistance, source.MaxDistance) =
                (position, spatialblend, fullVolumeUpTo, max);
        }
        return data;
    }

    /// <summary>An effect that repeats with pauses finishes its round. Neither an end callback nor onResult is called.</summary>
    public void Stop(string key, Action<bool>? onResult = null)
    {
        if (Row(key) is not { } row)
            return;
        if (row.RepeatsWithPauses)
            StopEffectLoopWithInterval(key);
        else
            manager.Channel(row.type).StopSoundByKey(key);
    }

    /// <summary>Whether the key is sounding, waiting for its delay, or paused.</summary>
    public bool IsPlaying(string key) =>
        manager.GetSoundSourceByKey(key) is { } row && manager.Channel(row.type).Find(key) is not null;

    private SoundSource? Row(string key)
    {
        var row = manager.GetSoundSourceByKey(key);
        if (row is null)
            Log.Error("사운드 소스를 찾을 수 없습니다. " + key);
        return row;
    }

    private void PlayEffectLoopWithInterval(string key, float delay, float interval)
    {
        if (!_loopEffectDict.ContainsKey(key))
            _loopEffectDict[key] = Run(CPlayEffectLoopWithInterval(key, delay, interval));
    }

    private void StopEffectLoopWithInterval(string key)
    {
        if (_loopEffectDict.Remove(key, out var loop))
            loop.Stop();
    }

    private Steps CPlayEffectLoopWithInterval(string key, float delay, float interval)
    {
        yield return Wait.Seconds(delay);
        while (true)
            yield return Wait.Seconds(manager.PlayEffectByKey(key).length + interval);
    }
}

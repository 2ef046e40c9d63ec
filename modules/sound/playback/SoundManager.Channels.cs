/*
 * Forwards calls to the SoundChannel objects in _channels, which hold the settings and the live
 * plays. Volume and mute are kept there and shape later plays too, while pause, resume and stop
 * act only on the plays that are live at the call. Mute also reaches live plays at once; a
 * channel's volume does not, and ChangeVolume is the way to those. Stopping removes a play without
 * its end callback.
 */
namespace Varnik.Module.Sound;

// The channels' operations, under the names that the scenes and the settings panel call them by.
public sealed partial class SoundManager
{
    /// <summary>
    /// Read once, as a play starts, and multiplied by the row's volume: 0.5 here and 0.8 in the row
    /// give 0.4.
    /// </summary>
    public float BgmVolume { get => Bgm.Volume; set => Bgm.Volume = value; }
    public float NarrationVolume { get => Narration.Volume; set => Narration.Volume = value; }
    public float EffectVolume { get => Effect.Volume; set => Effect.Volume = value; }
    public float UIVolume { get => UI.Volume; set => UI.Volume = value; }

    private SoundChannel Bgm => Channel(ESoundType.Bgm);
    private SoundChannel Narration => Channel(ESoundType.Narration);
    private SoundChannel Effect => Channel(ESoundType.Effect);
    private SoundChannel UI => Channel(ESoundType.UI);

    /// <summary>
    /// Only reads the flag; it mutes nothing.
    /// </summary>
    public bool OnMuteBgm() => Bgm.IsMuted;
    public void MuteOnAllBgm() => Bgm.SetMuted(true);
    public void MuteOffAllBgm() => Bgm.SetMuted(false);
    public void PauseAllBgm() => Bgm.Pause();
    public void ResumeAllBgm() => Bgm.Resume();
    public void StopAllBgm() => Bgm.StopAll();
    public void StopBgmByKey(string key) => Bgm.StopSoundByKey(key);
    public AudioSource? GetBGMByKey(string key) => Bgm.Find(key);

    public bool OnMuteNarration() => Narration.IsMuted;
    public void MuteOnAllNarr() => Narration.SetMuted(true);
    public void MuteOffAllNarr() => Narration.SetMuted(false);
    /// <summary>
    /// Marks the plays as paused too, so that Reap does not take a silent source for a finished
    /// one, call back and remove it.
    /// </summary>
    public void PauseAllNarr() => Narration.Pause();
    public void ResumeAllNarr() => Narration.Resume();
    public void StopAllNarr() => Narration.StopAll();
    public void HushEarlierNarr() => Narration.HushEarlierPlays();
    public void StopNarrByKey(string key) => Narration.StopSoundByKey(key);
    public AudioSource? GetNarrationByKey(string key) => Narration.Find(key);

    public bool OnMuteEffect() => Effect.IsMuted;
    public void MuteOnAllEffect() => Effect.SetMuted(true);
    public void MuteOffAllEffect() => Effect.SetMuted(false);
    public void PauseAllEffect() => Effect.Pause();
    public void ResumeAllEffect() => Effect.Resume();
    public void StopAllEffect() => Effect.StopAll();
    public void StopEffectByKey(string key) => Effect.StopSoundByKey(key);
    public AudioSource? GetEffectByKey(string key) => Effect.Find(key);

    public void MuteOnAllUI() => UI.SetMuted(true);
    public void MuteOffAllUI() => UI.SetMuted(false);
    public void PauseAllUI() => UI.Pause();
    public void ResumeAllUI() => UI.Resume();
    public void StopAllUI() => UI.StopAll();
    public void StopUIByKey(string key) => UI.StopSoundByKey(key);
    public AudioSource? GetUIByKey(string key) => UI.Find(key);

    public void MuteOnAll() => Array.ForEach(_channels, channel => channel.SetMuted(true));
    public void MuteOffAll() => Array.ForEach(_channels, channel => channel.SetMuted(false));
    public void PauseAll() => Array.ForEach(_channels, channel => channel.Pause());
    public void ResumeAll() => Array.ForEach(_channels, channel => channel.Resume());
    public void StopAll() => Array.ForEach(_channels, channel => channel.StopAll());

    /// <summary>Sets the given channels' volumes for later plays.</summary>
    public void SetDefaultVolume(
        float? bgmVolume = null, float? narrVolume = null, float? effectVolume = null, float? uiVolume = null)
    {
        // Zip pairs by position, so this list must keep the order of ESoundType: Bgm, Narration,
        // Effect, UI. Null keeps a channel's volume: with only effectVolume given, the third
        // channel alone changes.
        foreach (var (channel, volume) in _channels.Zip([bgmVolume, narrVolume, effectVolume, uiVolume]))
            channel.Volume = volume ?? channel.Volume;
    }

    /// <summary>Sets the volume of the given channels' live plays outright, whatever their rows say.</summary>
    public void ChangeVolume(
        float? targetBgmVolume = null, float? targetNarrVolume = null,
        float? targetEffectVolume = null, float? targetUIVolume = null)
    {
        foreach (var (channel, volume) in _channels.Zip([targetBgmVolume, targetNarrVolume, targetEffectVolume, targetUIVolume]))
        {
            // Null skips the channel, while 0 is a volume like another and silences it. The
            // channel's own Volume stays, so the next play starts from that again.
            if (volume is not null)
                channel.SetLiveVolume(volume.Value);
        }
    }
}

/*
 * Turns each button of the sound demo into a call on the shared SoundManager, with no playback
 * state of its own. Playing goes by key through Manager.Extension, while mute, pause, resume and
 * stop act on a whole channel and need no key. The data and the keys are required, so whoever
 * creates the component must supply them all.
 */
namespace Varnik.Module.Sound;

/// <summary>The sound demo: every operation of the four channels, each for a button.</summary>
public sealed class SampleScene : Component
{
    public required SoundSourceData soundData;
    public required string testBgmKey, testNarrKey, testEffKey, testUiKey;

    /// <summary>An effect that repeats with pauses.</summary>
    public required string testIntervalKey;

    /// <summary>
    /// Looked up at each use, so no reference to the manager is kept here.
    /// </summary>
    private static SoundManager Manager => SoundManager.Instance;

    public void OnStartBGM() => Manager.Extension.Play(testBgmKey);
    public void OnMuteBgm() => Manager.MuteOnAllBgm();
    public void OffMuteBgm() => Manager.MuteOffAllBgm();
    public void OnPauseBGM() => Manager.PauseAllBgm();
    public void OnResumeBgm() => Manager.ResumeAllBgm();
    public void OnStopBgm() => Manager.StopAllBgm();

    public void OnStartNarr() => Manager.Extension.Play(testNarrKey);
    public void OnMuteNarr() => Manager.MuteOnAllNarr();
    public void OffMuteNarr() => Manager.MuteOffAllNarr();
    public void OnPauseNarr() => Manager.PauseAllNarr();
    public void OnResumeNarr() => Manager.ResumeAllNarr();
    public void OnStopNarr() => Manager.StopAllNarr();

    public void OnStarEffect() => Manager.Extension.Play(testEffKey);
    public void OnMuteEffect() => Manager.MuteOnAllEffect();
    public void OffMuteEffect() => Manager.MuteOffAllEffect();
    public void OnPauseEffect() => Manager.PauseAllEffect();
    public void OnResumeEffect() => Manager.ResumeAllEffect();
    public void OnStopEffect() => Manager.StopAllEffect();

    public void OnStartUI() => Manager.Extension.Play(testUiKey);
    public void OnMuteUI() => Manager.MuteOnAllUI();
    public void OffMuteUI() => Manager.MuteOffAllUI();
    public void OnPauseUI() => Manager.PauseAllUI();
    public void OnResumeUI() => Manager.ResumeAllUI();
    public void OnStopUI() => Manager.StopAllUI();

    public void OnPlayEffectLoopWithInterval() => Manager.Extension.Play(testIntervalKey);
    /// <summary>
    /// Stops this one key, where OnStopEffect stops the whole effect channel.
    /// </summary>
    public void OnStopEffectLoopWithInterval() => Manager.Extension.Stop(testIntervalKey);

    /// <summary>
    /// Hands over the data when the component is created. SoundDemoLayout adds the component before
    /// it makes the buttons that play from that data.
    /// </summary>
    protected override void OnCreate() => Manager.InitSoundSourceData(soundData);
}

/*
 * Lays out the sound demo as a desk with one row for each channel and one for a repeating effect.
 * Build first adds the SampleScene, because its methods become the button actions and its keys
 * tell each row which source to watch. Channel fills a row with the standard buttons, and Row
 * gives it a name and a state label. The label is worked out from the audio source itself, not
 * from the button last pressed.
 */
using Varnik.Module.Sound;

namespace Varnik.Module.Samples;

internal static class SoundDemoLayout
{
    private static readonly Vec2 ButtonSize = (134, 70);

    /// <summary>
    /// The order is a contract with Channel, which pairs these with its actions by position: play,
    /// mute, unmute, pause, resume, stop.
    /// </summary>
    private static readonly (string Caption, string Colour)[] Operations =
        [("Play", "green"), ("Mute", "purple"), ("Unmute", "purple"), ("Pause", "blue"), ("Resume", "blue"), ("Stop", "red")];

    private static SoundManager Manager => SoundManager.Instance;

    public static void Build(SceneObject scene)
    {
        var page = scene.DemoPage("Sound", "Each channel is muted, paused and stopped by itself.", "back_1");
        var demo = page.Add(new Sound.SampleScene
        {
            soundData = SoundSourceData.Load("samples"),
            testBgmKey = "bgm_home",
            testNarrKey = "narr_pizza_title",
            testEffKey = "scoreboard_open",
            testUiKey = "eff_button_17",
            testIntervalKey = "sample_drip",
        });

        var desk = page.Element("Desk", (0, -72)).Image(DemoKit.Skin("popup")).Column(12, (50, 56), Anchor.Left);
        // The source is passed as a function because it may not exist yet: the lookup by key is
        // repeated at each reading and may give null.
        Channel(desk, "Music", () => Manager.GetBGMByKey(demo.testBgmKey),
            demo.OnStartBGM, demo.OnMuteBgm, demo.OffMuteBgm, demo.OnPauseBGM, demo.OnResumeBgm, demo.OnStopBgm);
        Channel(desk, "Narration", () => Manager.GetNarrationByKey(demo.testNarrKey),
            demo.OnStartNarr, demo.OnMuteNarr, demo.OffMuteNarr, demo.OnPauseNarr, demo.OnResumeNarr, demo.OnStopNarr);
        Channel(desk, "Effect", () => Manager.GetEffectByKey(demo.testEffKey),
            demo.OnStarEffect, demo.OnMuteEffect, demo.OffMuteEffect, demo.OnPauseEffect, demo.OnResumeEffect, demo.OnStopEffect);
        Channel(desk, "Interface", () => Manager.GetUIByKey(demo.testUiKey),
            demo.OnStartUI, demo.OnMuteUI, demo.OffMuteUI, demo.OnPauseUI, demo.OnResumeUI, demo.OnStopUI);

        // The repeating sound is looked up among the effects, but its row has buttons for Play and
        // Stop alone, so it bypasses Channel.
        var loop = Row(desk, "Repeating", () => Manager.GetEffectByKey(demo.testIntervalKey));
        loop.Pill("Play", ButtonSize, "green", demo.OnPlayEffectLoopWithInterval);
        loop.Pill("Stop", ButtonSize, "red", demo.OnStopEffectLoopWithInterval);
    }

    private static void Channel(SceneObject desk, string name, Func<AudioSource?> source, params Action[] actions)
    {
        var row = Row(desk, name, source);
        // Zip ends with the shorter list, so a call with five actions would compile and simply
        // lack the Stop button.
        foreach (var ((caption, colour), action) in Operations.Zip(actions))
            row.Pill(caption, ButtonSize, colour, action);
    }

    private static SceneObject Row(SceneObject desk, string name, Func<AudioSource?> source)
    {
        var row = desk.Element(name).Row(spacing: 8);
        row.Caption(name, (160, 60));
        var state = row.Element("State", size: (110, 60)).Label("", 22, Color.Hex("#B57642"));
        state.Add(new Readout { label = state.Require<Label>(), read = () => StateOf(source()) });
        return row;
    }

    /// <summary>
    /// The arms are tried from the top, so a source that is both paused and muted reads "paused",
    /// and "muted" appears only while it plays. Null needs its own arm, since otherwise it would
    /// fall through to "playing".
    /// </summary>
    private static string StateOf(AudioSource? source) => source switch
    {
        null => "silent",
        { IsPlaying: false } => "paused",
        { Mute: true } => "muted",
        _ => "playing",
    };
}

using Varnik.Module.CommonScene;
using Varnik.Module.Core;
using Varnik.Module.HandsGuide.Scripts;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

/// <summary>How each channel's sounds step back while a line is spoken, as a sound card hears them.</summary>
public sealed class HoldUnderALineTests : UiBench, IDisposable
{
    private const int FrameSamples = Mixer.SampleRate / 60 * Mixer.Channels;

    private readonly TemporaryFolder _folder = new();
    private readonly Mixer _mixer;

    public HoldUnderALineTests()
    {
        _mixer = Audio.Connect();
        var (brief, lasting) = (Tones.Write(_folder["brief.ogg"], 1.5f), Tones.Write(_folder["lasting.ogg"], 3));
        SoundSource[] rows =
        [
            new() { key = "music", type = ESoundType.Bgm, clips = [lasting] },
            new() { key = "line", type = ESoundType.Narration, clips = [lasting], volume = 0.001f },
            new() { key = "effect", type = ESoundType.Effect, clips = [brief] },
            new() { key = "fanfare", type = ESoundType.Effect, clips = [lasting] },
            new() { key = "drive", type = ESoundType.Effect, clips = [brief], loop = true },
            new() { key = "tap", type = ESoundType.UI, clips = [brief] },
            new() { key = "jingle", type = ESoundType.UI, clips = [lasting] },
            new() { key = "click", type = ESoundType.UI, clips = [AudioClip.FromResources(CustomUIButton.DefaultSoundPath)!] },
        ];
        var table = new SoundSourceData();
        Array.ForEach(rows, table.Add);
        Manager.InitSoundSourceData(table);
    }

    private static SoundManager Manager => SoundManager.Instance;

    [Fact]
    public void What_holds_for_seconds_steps_back_no_further_than_the_music_and_a_brief_sound_steps_well_back()
    {
        var moves = new[] { "music", "fanfare", "drive", "jingle", "effect", "tap" }.ToDictionary(key => key, MoveUnderALine);

        foreach (var key in new[] { "fanfare", "drive", "jingle" })
            Assert.True(moves[key] >= -3 && Math.Abs(moves[key] - moves["music"]) < 0.5f, $"{key} moved {moves[key]:0.0} dB");
        Assert.InRange(moves["effect"], -20, -6);
        Assert.Equal(moves["effect"], moves["tap"], 0.5f);
    }

    [Fact]
    public void A_sound_on_a_source_of_its_own_steps_back_as_the_interface_does()
    {
        var stage = Hud.WorldUnits("Guide");
        stage.TapGuide(Vec2.Zero);
        var framework = Hud.Element("Framework", (-300, 0)).PictureButton(Skin["button_back"]);
        var plain = NamedButton(Hud, "Plain", (300, 0));
        plain.Owner.Add(new PressFeedback());
        Player.Tap(framework);
        Player.Tap(plain);
        Player.Wait(0.5f);

        Manager.Extension.Play("click");
        var interfaceHold = Manager.GetUIByKey("click")!.UnderVoice;
        var own = Scenes.FindAll<AudioSource>().Where(source => source.Owner.GetAbove<SoundManager>() is null).ToList();
        Assert.Equal(3, own.Count);
        Assert.All(own, source => Assert.Equal(interfaceHold, source.UnderVoice));
    }

    private float MoveUnderALine(string key)
    {
        Manager.Extension.Play(key);
        Player.Step();
        Assert.True(SpinWait.SpinUntil(() =>
        {
            var samples = new float[Mixer.SampleRate / 1000 * Mixer.Channels];
            _mixer.Mix(samples);
            return samples.Any(sample => sample != 0);
        }, TimeSpan.FromMinutes(1)));
        Listen(0.2f);
        var alone = Tones.Loudness(Listen(0.3f));

        Manager.Extension.Play("line");
        Listen(0.2f);
        var under = Tones.Loudness(Listen(0.3f));
        Manager.StopAll();
        Listen(3);
        return under - alone;
    }

    private float[] Listen(float seconds)
    {
        var heard = new float[(int)MathF.Round(seconds * 60) * FrameSamples];
        for (var at = 0; at < heard.Length; at += FrameSamples)
        {
            Player.Step();
            _mixer.Mix(heard.AsSpan(at, FrameSamples));
        }
        return heard;
    }

    void IDisposable.Dispose()
    {
        Dispose();
        _folder.Dispose();
    }
}

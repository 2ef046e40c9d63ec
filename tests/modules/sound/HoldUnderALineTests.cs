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
        var sip = Tones.Write(_folder["sip.ogg"], LengthCut + 0.02f);
        var swelling = Tones.Write(_folder["swelling.ogg"], [(Steady, 0.05f), (3, 0.2f)]);
        SoundSource[] rows =
        [
            new() { key = "music", type = ESoundType.Bgm, clips = [lasting] },
            new() { key = "swelling", type = ESoundType.Bgm, clips = [swelling] },
            new() { key = "line", type = ESoundType.Narration, clips = [lasting], volume = 0.001f },
            new() { key = "word", type = ESoundType.Narration, clips = [brief], volume = 0.001f },
            new() { key = "effect", type = ESoundType.Effect, clips = [brief] },
            new() { key = "fanfare", type = ESoundType.Effect, clips = [lasting], holds = true },
            new() { key = "sip", type = ESoundType.Effect, clips = [sip] },
            new() { key = "long", type = ESoundType.Effect, clips = [lasting] },
            new() { key = "drive", type = ESoundType.Effect, clips = [brief], loop = true },
            new() { key = "tap", type = ESoundType.UI, clips = [brief] },
            new() { key = "jingle", type = ESoundType.UI, clips = [lasting], holds = true },
            new() { key = "click", type = ESoundType.UI, clips = [AudioClip.FromResources(CustomUIButton.DefaultSoundPath)!] },
        ];
        var table = new SoundSourceData();
        Array.ForEach(rows, table.Add);
        Manager.InitSoundSourceData(table);
    }

    private static SoundManager Manager => SoundManager.Instance;

    /// <summary>How long the swelling tune keeps to its usual level before it swells 12 dB.</summary>
    private const float Steady = 4;

    /// <summary>Where a length rule once put the line between brief and held: a sip a hair longer is still a sip.</summary>
    private const float LengthCut = 2;

    [Fact]
    public void What_holds_for_seconds_steps_back_gently_the_music_hardly_and_a_brief_sound_well_back()
    {
        var (moves, firstMoves) = (new Dictionary<string, float>(), new Dictionary<string, float>());
        foreach (var key in new[] { "music", "fanfare", "drive", "jingle", "effect", "tap", "sip" })
        {
            moves[key] = MoveUnderALine(key, out var first);
            firstMoves[key] = first;
        }

        // Slowly, too: in the line's first tenth of a second it has gone less than a third of its way.
        foreach (var key in new[] { "fanfare", "drive", "jingle" })
            Assert.True(moves[key] is > -3 and < -1 && Math.Abs(moves[key] - moves["fanfare"]) < 0.5f && firstMoves[key] > moves[key] / 3,
                $"{key} moved {moves[key]:0.0} dB, {firstMoves[key]:0.0} at first");
        Assert.InRange(moves["music"], -1, 0);
        Assert.InRange(moves["effect"], -20, -12);
        Assert.Equal(moves["effect"], moves["tap"], 0.5f);
        // What a sound is decides, not its length: a sip 20 ms over a length is brief; only its row makes a fanfare hold.
        Assert.Equal(moves["effect"], moves["sip"], 1f);
    }

    [Fact]
    public void The_music_steps_back_as_far_as_it_swells_and_as_gently_as_ever()
    {
        // A line in its steady stretch, and one just after it has swelled 12 dB.
        var steady = MoveUnderALine("swelling", out _, stopAfter: false);
        Listen(Steady - 2.1f);
        var swollen = MoveUnderALine("line", out var first, settle: 0.8f);

        Assert.InRange(steady, -1, 0);
        // Well past the 3 dB that once was all, but no faster: a tenth of a second in, it has gone under 1 dB.
        Assert.InRange(swollen, -10, -4);
        Assert.InRange(first, -1, 0);
    }

    [Theory]
    [InlineData(0.5f)] // the praise begins with the round's cymbal and fanfare still ringing
    [InlineData(0)] // and a sound that begins with a line begins held, never heard whole for a moment
    public void A_sound_with_much_left_fades_under_a_line_and_is_not_cut(float playedBefore)
    {
        Start("long");
        var alone = Tones.Loudness(Listen(0.3f));
        Manager.StopAll();
        Listen(3);

        if (playedBefore > 0)
        {
            Begin("long");
            Listen(playedBefore);
            Manager.Extension.Play("line");
        }
        else
            Begin("long", "line");
        // In pieces of a fiftieth of a second, over the next 1.3 s: the clip has 3 s, so over 0.5 s is left all along.
        var levels = Listen(1.3f).Chunk(Mixer.SampleRate / 50 * Mixer.Channels).Select(piece => Tones.Loudness(piece) - alone).ToList();

        const int TenthOfASecond = 5;
        var steepest = levels.Zip(levels.Skip(TenthOfASecond), (before, after) => before - after).Max();
        Assert.InRange(steepest, 0, 6);
        Assert.InRange(levels[^1], -20, -12);
        if (playedBefore == 0)
            Assert.InRange(levels.Skip(1).Max(), -20, -12);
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

    [Fact]
    public void A_brief_sound_that_begins_after_a_line_is_heard_whole_until_a_line_speaks_again()
    {
        Start("effect");
        var alone = Tones.Loudness(Listen(0.3f));
        Manager.StopAll();
        Listen(3);

        // The hold waits 0.7 s after a line before it lets go: a touch answered then is not held back for it.
        Start("word");
        Listen(1.4f);
        Start("effect");
        var after = Tones.Loudness(Listen(0.3f));
        Manager.Extension.Play("line");
        Listen(0.2f);
        var under = Tones.Loudness(Listen(0.3f));

        Assert.Equal(alone, after, 1);
        Assert.InRange(under - alone, -20, -12);
    }

    /// <summary>Plays a key and listens until it is heard, and 0.2 s more.</summary>
    private void Start(string key)
    {
        Begin(key);
        Listen(0.2f);
    }

    /// <summary>Plays keys in one frame and listens until they are heard.</summary>
    private void Begin(params string[] keys)
    {
        Array.ForEach(keys, key => Manager.Extension.Play(key));
        Player.Step();
        _mixer.AwaitFirstSound();
    }

    /// <summary>
    /// Plays a key, or goes on with what plays, and says how far it moves once a line has begun, and in the line's first
    /// tenth of a second. Unless told otherwise it stops it all and waits for the hold to let go.
    /// </summary>
    private float MoveUnderALine(string key, out float first, bool stopAfter = true, float settle = 0.1f)
    {
        if (key != "line")
            Start(key);
        var alone = Tones.Loudness(Listen(0.3f));

        Manager.Extension.Play("line");
        first = Tones.Loudness(Listen(0.1f)) - alone;
        Listen(settle);
        var under = Tones.Loudness(Listen(0.3f));
        if (stopAfter)
            Manager.StopAll();
        else
            Manager.StopNarrByKey("line");
        Listen(stopAfter ? 3 : 1.5f);
        return under - alone;
    }

    private float[] Listen(float seconds)
    {
        var heard = new float[(int)MathF.Round(seconds * 60) * FrameSamples];
        for (var at = 0; at < heard.Length; at += FrameSamples)
        {
            Player.Step();
            // Far faster than a device: what the worker decodes ahead is awaited where a device would have found it.
            _mixer.AwaitClips();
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

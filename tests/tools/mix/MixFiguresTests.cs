using OvenBake.Dev;
using OvenBake.Dev.Studio;

namespace OvenBake.Tests;

/// <summary>
/// <c>./dev mix</c> on a scripted scene of known levels: a running tap and a tune under three lines, the last after a
/// restart. Each figure is reckoned from the clips' own loudness, so a wrong span, a hold left out or a stereo share
/// measured as mono reads off by decibels.
/// </summary>
public sealed class MixFiguresTests
{
    // A tune rises and falls, so a steady drone stands for the music, which the tool knows by its channel alone.
    private const string Water = "resources/Sound/Effect/hall-wash_faucet.ogg", Tune = "resources/Sound/Effect/food_truck-foodtruck_1_drive.ogg";
    private const string Line = "languages/english/sounds/home-narr_pizza_title.ogg";

    /// <summary>What the voice leaves of the tap and of the tune, and how far under the line each is to sit.</summary>
    private const float WaterHeld = 0.5f, TuneHeld = 0.79f, WaterUnder = 10, TuneUnder = 9, LineVolume = 0.5f;

    /// <summary>A coin after each start, its block under the tune and its strike over it, and one too faint to be heard.</summary>
    private const string Coin = "resources/Sound/Effect/shared-coin.ogg";
    private const float CoinAt = 0.3f, CoinVolume = 0.2f, FaintVolume = 0.002f;

    /// <summary>Long enough for the hold to begin letting go after a line, too short for it to be let go wholly.</summary>
    private const float Pause = 1;

    [Fact]
    public void Each_sound_reads_as_far_under_the_line_as_it_was_set_and_the_holds_move_it_so()
    {
        var (recording, lines) = Record();
        var figures = new MixFigures(recording);

        Assert.Equal(lines, figures.Lines.Select(line => line.From).ToArray(), (a, b) => Math.Abs(a - b) < 0.05);
        Assert.All(figures.Lines, line => Assert.Equal(Heard(Line, LineVolume), line.Level, 0.5));
        foreach (var line in figures.Lines)
            Assert.Equal(WaterUnder, figures.Under.Single(under => under.Line == line).Decibels, 1.0);
        Assert.All(figures.Music, music => Assert.Equal(TuneUnder, music.Decibels, 1.0));
        Assert.Equal(TuneUnder, Assert.Single(figures.MusicByScene).Median, 1.0);

        // The hold is taken at each start and given back at each end, but for the short pause between the first two lines:
        // there it comes back only as far as its release has gone by the second line, and is taken again.
        var left = recording.Buffers.Last(buffer => buffer.Start < lines[1] * MixRecording.Rate).Hold;
        Assert.InRange(left, 0.2f, 0.9f);
        var partly = Decibels(1 - left * (1 - WaterHeld)) - Decibels(WaterHeld);
        float[] moved = [Decibels(WaterHeld), partly, -partly, -Decibels(WaterHeld), Decibels(WaterHeld), -Decibels(WaterHeld)];
        var tap = figures.Moves.Where(move => move.Sound.Key == "tap").OrderBy(move => move.At).Select(move => move.Decibels);
        Assert.Equal(moved, tap, (a, b) => Math.Abs(a - b) < 0.3);
        var retake = Assert.Single(figures.Retakes);
        Assert.InRange(retake.At, lines[0] + Clip(Line).Seconds, lines[1]);
        Assert.Equal(1 - left, retake.LetGo, 0.02);

        // The output holds every channel: the stems add up to it, and it reads as their sum does.
        var sum = new float[recording.Output.Count];
        foreach (var stem in recording.Channels.Values)
        {
            for (var i = 0; i < sum.Length; i++)
                sum[i] += stem[i];
        }
        Assert.InRange(recording.Output.ToArray().Select((sample, i) => Math.Abs(sample - sum[i])).Max(), 0, 1e-6f);
        Assert.Equal(Loudness.Of(new Wave(sum, 2)), figures.Integrated, 0.01);
        Assert.InRange(figures.Peak, -20, -1);
    }

    [Fact]
    public void Each_line_reads_against_all_else_together_and_each_effect_against_the_music_where_it_begins()
    {
        var (recording, lines) = Record();
        var figures = new MixFigures(recording);

        // The tap and the tune together, not the louder of them, nor the line with them.
        var together = -10 * MathF.Log10(MathF.Pow(10, -WaterUnder / 10) + MathF.Pow(10, -TuneUnder / 10));
        Assert.Equal(lines.Length, figures.Together.Count);
        Assert.All(figures.Together, over => Assert.Equal(together, over.Decibels, 1.0));

        // The tap as it begins, unheld, against the tune as it begins; the coins against the tune where each falls.
        var tap = Beginning(Water) + Decibels(Volume(Water, WaterUnder, WaterHeld)) - Beginning(Tune) - Decibels(Volume(Tune, TuneUnder, TuneHeld));
        var effects = figures.Effects.ToLookup(effect => effect.Sound.Key);
        Assert.Equal(2, effects["tap"].Count());
        Assert.All(effects["tap"], effect => Assert.Equal(tap, effect.Over, 1.0));
        Assert.All(effects["tap"], effect => Assert.False(effect.IsTransient));
        Assert.Equal(Beginning(Coin) + Decibels(CoinVolume) - Beginning(Tune, at: CoinAt) - Decibels(Volume(Tune, TuneUnder, TuneHeld)),
            effects["coin"].First().Over, 1.0);
        // Under the tune by its block, the coin's strike stands out of it; the faint one is lost in every band.
        Assert.All(effects["coin"], effect => Assert.True(effect is { IsTransient: true, Over: < 0, BandsOver: > 0, IsUnder: false }, $"{effect}"));
        var faint = Assert.Single(effects["faint"]);
        Assert.True(faint is { BandsOver: 0, IsUnder: true }, $"{faint}");
    }

    [Theory]
    [InlineData(1.0f, 1)] // taken again while it lets go
    [InlineData(1.64f, 1)] // let go 1.2 s after the line, and taken again 0.44 s later: the sounds came up and went down
    [InlineData(2.6f, 0)] // let go long enough
    public void A_hold_taken_again_soon_after_it_was_let_go_is_a_retake(float gap, int retakes)
    {
        using var player = new Player();
        var recording = MixRecording.Of(player);
        player.Open(_ => { });
        Source("Effect:tap", Water, 0.1f, held: WaterHeld, loop: true).Play();
        player.Wait(0.5f);
        foreach (var pause in new[] { gap, 1 })
        {
            Source("Narration:line", Line, LineVolume, voice: true).Play();
            player.Wait(Clip(Line).Seconds + pause);
        }
        var figures = new MixFigures(recording);

        Assert.Equal(retakes, figures.Retakes.Count);
    }

    [Fact]
    public void Two_renders_of_one_play_are_alike_to_the_sample()
    {
        Assert.Equal(Record().Recording.Output.ToArray(), Record().Recording.Output.ToArray());
    }

    /// <summary>The tap and the tune run on; a line, another soon after its end, and one in a game started again.</summary>
    private static (MixRecording Recording, double[] Lines) Record()
    {
        using var player = new Player();
        var recording = MixRecording.Of(player);
        var lines = new List<double>();
        void Speak()
        {
            lines.Add(recording.Seconds);
            Source("Narration:line", Line, LineVolume, voice: true).Play();
            player.Wait(Clip(Line).Seconds);
        }
        void Begin()
        {
            player.Open(_ => { });
            // Each as far under the line as was asked, with the hold it meets counted.
            Source("Effect:tap", Water, Volume(Water, WaterUnder, WaterHeld), held: WaterHeld, loop: true).Play();
            Source("Bgm:tune", Tune, Volume(Tune, TuneUnder, TuneHeld), held: TuneHeld, loop: true).Play();
            player.Wait(CoinAt);
            Source("Effect:coin", Coin, CoinVolume).Play();
            player.Wait(1 - CoinAt);
        }

        Begin();
        Speak();
        player.Wait(Pause);
        Speak();
        player.Wait(2);
        player.Restart();
        Begin();
        Speak();
        player.Wait(1);
        Source("Effect:faint", Coin, FaintVolume).Play();
        player.Wait(1);
        return (recording, [.. lines]);
    }

    private static AudioSource Source(string tag, string path, float volume, float held = 1, bool voice = false, bool loop = false) =>
        new SceneObject(tag).Add(new AudioSource
        {
            Clip = AudioClip.Load(AssetFolder.PathOf(path)),
            Tag = tag,
            Volume = volume,
            UnderVoice = held,
            IsVoice = voice,
            Loop = loop,
        });

    private static float Volume(string path, float under, float held) =>
        Wave.Gain(Heard(Line, LineVolume) - under - Heard(path, 1) - Decibels(held));

    /// <summary>A clip's loudness as it reaches both ears at that volume, before the mix's headroom.</summary>
    private static float Heard(string path, float volume) =>
        Loudness.Of(Clip(path)) + Loudness.Spread(Clip(path)) + Decibels(volume) + Decibels(0.71f);

    /// <summary>A clip's first block of the meter from a moment of it, as it reaches both ears at full volume.</summary>
    private static float Beginning(string path, float at = 0)
    {
        var clip = Clip(path);
        var block = clip.Samples.AsSpan(clip.At(at), clip.At(Onset.Seconds)).ToArray();
        return Loudness.Of(new Wave(block, clip.Channels)) + Loudness.Spread(clip) + Decibels(0.71f);
    }

    private static float Decibels(float gain) => 20 * MathF.Log10(gain);

    private static Wave Clip(string path) => Ogg.Read(AssetFolder.PathOf(path));
}

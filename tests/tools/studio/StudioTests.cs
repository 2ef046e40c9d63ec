using OvenBake.Dev.Studio;
using Varnik.Module.Sound;

namespace OvenBake.Tests;

/// <summary>Everything here runs without the outside synthesisers, which only those who change sounds need.</summary>
public sealed class StudioTests
{
    private static readonly Library Library = Library.Read(Repository.PathOf("assets/studio/library"));

    [Fact]
    public void Every_row_has_its_clips_in_every_language_and_every_clip_is_fit() => Assert.Empty(SoundsCommand.Problems());

    [Theory]
    [InlineData(0.095f, 200, null)]
    [InlineData(0, 200, "silent")]
    [InlineData(1, 200, "clipped")]
    [InlineData(0.4f, 200, "off the level")]
    [InlineData(0.02f, 200, "off the level")]
    [InlineData(0.095f, 200.25f, "clicks")]
    [InlineData(0.095f, 200, "off centre", 0.002f)]
    public void The_check_hears_what_is_wrong_with_a_loop(float amplitude, float hertz, string? fault, float offset = 0)
    {
        var second = Enumerable.Range(0, Wave.StudioRate)
            .Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Wave.StudioRate) + offset);
        var verdict = SoundCheck.Judge(new Wave([.. second]), ESoundType.Effect, seamless: true);
        Assert.True(fault is null ? verdict is null : verdict?.Contains(fault), verdict);
    }

    [Theory]
    [InlineData(true, true, null)]
    [InlineData(false, true, "starts off silence")]
    [InlineData(true, false, "ends off silence")]
    public void A_clip_that_does_not_loop_starts_and_ends_at_silence(bool leadIn, bool tail, string? fault)
    {
        // A whole number of waves that start and end at their crest: a step from silence at both ends.
        var tone = Enumerable.Range(0, Wave.StudioRate * 3 / 10).Select(i => MathF.Cos(MathF.Tau * 440 * i / Wave.StudioRate));
        var margin = new float[Wave.StudioRate / 100];
        var wave = new Wave([.. leadIn ? margin : [], .. tone, .. tail ? margin : []]);
        Loudness.Master(wave, 0, Levels.Target(ESoundType.Effect, seamless: false).Loudest);
        Assert.Equal(fault, SoundCheck.Judge(wave, ESoundType.Effect, seamless: false));
    }

    [Fact]
    public void A_line_that_ticks_fails_the_check_until_its_few_clicking_samples_are_drawn_over()
    {
        // "Wonderful!" as the synthesiser once spoke it: its voice sets in with a click at 0.267 s.
        var line = Ogg.Read(Repository.PathOf("tests/tools/studio/fixtures/ticking-line.ogg"));
        Assert.StartsWith("ticks at 0.267 s", SoundCheck.Judge(line, ESoundType.Narration, seamless: false));
        var tick = Ticks.Worst(line).Frame;

        var spoken = (float[])line.Samples.Clone();
        var mended = Ticks.Mend(line);
        Assert.Null(SoundCheck.Judge(line, ESoundType.Narration, seamless: false));
        var moved = Enumerable.Range(0, spoken.Length).Where(i => spoken[i] != line.Samples[i]).ToList();
        Assert.InRange(moved.Count, 1, 3 * mended);
        Assert.Contains(tick, moved);
        Assert.Equal(Loudness.Of(new Wave(spoken, 1, line.Rate)), Loudness.Of(line), 0.1);
    }

    /// <summary>Half a second of a vowel, a hiss or a plosive, mastered as a line, with or without a one-sample pulse.</summary>
    [Theory]
    [InlineData("vowel", 0, false)]
    [InlineData("hiss", 0, false)]
    [InlineData("plosive", 0, false)]
    [InlineData("vowel", 0.5f, true)]
    [InlineData("hiss", 0.5f, false)] // in a hiss as loud as the pulse, it is one more grain
    [InlineData("plosive", 0.5f, true)] // where the voice sets in after the closure, as the synthesiser clicks
    public void Speech_passes_as_it_is_and_a_pulse_over_it_ticks_until_it_is_mended(string sound, float pulse, bool ticks)
    {
        var dice = new Random(7);
        float Hiss() => 0.3f * (dice.NextSingle() * 2 - 1);
        float Vowel(int i) => Enumerable.Range(1, 8).Sum(h => MathF.Sin(MathF.Tau * 180 * h * i / 22050f) / (h * h)) / 2;
        var (length, closure) = (11025, 4000);
        float Sound(int i) => sound switch
        {
            "vowel" => Vowel(i),
            "hiss" => Hiss(),
            _ => i < closure ? 0 : i < closure + 300 ? Hiss() * MathF.Exp((closure - i) / 100f) : Vowel(i),
        };
        var wave = new Wave([.. Enumerable.Range(0, length).Select(Sound)], 1, 22050).Trim();
        var at = closure + 300;
        wave.Samples[at] += pulse * wave.Peak;
        ClipOrder.Master(wave, ESoundType.Narration, seamless: false);

        var verdict = SoundCheck.Judge(wave, ESoundType.Narration, seamless: false);
        Assert.True(ticks ? verdict?.StartsWith("ticks") == true : verdict is null, verdict);
        var heard = (float[])wave.Samples.Clone();
        Ticks.Mend(wave);
        Assert.Null(SoundCheck.Judge(wave, ESoundType.Narration, seamless: false));
        var moved = Enumerable.Range(0, heard.Length).Where(i => heard[i] != wave.Samples[i]).ToList();
        if (ticks) Assert.All(moved, i => Assert.InRange(i - wave.At(0.01), at - 1, at + 1));
        else Assert.Empty(moved);
    }

    [Fact]
    public void A_line_asked_to_be_louder_is_mastered_so_much_over_its_channel_and_still_within_it()
    {
        Wave Line(float gain) => ClipOrder.Master(new Wave([.. Enumerable.Range(0, 11025)
            .Select(i => 0.2f * MathF.Sin(MathF.Tau * 220 * i / 22050f))], 1, 22050).Trim(), ESoundType.Narration, false, gain);
        var (usual, lifted) = (Line(0), Line(0.7f));

        Assert.Equal(0.7f, SoundCheck.Hear(lifted).Level - SoundCheck.Hear(usual).Level, 0.15f);
        Assert.Null(SoundCheck.Judge(lifted, ESoundType.Narration, seamless: false));
    }

    /// <summary>A table with a narration and a tune at their levels, and one more row, heard at these levels.</summary>
    [Theory]
    [InlineData(ESoundType.Effect, -18, -18, 1, null)]
    [InlineData(ESoundType.UI, -20, -18.5f, 1, null)]
    [InlineData(ESoundType.Effect, -14, -10, 1, "under the narration")] // a sizzle that drowns the voice
    [InlineData(ESoundType.UI, -16, -16, 1, "under the narration")]
    [InlineData(ESoundType.Effect, -21, -21, 1, null)] // a soft tick, still over the bed
    [InlineData(ESoundType.Effect, -23, -23, 1, "over the music")] // a tap lost in the tune
    [InlineData(ESoundType.Effect, -18, -18, 0.5f, "over the music")] // only once its row's volume is counted
    [InlineData(ESoundType.Effect, -29.5f, -20, 1, null)] // a short knock is heard by its loudest moment
    [InlineData(ESoundType.Effect, -29.5f, -20, 1, "over the music", true)] // a loop that hums under the tune most of the time
    [InlineData(ESoundType.Narration, -15, -12, 1, null)]
    [InlineData(ESoundType.Bgm, -22, -18.5f, 1, null)]
    [InlineData(ESoundType.Bgm, -31, -27, 1, "not 6 to 12")] // a tune lost under the voice
    [InlineData(ESoundType.Bgm, -24, -20, 0.5f, "not 6 to 12")]
    [InlineData(ESoundType.Bgm, -19, -16, 1, "not 6 to 12")] // a tune that crowds it
    public void Narration_stands_over_every_effect_and_every_effect_over_the_music_which_lies_a_bed_under_the_voice(
        ESoundType channel, float level, float loudest, float volume, string? fault, bool loops = false)
    {
        static (SoundSource, IEnumerable<SoundCheck.Heard>) Row(
            string key, ESoundType type, float level, float loudest, float volume = 1, bool loops = false) =>
            (new SoundSource { key = key, type = type, volume = volume, loop = loops },
                [new(level, loudest), new(level + 0.5f, loudest)]);
        var faults = SoundCheck.Order(
        [
            Row("narr", ESoundType.Narration, -14, -11),
            Row("bgm", ESoundType.Bgm, -22, -18.5f),
            Row("row", channel, level, loudest, volume, loops),
        ]).ToList();
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));
    }

    /// <summary>A brief effect at its channel's level in a table with a tune, told apart only by how it begins.</summary>
    [Theory]
    [InlineData(false, -21, false, false, false, null)]
    [InlineData(false, -23, true, false, false, "begins under the music")] // a pour that rises out of the tune too late
    [InlineData(false, -21.5f, true, false, false, "begins under the music", 0.85f)] // only once its row's volume is counted
    [InlineData(true, -30, true, false, false, null)] // a tick, heard by its attack whatever its block reads
    [InlineData(true, -21, false, false, false, "strikes under the music in every band")] // a thud where the tune is loudest
    [InlineData(false, -30, false, true, false, null)] // a jingle whose row holds for seconds may rise out of it slowly
    [InlineData(false, -30, false, false, true, null)] // a loop is judged on the whole
    public void A_brief_effect_begins_over_the_music_by_its_first_block_or_a_transient_by_a_band_of_its_attack(
        bool transient, float onset, bool standsOut, bool holds, bool loops, string? fault, float volume = 1)
    {
        var tuneBands = Enumerable.Repeat(-40f, ThirdOctaves.Count).ToArray();
        var bands = Enumerable.Repeat(-60f, ThirdOctaves.Count).ToArray();
        bands[12] = standsOut ? -35 : -45;
        var effect = new SoundCheck.Heard(-19, -18, new Onset.Heard(onset, transient, bands));
        var faults = SoundCheck.Order(
        [
            (new SoundSource { key = "narr", type = ESoundType.Narration, volume = 1 }, [new(-14, -11)]),
            (new SoundSource { key = "bgm", type = ESoundType.Bgm, volume = 1 }, [new(-22, -18.5f, Bands: tuneBands)]),
            (new SoundSource { key = "row", type = ESoundType.Effect, volume = volume, loop = loops, holds = holds }, [effect]),
        ]).ToList();
        if (fault is null) Assert.Empty(faults);
        else Assert.Contains(fault, Assert.Single(faults));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clip_made_off_centre_is_centred_and_still_starts_and_ends_at_silence(bool loops)
    {
        var tone = Enumerable.Range(0, Wave.StudioRate / 2).Select(i => 0.3f * MathF.Sin(MathF.Tau * 300 * i / Wave.StudioRate) + 0.004f);
        var wave = new Wave([.. tone]);
        if (!loops) wave.Trim();
        Assert.True(wave.Offsets()[0] > 0.002f);

        ClipOrder.Master(wave, ESoundType.Effect, loops);
        Assert.InRange(wave.Offsets()[0], -1e-4f, 1e-4f);
        Assert.DoesNotContain("silence", SoundCheck.Judge(wave, ESoundType.Effect, loops) ?? "");
    }

    [Theory]
    [InlineData("sizzle", true, 2)]
    [InlineData("engine length=3", true, 3)]
    [InlineData("footsteps speed=2", true, 0.56f)]
    [InlineData("pop + whoosh at=0.5", false, 0.88f)]
    [InlineData("voice nilo ya:0>5:0.5", false, 0.5f)]
    public void An_effect_is_fit_as_long_as_asked_and_the_same_each_time(string recipe, bool loops, float seconds)
    {
        var wave = ClipOrder.Master(Render(recipe, loops), ESoundType.Effect, loops);
        Assert.Null(SoundCheck.Judge(wave, ESoundType.Effect, loops));
        Assert.Equal(seconds, wave.Seconds, 0.04);
        Assert.Equal(Render(recipe, loops).Samples, Render(recipe, loops).Samples);
    }

    [Theory]
    [InlineData("plopp", "unknown recipe 'plopp'")]
    [InlineData("pop pich=2", "unknown option 'pich'")]
    [InlineData("pop whoosh", "join several with +")]
    [InlineData("voice nilo grumpy", "unknown mood")]
    public void A_slip_is_named_with_its_place(string recipe, string message)
    {
        var fault = Assert.Throws<StudioException>(() => Render(recipe, loops: false));
        Assert.StartsWith("test:1: ", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_clip_depends_on_the_recipes_that_it_uses_and_on_no_others()
    {
        static string Source(string inner, string other) =>
            new Library(SourceLine.Parse("test", $"recipe a b\nrecipe b tone {inner}\nrecipe c tone {other}"))
                .WithDependencies("a");
        Assert.NotEqual(Source("100", "100"), Source("200", "100"));
        Assert.Equal(Source("100", "100"), Source("100", "200"));
    }

    [Fact]
    public void A_score_shares_out_its_bars_and_its_bass_follows_the_chords()
    {
        const string Text = """
            tune tempo=15  # a bar lasts 16 s
            section a
                chords C        | D G/B
                melody C5 - . E5 | F#5 -
            play a style=bounce lead=marimba
            """;
        var score = new Score(SourceLine.Parse("test", Text), Library);
        (double, int)[] NotesOf(int stem) => [.. score.Stems.Values.ElementAt(stem).Select(note => (note.Start, note.Pitch))];

        Assert.Equal(32, score.Seconds);
        Assert.Equal([(0, 72), (12, 76), (16, 78)], NotesOf(0));
        Assert.Equal([(0, 36), (8, 43), (16, 38), (24, 35)], NotesOf(1));
        Assert.Throws<StudioException>(() => new Score(SourceLine.Parse("test", Text.Replace("| F#5 -", "")), Library));
    }

    private static Wave Render(string recipe, bool loops) =>
        new EffectMixer(Library, seed: 1, take: 0).Render(SourceLine.Parse("test", recipe)[0], pitch: 0, loops);
}

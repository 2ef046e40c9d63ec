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
    public void The_check_hears_what_is_wrong_with_a_loop(float amplitude, float hertz, string? fault)
    {
        var second = Enumerable.Range(0, Wave.StudioRate)
            .Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Wave.StudioRate));
        var verdict = SoundCheck.Judge(new Wave([.. second]), ESoundType.Effect, seamless: true);
        Assert.True(fault is null ? verdict is null : verdict?.Contains(fault), verdict);
    }

    [Theory]
    [InlineData("sizzle", true, 2)]
    [InlineData("engine length=3", true, 3)]
    [InlineData("footsteps speed=2", true, 0.56f)]
    [InlineData("pop + whoosh at=0.5", false, 0.88f)]
    [InlineData("voice nilo ya:0>5:0.5", false, 0.5f)]
    public void An_effect_is_fit_as_long_as_asked_and_the_same_each_time(string recipe, bool loops, float seconds)
    {
        var wave = Loudness.Master(Render(recipe, loops), Loudness.Target(ESoundType.Effect, loops));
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

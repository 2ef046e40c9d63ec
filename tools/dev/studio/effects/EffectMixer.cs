/*
 * Mixes a sound from a recipe's layers and returns it trimmed, or folded into a loop. Render calls
 * Mix, which splits the recipe with LayersOf, makes each round of each layer with Sound, evens out
 * its loudness and adds it at its time. A layer that names another recipe leads from Sound back
 * into Mix, one level deeper. LengthOf and OneRound work out durations from the text alone and
 * call each other in the same nested way. The layers draw from one random generator in turn.
 */
namespace OvenBake.Dev.Studio;

/// <summary>
/// Renders a recipe: layers, each a generator, sampled notes, a voice or another recipe. Every layer is first brought to the
/// same loudness, so that <c>gain=</c> says what is heard.
/// </summary>
public sealed class EffectMixer(Library library, int seed, int take)
{
    /// <summary>
    /// Depths 0 to 8 are accepted. A recipe that names itself would recurse without end, so the
    /// ninth level down is a fault.
    /// </summary>
    private const int DeepestNesting = 8;
    private const float NoteStep = 0.08f, RepeatEvery = 0.2f;
    private static readonly string[] Placing = ["at", "gain", "pitch", "speed", "repeat", "every", "climb", "fade", "length"];
    private static readonly string[] Shaping = [.. Placing, "shape", "attack", "flutter", "depth", "wobble", "bend"];
    private static readonly string[] Kinds = ["tone", "noise", "grains", "bubbles", "notes", "drum", "voice"];

    /// <summary>
    /// A seed gives the same sequence each time, so the order of draws is part of the sound: one
    /// more draw in a layer changes the random grains of what follows it.
    /// </summary>
    private readonly Random _dice = new(seed);

    public Wave Render(SourceLine recipe, float pitch, bool seamless)
    {
        var wave = Mix(recipe, pitch, speed: 1, depth: 0);
        return seamless ? wave.Fold(LengthOf(recipe, depth: 0)) : wave.Trim();
    }

    /// <summary>The layers stand on the line itself, joined by "+", or on the lines below it.</summary>
    private static List<SourceLine> LayersOf(SourceLine recipe, int depth)
    {
        if (depth > DeepestNesting) throw recipe.Fault("the recipe contains itself");
        // The recipe's own line comes first: "a + b" with "c" on the line below gives a, b, c.
        // Each part keeps its line's place, so that a fault points to the source. Empty parts are
        // dropped, which lets a recipe stand wholly on the lines below.
        var layers = recipe.Children.Prepend(recipe)
            .SelectMany(line => line.Text.Split(" + ").Select(text => new SourceLine(line.Place, text, [])))
            .Where(layer => layer.Text != "").ToList();
        return layers.Count > 0 ? layers : throw recipe.Fault("the sound has no layers");
    }

    private Wave Mix(SourceLine recipe, float pitch, float speed, int depth)
    {
        var mix = new Wave([]);
        foreach (var line in LayersOf(recipe, depth))
        {
            var ownSpeed = speed * line.Positive("speed", 1);
            for (var round = 0; round < line.Positive("repeat", 1); round++)
            {
                // Rounds count from 0, so the first is unchanged. With repeat=3 climb=2 fade=4,
                // the third round is 4 semitones higher and its level 8 lower.
                var layer = new Layer(line, pitch + line.Number("pitch", 0) + round * line.Number("climb", 0), ownSpeed, _dice);
                var wave = Sound(layer, depth);
                if (wave.Peak < 1e-6f) throw line.Fault("the layer is silent; is it out of the instrument's range?");
                var level = line.Number("gain", 0) - round * line.Number("fade", 0);
                // Start times shrink by the outer speed, not the layer's own: in a recipe played
                // at speed 2, at=0.4 starts at 0.2 s, however fast the layer itself runs.
                mix.Add(Loudness.Match(wave, level), (line.Number("at", 0) + round * line.Number("every", RepeatEvery)) / speed);
            }
        }
        return mix;
    }

    private Wave Sound(Layer layer, int depth)
    {
        var line = layer.Line;
        var kind = line.Word(0, "the layer's kind");
        // Options are checked before anything is rendered. The last case covers drums and named
        // recipes alike.
        line.Allow(kind switch
        {
            "tone" => [.. Shaping, "wave"],
            "noise" => [.. Shaping, "q"],
            "grains" or "bubbles" => [.. Shaping, "rate", "spread", "size"],
            "notes" => [.. Placing, "step", "room"],
            "voice" => [.. Placing.Except(["length"]), "take"],
            _ => Placing,
        });
        // For a named recipe, length= becomes a change of speed: one of 1.2 s with length=0.6 runs
        // at 1.2 / 0.6 = 2 times the speed. Without length=, OneRound returns the recipe's own
        // length and the ratio is 1.
        return kind switch
        {
            "tone" => Generators.Tone(layer),
            "noise" => Generators.Noise(layer),
            "grains" => Generators.Grains(layer),
            "bubbles" => Generators.Bubbles(layer),
            "notes" => Notes(layer),
            "drum" => Drum(layer),
            "voice" => new Voice(library, layer, take).Render(),
            _ => Mix(Named(line), layer.Pitch, layer.Speed * LengthOf(Named(line), depth + 1) / OneRound(line, depth), depth + 1),
        };
    }

    private SourceLine Named(SourceLine line) => line.Words is [var name]
        ? library.Find("recipe", name, line).Without(2)
        : throw line.Fault($"'{line.Text}' is not one recipe (join several with +) nor one of: {string.Join(' ', Kinds)}");

    private Wave Notes(Layer layer)
    {
        var (line, step) = (layer.Line, layer.Time("step", NoteStep));
        var instrument = Instrument.Find(library, line.Word(1, "the instrument"), line);
        // Notes begin at the third word and are numbered before rests are dropped, so "." still
        // takes up a step. In "notes piano C4 . E4+G4", C4 starts at 0 and the chord at 2 steps.
        // The last word (5 words - 3 = index 2) sounds for the full length, earlier ones for at
        // most one and a half steps, to limit the overlap.
        var notes = line.Words.Skip(2).Index().Where(each => each.Item != ".")
            .SelectMany(each => each.Item.Split('+').Select(name => new Note(
                each.Index * step,
                each.Index == line.Words.Length - 3 ? layer.Length : Math.Min(layer.Length, step * 1.5f),
                Pitches.Parse(name, line) + (int)MathF.Round(layer.Pitch), Velocity: 96))).ToList();
        if (notes.Count == 0) throw line.Fault("the notes are missing");
        return Damped(Sampler.Play(instrument, notes, line.Number("room", 0.25f)).ToMono(), notes[^1].Start + layer.Length);
    }

    private Wave Drum(Layer layer)
    {
        var drum = Instrument.FindDrum(library, layer.Line.Word(1, "the drum"), layer.Line);
        var hit = Sampler.Play(drum, [new Note(0, layer.Length, drum.Centre, Velocity: 96)], room: 0.1f);
        // The drum is struck at its centre and retuned afterwards, so the damping is timed on the
        // retuned wave.
        return Damped(hit.ToMono().Retuned(layer.Pitch), layer.Length);
    }

    /// <summary>Bells and cymbals ring for seconds; an effect should be over soon after its length.</summary>
    private static Wave Damped(Wave wave, double seconds)
    {
        const float DampingSeconds = 0.09f;
        // The factor starts at exactly 1, so the fade sets in without a jump; 0.09 s later it is
        // about 0.37, after 0.27 s about 0.05.
        for (int from = wave.At(seconds), i = from; i < wave.Samples.Length; i++)
            wave.Samples[i] *= MathF.Exp((from - i) / (DampingSeconds * wave.Rate));
        return wave.Trim();
    }

    /// <summary>The written length, without what rings on: the period of a loop, and what <c>length=</c> stretches.</summary>
    private float LengthOf(SourceLine recipe, int depth) => LayersOf(recipe, depth).Max(line =>
    {
        // A repeated layer lasts at least rounds * every, which keeps the pause after its last
        // round in a loop. With repeat=3 every=0.2 length=0.1, the last round ends at 0.5 s, but
        // the result is 0.6.
        float rounds = line.Positive("repeat", 1), every = line.Number("every", RepeatEvery);
        var one = OneRound(line, depth) / line.Positive("speed", 1);
        return Math.Max(line.Number("at", 0) + (rounds - 1) * every + one, rounds > 1 ? rounds * every : 0);
    });

    /// <summary>
    /// The line's own speed is left out here; LengthOf divides by it. For notes, the word count
    /// less 3 is the number of steps before the last note starts.
    /// </summary>
    private float OneRound(SourceLine line, int depth) => line.Word(0, "the layer's kind") switch
    {
        "notes" => (line.Words.Length - 3) * line.Positive("step", NoteStep) + line.Positive("length", Layer.DefaultLength),
        "voice" => new Voice(library, new Layer(line, 0, 1, _dice), take).Seconds,
        var kind => line.Positive("length", Kinds.Contains(kind) ? Layer.DefaultLength : LengthOf(Named(line), depth + 1)),
    };
}

/*
 * Sings a character's call into a wave. The constructor turns one script line into syllables,
 * either written on the line itself or taken from a mood in the library, and nothing changes them
 * afterwards. Render then walks through Aims, which yields a mouth shape and a pitch for each
 * sample, and eases its own state towards them. From that state it adds up harmonics weighted by
 * the formants and mixes in filtered noise for breath.
 */
namespace OvenBake.Dev.Studio;

/// <summary>
/// A character's wordless call. A mood is a few takes of syllables such as <c>ya:0>5:0.2</c> (letters, semitones, seconds),
/// sung as harmonics under the formants of a small mouth.
/// </summary>
internal sealed class Voice
{
    /// <summary>
    /// GlideSeconds is a time constant: a gap closes by about 63 percent in 16 ms. ConsonantSeconds
    /// is only an upper limit, which Aims lowers for short syllables.
    /// </summary>
    private const float Rate = Wave.StudioRate, HighestHertz = 7000, GlideSeconds = 0.016f, ConsonantSeconds = 0.04f;

    /// <summary>The first two formants of a grown-up mouth, and how much voice and breath pass through it.</summary>
    private readonly record struct Mouth(float Low, float High, float Voiced, float Breath = 0.02f);

    private const string Vowels = "aeiou";
    /// <summary>
    /// The keys are also the alphabet that the constructor accepts, so Aims can look letters up
    /// without a check. Each vowel needs an entry here, and '_' must stay silent, because Aims ends
    /// each call on it.
    /// </summary>
    private static readonly Dictionary<char, Mouth> Letters = new()
    {
        ['a'] = new(800, 1250, 1),
        ['e'] = new(520, 1900, 0.9f),
        ['i'] = new(320, 2350, 0.8f),
        ['o'] = new(500, 880, 0.95f),
        ['u'] = new(340, 760, 0.8f),
        ['w'] = new(290, 620, 0.4f),
        ['y'] = new(270, 2300, 0.4f),
        ['l'] = new(340, 1300, 0.45f),
        ['m'] = new(240, 700, 0.4f, 0),
        ['n'] = new(250, 1500, 0.35f, 0),
        ['b'] = new(220, 750, 0.03f, 0),
        ['d'] = new(240, 1750, 0.03f, 0.04f),
        ['g'] = new(240, 2000, 0.03f, 0.04f),
        ['p'] = new(300, 800, 0, 0.12f),
        ['t'] = new(300, 2800, 0, 0.2f),
        ['k'] = new(300, 1800, 0, 0.2f),
        ['h'] = new(650, 1500, 0, 0.3f),
        ['f'] = new(300, 3000, 0, 0.15f),
        ['s'] = new(300, 4200, 0, 0.3f),
        ['_'] = new(500, 1500, 0, 0),
    };

    private readonly Layer _layer;
    private readonly SourceLine _character;
    /// <summary>
    /// Render reads the first and the last syllable, so it needs at least one.
    /// </summary>
    private readonly List<(string Letters, float[] Tune, float Seconds)> _syllables = [];

    /// <summary>
    /// The written length only: the rendered wave also has a tail of about 0.096 s.
    /// </summary>
    public float Seconds => _syllables.Sum(syllable => syllable.Seconds);

    public Voice(Library library, Layer layer, int take)
    {
        var line = layer.Line;
        (_layer, _character) = (layer, library.Find("character", line.Word(1, "the character"), line));
        var mood = line.Word(2, "the mood");
        // A colon marks syllables written on the line, which then counts as the only take.
        var takes = mood.Contains(':') ? [line.Without(2)] : library.Find("mood", mood, line).Children;
        // The line's own take counts from 1 and wins over the argument. With three takes and an
        // argument of 4, the default 5 becomes 4, and 4 % 3 picks the second take. Abs keeps a
        // take of 0 or less from giving a negative index.
        foreach (var word in takes[Math.Abs((int)line.Number("take", take + 1) - 1) % takes.Count].Words)
        {
            if (word.Split(':') is not [{ Length: > 0 } letters, var tune, var seconds] || !letters.All(Letters.ContainsKey))
                throw line.Fault($"'{word}' is not letters:semitones:seconds with letters among {string.Concat(Letters.Keys)}");
            var length = line.ToNumber(seconds) / layer.Speed / _character.Number("speed", 1);
            _syllables.Add((letters, [.. tune.Split('>').Select(line.ToNumber)], length));
        }
    }

    /// <summary>What the mouth and the pitch aim for at each sample. They glide there, which joins letters into speech.</summary>
    private IEnumerable<(Mouth Mouth, float Semitones)> Aims()
    {
        foreach (var (letters, tune, seconds) in _syllables)
        {
            var vowels = letters.Count(Vowels.Contains);
            // Dividing by one more than the letters leaves time for the vowels. "ya" in 0.2 s
            // gives y 0.04 s and a 0.16 s; in 0.06 s they get 0.02 s and 0.04 s. Without vowels
            // the letters share the time evenly.
            var consonant = vowels == 0 ? seconds / letters.Length : Math.Min(ConsonantSeconds, seconds / (letters.Length + 1));
            var vowel = (seconds - consonant * (letters.Length - vowels)) / Math.Max(1, vowels);
            // Counts across the whole syllable, so the tune and the fading run on over its letters
            // instead of starting again at each.
            var done = 0;
            foreach (var letter in letters)
                for (var left = (int)((Vowels.Contains(letter) ? vowel : consonant) * Rate); left > 0; left--)
                {
                    var share = done++ / (seconds * Rate);
                    var mouth = Letters[letter];
                    yield return (mouth with { Voiced = mouth.Voiced * (1 - 0.6f * share * share) }, Layer.Along(tune, share));
                }
        }
        // Six glides of silence let the voice die away instead of being cut off, while the pitch
        // holds its last note.
        for (var i = 0; i < 6 * GlideSeconds * Rate; i++) yield return (Letters['_'], _syllables[^1].Tune[^1]);
    }

    public Wave Render()
    {
        float Trait(string name, float otherwise) => _character.Number(name, otherwise);
        float home = Trait("pitch", 400) * Wave.Ratio(_layer.Pitch), size = Trait("mouth", 1.25f), range = Trait("range", 1);
        float dark = Trait("dark", 1), nasal = Trait("nasal", 0), growl = Trait("growl", 0), breathy = Trait("breath", 1);
        float wobble = Trait("wobble", 6.5f), bend = Trait("bend", 0.25f);
        const float Glide = 1 / (GlideSeconds * Rate);

        var samples = new List<float>();
        // Starts in the first letter's shape but without sound, so the loudness rises from zero
        // and the formants need no sweep at the start.
        var (low, high, voiced, breath) = Aims().First().Mouth with { Voiced = 0, Breath = 0 };
        float semitones = _syllables[0].Tune[0], drift = 0;
        var (phase, hiss) = (0.0, new Resonator());
        foreach (var (mouth, aim) in Aims())
        {
            (low, high) = (float.Lerp(low, mouth.Low, Glide), float.Lerp(high, mouth.High, Glide));
            (voiced, breath) = (float.Lerp(voiced, mouth.Voiced, 2 * Glide), float.Lerp(breath, mouth.Breath, 2 * Glide));
            semitones = float.Lerp(semitones, aim, Glide);
            drift = float.Lerp(drift, 8 * Generators.White(_layer.Dice), Glide);
            var hertz =
                home * Wave.Ratio(semitones * range + drift + bend * MathF.Sin(MathF.Tau * wobble * samples.Count / Rate));
            // Adding up the phase keeps the wave unbroken while the pitch moves; multiplying the
            // time by the current hertz would make it jump.
            phase += Math.Tau * hertz / Rate;

            // The tiny start keeps the division by the root of the power valid when no harmonic
            // lies below the limit.
            float sum = 0, power = 1e-9f;
            for (var n = 1; n * hertz < HighestHertz; n++)
            {
                // Formants are kept wide: a high voice has few harmonics, and narrow ones would fall between them.
                float Near(float centre, float width) => 1 / (1 + MathF.Pow((n * hertz - centre * size) / width, 2));
                // The last factor fades harmonics out between 5500 and 7000 Hz, so none clicks as
                // the pitch carries it over the limit: one at 6400 Hz keeps 0.4 of its gain.
                var gain = (Near(low, 190) + 0.8f * Near(high, 230) + 0.3f * Near(2900, 320) + nasal * Near(1500, 350))
                    / MathF.Pow(n, dark * 0.7f) * Math.Min(1, (HighestHertz - n * hertz) / 1500);
                sum += gain * (float)Math.Sin(phase * n);
                power += gain * gain;
            }
            var air = hiss.Pass(Generators.White(_layer.Dice), high * size, sharpness: 2);
            // Dividing by the root of the power keeps the loudness even, however many harmonics
            // fit. Growl swells at half the pitch.
            samples.Add(voiced * sum / MathF.Sqrt(power) * (1 + growl * (float)Math.Sin(phase / 2)) + 3 * breath * breathy * air);
        }
        return new Wave([.. samples]);
    }
}

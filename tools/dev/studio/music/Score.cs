/*
 * Builds a tune from its source lines and renders it. The constructor takes the "play" lines in
 * order, and Play turns each into notes: AddMelody for the sung parts, AddPattern for the style's
 * accompaniment. Both end in Add, which files the notes under their Stem, timed by TimeOf from the
 * bars already played. Render comes afterwards and mixes the stems.
 */
namespace OvenBake.Dev.Studio;

/// <summary>A tune: sections of chords and melody, and "play" lines that pass through them in a style, on instruments.</summary>
public sealed class Score
{
    private const float LeadLevel = 0, DoubleLevel = -9, CounterLevel = -6, ShortestSeconds = 30;
    private const double StrumSeconds = 0.009;

    /// <summary>One instrument in one role. Each is rendered alone and levelled, so any choice of instruments balances.</summary>
    public sealed record Stem(Instrument Instrument, float Level, float Pan, float Room);

    private readonly Library _library;
    private readonly double _beats, _beatSeconds, _swing;
    /// <summary>
    /// The fixed seed gives a score the same velocities on every run; one more call to Add changes
    /// those of all later notes.
    /// </summary>
    private readonly Random _touch = new(1);
    /// <summary>
    /// Both belong to the pass being played: the bars before it, and its shift in semitones.
    /// </summary>
    private int _barsPlayed, _transpose;

    /// <summary>
    /// Stems compare by value, so passes with equal settings share one list. Add creates a list
    /// together with its first note, so none is empty, as Sampler needs.
    /// </summary>
    public Dictionary<Stem, List<Note>> Stems { get; } = [];
    public HashSet<string> Warnings { get; } = [];
    public double Seconds => _barsPlayed * _beats * _beatSeconds;

    public Score(List<SourceLine> lines, Library library)
    {
        string[] keywords = ["tune", "section", "play"];
        if (lines.Find(line => !keywords.Contains(line.Words[0])) is { } odd) throw odd.Unknown("line", odd.Words[0], keywords);
        var tune = lines[0].Words[0] == "tune" ? lines[0] : throw lines[0].Fault("a score starts with its 'tune' line");
        tune.Allow("tempo", "beats", "swing");
        _library = library;
        (_beats, _beatSeconds, _swing) = (tune.Positive("beats", 4), 60.0 / tune.Positive("tempo", 120), tune.Number("swing", 0));

        foreach (var pass in lines.Where(line => line.Words[0] == "play"))
        {
            var name = pass.Word(1, "the section");
            Play(pass, lines.Find(line => line.Words is ["section", var it] && it == name)
                ?? throw pass.Fault($"no section '{name}'"));
        }
        // A score without "play" lines lasts 0 s and is refused here too.
        if (Seconds < ShortestSeconds) throw tune.Fault($"the tune lasts {Seconds:0} s and would soon tire; play more sections");
    }

    public Wave Render()
    {
        var mix = new Wave([], channels: 2);
        foreach (var (stem, notes) in Stems)
            mix.Add(Loudness.Match(Sampler.Play(stem.Instrument, notes, stem.Room, stem.Pan), stem.Level));
        // Each stem outlasts its notes by the sampler's tail, so the mix is given the length of
        // the bars alone.
        return mix.Fold(Seconds);
    }

    private void Play(SourceLine pass, SourceLine section)
    {
        pass.Allow("style", "lead", "double", "counter", "drums", "transpose");
        string[] parts = ["chords", "melody", "counter"];
        if (section.Children.Find(line => !parts.Contains(line.Words[0])) is { } odd)
            throw odd.Unknown("line", odd.Words[0], parts);
        Bars Part(string name) => new(section.Children.Where(line => line.Words[0] == name), labelWords: 1);
        // Bars.At falls back on the first step, so chords that are all rests must be refused
        // before anything looks one up.
        var chords = Part("chords") is { Steps.Count: > 0 } some ? some : throw section.Fault("the section has no chords");
        _transpose = (int)pass.Number("transpose", 0);

        void Sing(string option, string part, float level, float pan)
        {
            if (pass.Option(option) is not { } name) return;
            var bars = Part(part);
            // Rests count as bars, so a part that enters late must still write them out. A part
            // that is missing has 0 bars and fails here.
            if (bars.Count != chords.Count) throw section.Fault($"{bars.Count} bars of {part} over {chords.Count} of chords");
            AddMelody(new Stem(Instrument.Find(_library, name, pass), level, pan, Room: 0.4f), bars, chords);
        }
        Sing("lead", "melody", LeadLevel, 0);
        Sing("double", "melody", DoubleLevel, 0.3f);
        Sing("counter", "counter", CounterLevel, -0.3f);

        foreach (var pattern in _library.Find("style", pass.Option("style") ?? throw pass.Fault("no style="), pass).Children)
            if (pattern.Words[0] != "drum" || pass.Option("drums") != "off") AddPattern(pattern, chords);
        // This comes last, because TimeOf counts from the start of the current pass until then.
        _barsPlayed += chords.Count;
    }

    private void AddMelody(Stem stem, Bars melody, Bars chords)
    {
        var notes = melody.Steps
            .SelectMany(step => step.Token.Split('+').Select(name => (step, pitch: Pitches.Parse(name, step.Line)))).ToList();
        // A part of nothing but rests has no average pitch.
        if (notes.Count == 0) return;
        // The whole part moves by the same octaves, which keeps its shape: an average of 62 under
        // a centre of 72 gives 10 / 12, rounded to 1, so up 12.
        var octaves = (int)Math.Round((stem.Instrument.Centre - notes.Average(note => note.pitch)) / 12);
        foreach (var (step, pitch) in notes)
        {
            Add(stem, step, pitch + 12 * octaves, velocity: 90, held: 0.92);
            var symbol = chords.At(step.Start);
            var chord = Chord.Parse(symbol.Token, symbol.Line);
            // Warns of a note longer than 1.4 beats that lies a semitone above a chord note and is
            // not in the chord itself, such as a half-bar F over C in four beats. Holds ignores
            // octaves, so the written pitch will do.
            if (step.Length * _beats > 1.4 && !chord.Holds(pitch) && chord.Holds(pitch - 1))
                Warnings.Add($"{step.Line.Place}: {step.Token} in bar {(int)step.Start + 1} rubs against {symbol.Token}");
        }
    }

    private void AddPattern(SourceLine pattern, Bars chords)
    {
        pattern.Allow("gain", "pan", "held");
        var (role, name) = (pattern.Words[0], pattern.Word(1, "the instrument"));
        var instrument = role == "drum" ? Instrument.FindDrum(_library, name, pattern) : Instrument.Find(_library, name, pattern);
        var stem = new Stem(instrument, pattern.Number("gain", -8), pattern.Number("pan", 0), role == "bass" ? 0.05f : 0.25f);
        // The pattern is repeated over the section and cut at its end. PitchesOf turns an "o"
        // chord upside down, so the delay by index strums it from the top, and an "x" from the
        // bottom.
        foreach (var step in new Bars([pattern], labelWords: 2).Fill(chords.Count))
            foreach (var (index, pitch) in Accompaniment.PitchesOf(role, step, instrument, chords).Index())
                Add(stem, step, pitch, step.Token == "o" ? 60 : 82, pattern.Number("held", 0.85f), index * StrumSeconds);
    }

    private void Add(Stem stem, Step step, int pitch, int velocity, double held, double late = 0)
    {
        // Both ends pass through TimeOf, so swing changes the length as well as the start.
        double start = TimeOf(step.Start), length = TimeOf(step.Start + step.Length) - start;
        // The first step of a bar starts on an exact whole number, so comparing with 0 is
        // reliable.
        var accent = step.Start % 1 == 0 ? 6 : 0;
        if (!Stems.TryGetValue(stem, out var notes)) Stems[stem] = notes = [];
        notes.Add(new Note(start + late, length * held, pitch + (stem.Instrument.IsDrum ? 0 : _transpose),
            velocity + accent + _touch.Next(-4, 5)));
    }

    /// <summary>Swing moves each half-beat later: at 1 it falls on the last third of its beat.</summary>
    private double TimeOf(double bar)
    {
        var beat = (_barsPlayed + bar) * _beats;
        // The shift grows with the distance to the nearest whole beat, so beats stay put: with
        // swing 1, beat 2.5 moves by 0.5 / 3 to 2.67, and 2.75 by 0.25 / 3 to 2.83.
        return (beat + _swing / 3 * Math.Abs(beat - Math.Round(beat))) * _beatSeconds;
    }
}

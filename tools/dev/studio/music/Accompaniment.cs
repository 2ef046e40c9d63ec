namespace OvenBake.Dev.Studio;

/// <summary>Turns one step of a style's pattern into pitches, given the chords.</summary>
internal static class Accompaniment
{
    public static int[] PitchesOf(string role, Step step, Instrument instrument, Bars chords)
    {
        var symbol = chords.At(step.Start);
        var chord = Chord.Parse(symbol.Token, symbol.Line);
        var voicing = chord.Around(instrument.Centre);
        int Low(int pitch) => Pitches.From(instrument.Centre - 6, pitch);

        // Whatever the pattern says, the bass greets a chord that arrives in mid-bar with its own note.
        var chordArrives = Math.Abs(symbol.Start - step.Start) < 1e-6;
        return (role, step.Token) switch
        {
            ("drum", "x" or "o") => [instrument.Centre],
            ("bass", _) when chordArrives => [Low(chord.Bass)],
            ("bass", "1") => [Low(chord.Bass)],
            ("bass", "3") => [Low(chord.Root + chord.Intervals[1])],
            ("bass", "5") => [Low(chord.Root + chord.Intervals[2])],
            ("bass", "8") => [Low(chord.Bass) + 12],
            ("chords", "x") => voicing,
            ("chords", "o") => [.. voicing.Reverse()],
            ("chords", [>= '1' and <= '8' and var digit]) =>
                [voicing[(digit - '1') % voicing.Length] + 12 * ((digit - '1') / voicing.Length)],
            _ => throw step.Line.Fault($"'{step.Token}' means nothing in a {role} pattern"),
        };
    }
}

/*
 * Turns the key words of a line into curves, waves or steps, timed against one animation. Keys
 * does the shared work of splitting words and giving them times; Curve and Steps differ in how
 * they spread untimed values and what they make of each. Written times go through Time, which
 * measures them by the animation's length, so "50%" in a pose depends on the animation using it.
 */
namespace OvenBake.Engine;

/// <summary>Reads the keys that follow the first two words of an animation's line.</summary>
internal sealed class KeyReader(RigLine line, RigAnimation animation)
{
    /// <summary>Times this close count as the same.</summary>
    public const float Slack = 1e-4f;

    public float Time(string text)
    {
        // In an animation of 2 seconds "75%" gives 1.5, and a time no more than Slack past the end
        // is pulled back to 2.
        var time = text.EndsWith('%') ? line.Number(text[..^1]) / 100 * animation.Duration : line.Number(text);
        return time >= 0 && time <= animation.Duration + Slack
            ? MathF.Min(time, animation.Duration)
            : throw line.Mistake($"the time {text} is outside '{animation.Name}'");
    }

    public ICurve Curve(float rest, Func<string, float>? value = null)
    {
        if (line[2] == "wave") return Wave(rest);
        // Three values have two gaps, so "0 10 0" over 2 seconds falls at 0, 1 and 2. A lone value
        // has none, and without the Max its time would be 0 / 0.
        var keys = Keys(gaps: Math.Max(1, line.Words.Length - 3))
            .ConvertAll(key => new CurveKey(key.Time, (value ?? line.Number)(key.Value), Arrival(key.Ease)));
        if (keys[0].Time > 0) keys.Insert(0, new(0, rest));
        return new KeyCurve([.. keys], animation.Seamless && keys[^1].Time > animation.Duration - Slack);
    }

    /// <summary>
    /// Untimed values get equal shares, the last one included: two of them over 2 seconds start at
    /// 0 and 1.
    /// </summary>
    public Steps<T> Steps<T>(Func<string, T> value) where T : class =>
        new([.. Keys(gaps: line.Words.Length - 2).Select(key => (key.Time, key.Value == "." ? null : value(key.Value)))]);

    private Wave Wave(float rest)
    {
        line.Allow(4, "cycles", "lag", "around", "fade");
        var fade = line.Option("fade");
        if (fade is not (null or "in" or "out" or "both")) throw line.Mistake("'fade' is in, out or both");
        return new(animation.Duration, line.Number(line[3]), line.Option("around", rest), line.Option("cycles", 1))
        {
            Lag = line.Option("lag", 0),
            FadesIn = fade is "in" or "both",
            FadesOut = fade is "out" or "both",
        };
    }

    private List<(float Time, string Value, string? Ease)> Keys(int gaps)
    {
        // The first key decides for the whole line; a later word in the other form is a mistake.
        var timed = line[2].Contains(':');
        var keys = new List<(float Time, string Value, string? Ease)>();
        foreach (var word in line.Words[2..])
        {
            keys.Add(word.Split(':') switch
            {
                [var value] when !timed => (animation.Duration * keys.Count / gaps, value, null),
                [var time, var value] when timed => (Time(time), value, null),
                [var time, var value, var ease] when timed => (Time(time), value, ease),
                _ => throw line.Mistake($"'{word}': keys are all VALUE or all TIME:VALUE[:EASE]"),
            });
            // Two times just past the end are both pulled back to it by Time, so they count as
            // equal and are refused.
            if (keys.Count > 1 && keys[^1].Time <= keys[^2].Time) throw line.Mistake($"'{word}' is not after the key before it");
        }
        return keys;
    }

    private Func<float, float>? Arrival(string? name) => name switch
    {
        null => null,
        "linear" => t => t,
        "step" => _ => 0,
        "in" => Ease.InQuad.At,
        "out" => Ease.OutQuad.At,
        "inout" => Ease.InOutSine.At,
        "back" => Ease.OutBack.At,
        "bounce" => Ease.OutBounce.At,
        "elastic" => Ease.OutElastic.At,
        _ => throw line.Mistake($"unknown ease '{name}'"),
    };
}

namespace OvenBake.Dev.Studio;

/// <summary>One line of a recipe, with the pitch (in semitones) and the speed that the lines above it have added up to.</summary>
public sealed record Layer(SourceLine Line, float Pitch, float Speed, Random Dice)
{
    public const float DefaultLength = 0.3f;
    private const float HoldFadeSeconds = 0.08f, PluckDecay = 5;

    public float Length => Time("length", DefaultLength);
    private string Shape => Line.Option("shape") ?? "pluck";

    public float Time(string option, float otherwise) => Line.Positive(option, otherwise) / Speed;

    /// <summary>Room for the layer. A held one fades out after its length, so that a loop's seam is a cross-fade.</summary>
    public float[] NewSamples() => new float[(int)((Length + (Shape == "hold" ? HoldFadeSeconds : 0)) * Wave.StudioRate)];

    /// <summary>Hertz at each sample, along a path such as 200>900>400, with its vibrato.</summary>
    public Func<int, float> Frequency()
    {
        var path = Line.Word(1, "the frequency").Split('>')
            .Select(point => MathF.Log2(Math.Max(1, Line.ToNumber(point)))).ToArray();
        float length = Length, wobble = Line.Number("wobble", 0), bend = Line.Number("bend", 1);
        return sample =>
        {
            var time = (float)sample / Wave.StudioRate;
            var semitones = Pitch + bend * MathF.Sin(MathF.Tau * wobble * time);
            return Math.Min(MathF.Pow(2, Along(path, time / length) + semitones / 12), Wave.StudioRate * 0.4f);
        };
    }

    /// <summary>The value at a share of the way through evenly spaced points.</summary>
    public static float Along(ReadOnlySpan<float> points, float share)
    {
        var at = Math.Clamp(share, 0, 1) * (points.Length - 1);
        return float.Lerp(points[(int)at], points[Math.Min((int)at + 1, points.Length - 1)], at % 1);
    }

    /// <summary>Applies the envelope and the flutter.</summary>
    public Wave Shaped(float[] samples)
    {
        float length = Length, flutter = Line.Number("flutter", 0), depth = flutter > 0 ? Line.Number("depth", 0.7f) : 0;
        var attack = Time("attack", 0.004f);
        static float Ramp(float share) => MathF.Sin(Math.Clamp(share, 0, 1) * MathF.PI / 2);
        Func<float, float> envelope = Shape switch
        {
            "pluck" => time => MathF.Exp(-PluckDecay * time / length) * Ramp(8 * (1 - time / length)),
            "fall" => time => 1 - time / length,
            "swell" => time => MathF.Pow(Ramp(2.5f * time / length) * Ramp((1 - time / length) / 0.6f), 2),
            "rise" => time => MathF.Pow(time / length, 1.5f) * Ramp(10 * (1 - time / length)),
            "hold" => time => Ramp(time / HoldFadeSeconds) * Ramp(1 - (time - length) / HoldFadeSeconds),
            _ => throw Line.Unknown("shape", Shape, ["pluck", "fall", "swell", "rise", "hold"]),
        };
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Wave.StudioRate;
            samples[i] *=
                envelope(time) * Ramp(time / attack) * (1 - depth * (0.5f + 0.5f * MathF.Cos(MathF.Tau * flutter * time)));
        }
        return new Wave(samples);
    }
}

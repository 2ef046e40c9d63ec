/*
 * Synthesises tones, filtered noise and random scatters of short grains, each as one layer's wave.
 * The methods take an empty sample buffer and a frequency per sample from the layer, fill the
 * buffer, and leave the final shaping to the layer. Grains and Bubbles differ in how they fill a
 * grain; Scatter decides its time, size, pitch and loudness.
 */
namespace OvenBake.Dev.Studio;

/// <summary>The synthesised kinds of layer.</summary>
internal static class Generators
{
    private const float Rate = Wave.StudioRate, HighestPartialHertz = 9000;

    private static readonly Dictionary<string, (float Ratio, float Gain)[]> Timbres = new()
    {
        ["sine"] = [(1, 1)],
        ["soft"] = [(1, 1), (2, 0.3f), (3, 0.12f), (4, 0.04f)],
        ["hollow"] = [(1, 1), (3, 0.3f), (5, 0.12f), (7, 0.05f)],
        ["buzz"] = [.. Enumerable.Range(1, 18).Select(n => ((float)n, 1f / n))],
        ["metal"] = [(1, 1), (1.59f, 0.5f), (2.32f, 0.45f), (2.76f, 0.3f), (4.25f, 0.15f), (5.4f, 0.08f)],
    };

    public static Wave Tone(Layer layer)
    {
        var name = layer.Line.Option("wave") ?? "sine";
        var partials = Timbres.GetValueOrDefault(name) ?? throw layer.Line.Unknown("wave", name, Timbres.Keys);
        var (samples, frequency, phase) = (layer.NewSamples(), layer.Frequency(), 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = frequency(i);
            // Phase is summed sample by sample, so a changing frequency bends the tone without
            // jumps. Partials fade out near the top: full at 9000 Hz, half at 13500, none from
            // 18000.
            phase += Math.Tau * hertz / Rate;
            foreach (var (ratio, gain) in partials)
                samples[i] += gain * Math.Clamp(2 - hertz * ratio / HighestPartialHertz, 0, 1) * (float)Math.Sin(phase * ratio);
        }
        return layer.Shaped(samples);
    }

    public static Wave Noise(Layer layer)
    {
        var (samples, frequency, sharpness) = (layer.NewSamples(), layer.Frequency(), layer.Line.Positive("q", 1));
        // Resonators carry state from sample to sample, so this pair is made once for the layer;
        // the noise passes through both in turn.
        Resonator first = new(), second = new();
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = frequency(i);
            // A higher band is a wider one; without the root a rising sweep would also grow louder.
            samples[i] = second.Pass(first.Pass(White(layer.Dice), hertz, sharpness), hertz, sharpness) / MathF.Sqrt(hertz);
        }
        return layer.Shaped(samples);
    }

    /// <summary>Tiny ticks at random: frying, crumbs, paper, gravel.</summary>
    public static Wave Grains(Layer layer) => Scatter(layer, 0.008f, (grain, hertz) =>
    {
        var filter = new Resonator();
        for (var i = 0; i < grain.Length; i++) grain[i] = filter.Pass(White(layer.Dice), hertz, sharpness: 3);
    });

    /// <summary>Rising blips at random, which is how air sounds in water.</summary>
    public static Wave Bubbles(Layer layer) => Scatter(layer, 0.05f, (grain, hertz) =>
    {
        // The 0.4 sits inside the phase, so the pitch climbs by twice that: the blip ends at 1.8
        // times its starting frequency.
        for (var i = 0; i < grain.Length; i++) grain[i] = MathF.Sin(MathF.Tau * hertz * i / Rate * (1 + 0.4f * i / grain.Length));
    });

    /// <summary>
    /// Values run from -1 up to, but not including, 1.
    /// </summary>
    public static float White(Random dice) => dice.NextSingle() * 2 - 1;

    private static Wave Scatter(Layer layer, float defaultSize, Action<float[], float> fill)
    {
        var (samples, frequency, dice) = (layer.NewSamples(), layer.Frequency(), layer.Dice);
        float gap = Rate / layer.Line.Positive("rate", 60), octaves = layer.Line.Number("spread", 0.6f);
        var size = layer.Line.Positive("size", defaultSize) * Rate;
        // Gaps vary from about 0.1 to 1.9 times the mean. The added 1 keeps the loop moving when a
        // short gap rounds down to 0.
        for (var start = 0; start < samples.Length; start += 1 + (int)(gap * (1 + 0.9f * White(dice))))
        {
            var grain = new float[(int)(size * (1 + 0.4f * White(dice)))];
            // With the default spread of 0.6 octaves, the factor lies between about 0.66 and 1.52.
            // The cap keeps the pitch below half the sample rate.
            fill(grain, Math.Min(frequency(start) * MathF.Pow(2, octaves * White(dice)), Rate * 0.4f));
            // The product of two draws favours small values, so quiet grains outnumber loud ones;
            // the range is 0.25 to 1.
            var gain = 0.25f + 0.75f * dice.NextSingle() * dice.NextSingle();
            for (var i = 0; i < grain.Length && start + i < samples.Length; i++)
            {
                var share = (float)i / grain.Length;
                // The grain rises over its first twentieth while a cubic fall runs throughout,
                // leaving an eighth at the middle. Grains may overlap and add up.
                samples[start + i] += grain[i] * gain * Math.Min(1, share * 20) * MathF.Pow(1 - share, 3);
            }
        }
        return layer.Shaped(samples);
    }
}

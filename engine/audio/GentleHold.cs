using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// How a sound that holds for seconds, a tune or a loop, steps back under a voice: at a voice's pace, or deeper, it would
/// pump. It steps back slowly, as far as it asks, and where it swells well over its usual level further by as much, but
/// never 3 dB in all; it comes back more slowly still.
/// </summary>
internal sealed class GentleHold
{
    /// <summary>What is left of it at the most, and what a sound keeps that steps back this gently.</summary>
    public const float Deepest = AudioSource.GentlestUnderVoice;

    /// <summary>How long it takes to step back all 3 dB, and to come back; over what it hears its level lately, and usually.</summary>
    private const float InSeconds = 0.4f, OutSeconds = 1.2f, LatelySeconds = 0.3f, UsuallySeconds = 6;

    /// <summary>A tune's level goes up and down this much from beat to beat, which is no swell.</summary>
    private const float Unswollen = 1.26f;

    private float _held = 1;
    private double _lately, _usually, _heard;

    public static bool Fits(Playback playback) => !playback.IsVoice && playback.UnderVoice is >= Deepest and < 1;

    /// <summary>Whether it is whole and stays so through the next buffer, which then need only be <see cref="Hear"/>d.</summary>
    public bool IsAtRest(bool holding) => !holding && _held == 1;

    /// <summary>Hears a buffer of the sound as it comes, and holds it back frame by frame. Returns what is left at the end.</summary>
    public float Apply(Span<Vector2> one, float underVoice, bool holding, int rate)
    {
        var power = 0.0;
        foreach (var frame in one)
            power += frame.LengthSquared();
        Hear(power, one.Length, rate);

        var swell = _lately > _usually * Unswollen ? (float)Math.Sqrt(_usually * Unswollen / _lately) : 1;
        var wanted = holding ? Math.Max(Deepest, underVoice * swell) : 1;
        var (back, again) = ((1 - Deepest) / (InSeconds * rate), (1 - Deepest) / (OutSeconds * rate));
        foreach (ref var frame in one)
        {
            _held += Math.Clamp(wanted - _held, -back, again);
            frame *= _held;
        }
        return _held;
    }

    /// <summary>Follows its level through a buffer of so many frames, whose squares add up to that power.</summary>
    public void Hear(double power, int frames, int rate)
    {
        power /= Math.Max(1, frames);
        // Until it has been heard that long, its usual level is the mean of all of it so far.
        _heard += frames;
        _lately += (power - _lately) * Follow(frames, LatelySeconds, rate);
        _usually += (power - _usually) * Math.Max(Follow(frames, UsuallySeconds, rate), frames / _heard);
    }

    /// <summary>How far a level followed over that many seconds moves towards a buffer's.</summary>
    private static double Follow(int frames, float seconds, int rate) => 1 - Math.Exp(-frames / (seconds * rate));
}

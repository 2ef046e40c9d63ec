using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// How a sound that holds for seconds, a tune or a loop, steps back under a voice: at a voice's pace, or as deep, it would
/// pump. It steps back slowly, as far as it asks, and where it swells over its usual level further by as much, so that a
/// loud passage under a line sinks back to the level it usually keeps; it comes back more slowly still.
/// </summary>
internal sealed class GentleHold
{
    /// <summary>
    /// How long it takes to step back the depth it asks, and to come back; over what it hears its level lately, and
    /// usually: longer than a passage of a tune, so that a loud one is heard as a swell.
    /// </summary>
    private const float InSeconds = 0.4f, OutSeconds = 1.2f, LatelySeconds = 0.3f, UsuallySeconds = 30;

    /// <summary>A tune's level goes up and down this much from beat to beat, which is no swell; over it, a swell is followed all the way back.</summary>
    private const float Unswollen = 1.12f;

    /// <summary>Deeper than this a swell is not followed: that far under its usual level, the music would be lost.</summary>
    private const float DeepestSwell = 0.35f;

    /// <summary>How far its level moves in a second, in gain: it takes that long to step back as deep as it asks.</summary>
    private const float Back = (1 - AudioSource.GentlestUnderVoice) / InSeconds, Again = (1 - AudioSource.GentlestUnderVoice) / OutSeconds;

    private float _held = 1;
    private double _lately, _usually, _heard;

    public static bool Fits(Playback playback) =>
        !playback.IsVoice && playback.UnderVoice is >= AudioSource.GentlestUnderVoice and < 1;

    /// <summary>Whether it is whole and stays so through the next buffer, which then need only be <see cref="Hear"/>d.</summary>
    public bool IsAtRest(bool holding) => !holding && _held == 1;

    /// <summary>Hears a buffer of the sound as it comes, and holds it back frame by frame. Returns what is left at the end.</summary>
    public float Apply(Span<Vector2> one, float underVoice, bool holding, int rate)
    {
        var power = 0.0;
        foreach (var frame in one)
            power += frame.LengthSquared();
        Hear(power, one.Length, rate);

        var swell = _lately > _usually * Unswollen ? (float)Math.Sqrt(_usually / _lately) : 1;
        var wanted = holding ? Math.Min(underVoice, Math.Max(DeepestSwell, underVoice * swell)) : 1;
        var (back, again) = (Back / rate, Again / rate);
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

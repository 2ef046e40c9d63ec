using System.Numerics;

namespace OvenBake.Engine;

/// <summary>
/// How a brief sound steps back under a voice: at the voice's pace, unless much of it is still to come. A sound with over
/// <see cref="LongLeftSeconds"/> left to play, such as the round's cymbal and fanfare when the praise begins, would be heard
/// cut off: it falls no steeper than <see cref="SteepestFall"/> decibels in a tenth of a second, and so fades under the
/// line. One that begins while a voice speaks is never heard whole, and begins as far back as the hold goes.
/// </summary>
internal sealed class BriefHold
{
    public const float LongLeftSeconds = 0.5f, SteepestFall = 5;

    /// <summary>What is left of a sound after one frame of the steepest fall.</summary>
    private static readonly float Fall = MathF.Pow(10, -SteepestFall / 20 / (0.1f * Mixer.SampleRate));

    private float _held = 1;

    /// <summary>It began as a line did, and is held as far back as the hold goes until the voice has done.</summary>
    public bool BeganUnder { get; private set; }

    /// <summary>Called as the sound joins the mix, whether or not anything holds it back then.</summary>
    public void Begin(bool underALine, float underVoice) => (BeganUnder, _held) = (underALine, underALine ? underVoice : 1);

    /// <summary>
    /// Holds a buffer of the sound back as far as the voice asks at each frame, from 0 to all the way, but never steeper
    /// than that while much of it is left. Returns what is left of it at the end.
    /// </summary>
    public float Apply(Span<Vector2> one, ReadOnlySpan<float> ducking, float away, float secondsLeft, bool speaking)
    {
        var (slowly, step) = (secondsLeft > LongLeftSeconds, away / (Mixer.DuckSeconds * Mixer.SampleRate));
        // Until the voice has done, and the hold lets go of it with the rest.
        BeganUnder &= speaking;
        for (var frame = 0; frame < one.Length; frame++)
        {
            var wanted = BeganUnder ? 1 - away : ducking.IsEmpty ? 1 : 1 - ducking[frame] * away;
            _held = Math.Max(wanted, slowly ? _held * Fall : _held - step);
            one[frame] *= _held;
        }
        return _held;
    }
}

using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Hears the mix sound by sound, as <see cref="Mixer.Listener"/>: how a tool measures what each sound adds.</summary>
public interface IMixListener
{
    /// <summary>
    /// One sound's share of a buffer as it went into the mix, held back or not. The gain is its volume in the louder ear
    /// times what the voice left of it, at the buffer's end; 0 while it is paused or stopping. A sound that steps back
    /// gently, as music does, says so.
    /// </summary>
    void Heard(object sound, string tag, ReadOnlySpan<Vector2> share, float gain, bool gently);

    /// <summary>
    /// The buffer's end: how far the voice holds the others back (0 to 1), and the gain that the master volume, the headroom
    /// and the limiter gave each frame of the whole mix.
    /// </summary>
    void Mastered(float hold, ReadOnlySpan<float> gains);
}

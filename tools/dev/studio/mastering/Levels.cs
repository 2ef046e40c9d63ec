using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>
/// Where each channel sits, in LUFS as a listener hears it after the row's volume: narration over every effect at the
/// effect's loudest moment, every effect over its scene's music on the whole, and the music a bed under the voice.
/// </summary>
public static class Levels
{
    /// <summary>What "clearly over" means, in decibels: the narration over every effect.</summary>
    public const float Margin = 3;

    /// <summary>
    /// How far over the music an effect is at its loudest, and a loop on the whole. The music lies close enough under the
    /// voice to be heard under every line, so the effects between the two have no room to stand clearly over it too.
    /// </summary>
    public const float OverMusic = 0;

    /// <summary>A narration's level.</summary>
    public const float Narration = -14;

    /// <summary>The loudest moment of an effect at full volume, and of one that drones on.</summary>
    public const float Effect = -18, Loop = -19;

    /// <summary>
    /// A tune's level on the whole: a bed that is heard under the voice, about 9 dB under each line as it sounds. The mixer
    /// does not hold it back under a line.
    /// </summary>
    public const float Music = -22;

    /// <summary>How far under the narration a tune may lie: closer, it crowds the voice; further, it is lost.</summary>
    public const float MusicUnderLeast = 6, MusicUnderMost = 12;

    /// <summary>The level and the loudest moment that a clip is mastered to, whichever it reaches first; 0 is no bound.</summary>
    public static (float Level, float Loudest) Target(ESoundType channel, bool seamless) => channel switch
    {
        ESoundType.Narration => (Narration, 0),
        ESoundType.Bgm => (Music, 0),
        _ => (0, seamless ? Loop : Effect),
    };

    /// <summary>
    /// How far over and under its target a clip may be found. A short tick cannot reach its level without clipping, so an
    /// effect may fall short by more.
    /// </summary>
    public static (float Over, float Under) Leeway(ESoundType channel) => channel switch
    {
        ESoundType.Narration or ESoundType.Bgm => (1, 1),
        _ => (1, 6),
    };

    public static float Decibels(float volume) => 20 * MathF.Log10(volume);
}

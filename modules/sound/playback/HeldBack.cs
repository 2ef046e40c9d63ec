namespace Varnik.Module.Sound;

/// <summary>For a sound that plays on a source of its own, beside the channels' volumes and switches.</summary>
public static class HeldBack
{
    /// <summary>What plays longer than this holds for seconds, and steps back under a line as the music does.</summary>
    public const float LongestBriefSeconds = 2;

    /// <summary>
    /// Under a line it steps back as the channel's own sounds do, which a clip's length decides: say it at each play of a
    /// source whose clip may change. A tool that listens to the mix counts it in that channel.
    /// </summary>
    public static AudioSource HeldBackAs(this AudioSource source, ESoundType channel)
    {
        if (source.Clip is { } clip)
            (source.UnderVoice, source.Tag) = (SoundChannel.UnderVoice(channel, clip, source.Loop), $"{channel}:{clip.Name}");
        return source;
    }
}

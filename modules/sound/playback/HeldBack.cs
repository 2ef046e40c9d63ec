namespace Varnik.Module.Sound;

/// <summary>For a sound that plays on a source of its own, beside the channels' volumes and switches.</summary>
public static class HeldBack
{
    /// <summary>
    /// Under a line it steps back as the channel's own sounds do: a loop as what holds for seconds, anything else as a brief
    /// sound. Say it at each play of a source whose clip may change: a tool that listens to the mix counts it in that channel,
    /// by the clip's name.
    /// </summary>
    public static AudioSource HeldBackAs(this AudioSource source, ESoundType channel)
    {
        if (source.Clip is { } clip)
            (source.UnderVoice, source.Tag) = (SoundChannel.UnderVoice(channel, source.Loop), $"{channel}:{clip.Name}");
        return source;
    }
}

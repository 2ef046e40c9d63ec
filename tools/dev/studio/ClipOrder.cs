using System.Security.Cryptography;
using System.Text;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>
/// One Ogg file that a cue calls for, the text that decides how it sounds, the way to make it, and how many decibels over
/// its channel's level it is mastered.
/// </summary>
public sealed record ClipOrder(string File, Cue Cue, string Source, Func<Wave> Render, float Gain = 0)
{
    /// <summary>
    /// Raise it when the studio's own code changes how things sound: every clip is then made again. A channel's level is in
    /// the stamp already.
    /// </summary>
    private const int StudioVersion = 3;

    public string Stamp => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(
        $"{StudioVersion} {Cue.Channel} {Cue.IsSeamless} {Levels.Target(Cue.Channel, Cue.IsSeamless)} {Source}")))
        [..Ogg.StampLength];

    /// <summary>A file without a stamp is a recording that has taken the line's place, and is left alone.</summary>
    public bool IsStale => !System.IO.File.Exists(File) || (Ogg.StampOf(File) is { } stamp && stamp != Stamp);

    /// <summary>How far off centre a made clip may come out of the encoder; the check allows twice as much.</summary>
    private const float Offset = 0.0005f;

    public void Make()
    {
        var (wave, quality) = (Master(Render(), Cue.Channel, Cue.IsSeamless, Gain), Cue.Channel == ESoundType.Narration ? 1 : 2);
        Ogg.Write(File, wave, quality, Stamp);
        // The encoder moves a short clip a little off centre; the move is taken away beforehand and the clip made again.
        for (var round = 0; round < 3 && Ogg.Read(File).Offsets() is var moved && moved.Max(Math.Abs) > Offset; round++)
            Ogg.Write(File, wave.Centre(Cue.IsSeamless, moved), quality, Stamp);
    }

    /// <summary>Centres and levels a clip for its channel; one that does not loop gets a moment of silence before it.</summary>
    public static Wave Master(Wave wave, ESoundType channel, bool seamless, float gain = 0)
    {
        var (level, loudest) = Levels.Target(channel, seamless);
        Loudness.Master(wave.Centre(seamless), level == 0 ? 0 : level + gain, loudest == 0 ? 0 : loudest + gain);
        if (!seamless) wave.Pad();
        return wave;
    }
}

namespace Varnik.Module.Sound;

public enum EAudioState { Playing, Pause }

/// <summary>Describes one play. The default, with length 0, says that nothing was played.</summary>
public record struct SourceData(string? key, ESoundType eType, EAudioState eState, float length, string? filename, float delay);

/// <summary>Sits beside the audio source of each live play.</summary>
public sealed class SourceObject : Component
{
    public SourceData sourceData;

    /// <summary>Called when the sound has finished by itself; never when it is stopped.</summary>
    public Action? OnEndCallback;

    internal AudioSource Source { get; init; } = null!;

    internal double AskedAt { get; } = Clock.Elapsed;

    internal bool HasFinished => !Source.IsPlaying && !Source.Loop && sourceData.eState != EAudioState.Pause;
}

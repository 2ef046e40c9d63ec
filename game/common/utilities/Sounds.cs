namespace OvenBake_Scripts.Common;

/// <summary>The game's short way to the sound manager's <see cref="Extension"/>.</summary>
public static class Sounds
{
    private static Extension Player => SoundManager.Instance.Extension;

    public static SourceData Play(string key, Action? onEnded = null)
    {
        var played = Player.Play(key, onEnded);

        // A quick child outruns the narrator, who then drops the old line for the new one.
        if (played.length > 0 && SoundManager.Instance.GetSoundSourceByKey(key)?.type == ESoundType.Narration)
            SoundManager.Instance.HushEarlierNarr();
        return played;
    }

    /// <summary>For a key that a layout may leave empty.</summary>
    public static void PlayIfSet(string key)
    {
        if (key != "")
            Play(key);
    }

    public static void Stop(string key) => Player.Stop(key);

    /// <summary>A step that plays the key, unless it is empty, every time the sequence passes it.</summary>
    public static TweenSequence AppendSound(this TweenSequence sequence, string key) => sequence.AppendCall(() => PlayIfSet(key));
}

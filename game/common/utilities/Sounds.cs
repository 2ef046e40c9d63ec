namespace OvenBake_Scripts.Common;

/// <summary>The game's short way to the sound manager's <see cref="Extension"/>.</summary>
public static class Sounds
{
    private static Extension Player => SoundManager.Instance.Extension;

    /// <summary>A line asked for <paramref name="later"/> seconds ahead is waited for by the mix: see <see cref="Extension.Play"/>.</summary>
    public static SourceData Play(string key, Action? onEnded = null, float later = 0)
    {
        var played = Player.Play(key, onEnded, later);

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

    /// <summary>
    /// For what can befall several things in one step, such as two jellies caught together: one sound for them all, since
    /// the same clip started twice at once only sounds louder. An empty key plays nothing.
    /// </summary>
    public static void PlayOncePerFrame(string key)
    {
        if (key != "" && IsFirstInFrame(key))
            Play(key);
    }

    /// <summary>True once a frame for each key, for a caller that plays the key in its own way.</summary>
    public static bool IsFirstInFrame(string key)
    {
        var asked = Runtime.State<AskedThisFrame>();
        if (asked.Frame != Clock.Frame)
        {
            asked.Frame = Clock.Frame;
            asked.Keys.Clear();
        }
        return asked.Keys.Add(key);
    }

    public static void Stop(string key) => Player.Stop(key);

    /// <summary>A step that plays the key, unless it is empty, every time the sequence passes it.</summary>
    public static TweenSequence AppendSound(this TweenSequence sequence, string key) => sequence.AppendCall(() => PlayIfSet(key));

    private sealed class AskedThisFrame
    {
        public long Frame = -1;
        public readonly HashSet<string> Keys = [];
    }
}

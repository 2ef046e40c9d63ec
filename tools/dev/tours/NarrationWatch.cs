/*
 * Wraps the player's frame step, so that after each frame it can check which narrations are
 * sounding, and collects the overlaps until FailOnOverlaps turns them into a failure. The scene is
 * searched for narrations only after a clip with "narr_" in its name has played; other frames
 * reuse the last list.
 */
using Varnik.Module.Sound;

namespace OvenBake.Dev;

/// <summary>Listens to a play, and notes the narrations that are heard at the same time.</summary>
public sealed class NarrationWatch
{
    private readonly List<SourceObject> _lines = [];
    private readonly HashSet<string> _overlaps = [];
    private bool _hasNews;

    public NarrationWatch(Player player)
    {
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            step(seconds);
            Listen();
        };
        Attach();
    }

    public void FailOnOverlaps()
    {
        if (_overlaps.Count > 0)
            throw new PlayFailure($"Narrations talked over each other:\n{string.Join('\n', _overlaps)}");
    }

    /// <summary>To be called after a restart, since that makes a new game.</summary>
    public void Attach()
    {
        _lines.Clear();
        Audio.Played += clip => _hasNews |= clip.Name.Contains("narr_");
    }

    private static bool IsHeard(SourceObject line) => line.Owner.Get<AudioSource>() is { IsPlaying: true, Time: >= 0, Volume: > 0 };

    private void Listen()
    {
        if (_hasNews)
        {
            _hasNews = false;
            _lines.Clear();
            _lines.AddRange(Scenes.FindAll<SourceObject>().Where(play => play.sourceData.eType == ESoundType.Narration));
        }
        // The first and last matches differ only if two or more lines are heard: none gives -1
        // twice, and one gives the same index twice.
        if (_lines.FindIndex(IsHeard) != _lines.FindLastIndex(IsHeard))
        {
            var keys = _lines.Where(IsHeard).Select(line => line.sourceData.key);
            // An overlap lasts many frames, but the set keeps the same text once.
            _overlaps.Add($"{string.Join(" and ", keys)} in {Scenes.Current}");
        }
    }
}

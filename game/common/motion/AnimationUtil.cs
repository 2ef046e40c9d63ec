namespace OvenBake_Scripts.Common;

/// <summary>Plays a rig's animations one after another, each a number of times.</summary>
public sealed class AnimationUtil : Component
{
    public readonly List<StepSequence> animCoroutine = [];

    /// <param name="animationLoop">Animation names and how often each is played, in order.</param>
    /// <param name="soundLoop">Sound keys and the animation at whose start each is played.</param>
    public void PlayAnimationQueue(
        OrderedDictionary<string, int> animationLoop, Rig skeletonAnimation, bool bLoop,
        OrderedDictionary<string, string>? soundLoop = null, Action? loopEndCallBack = null, bool mixDurationZero = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(animationLoop.Count, nameof(animationLoop));
        var queue = (
            from row in animationLoop
            let sound = soundLoop?.FirstOrDefault(pair => pair.Value == row.Key).Key ?? ""
            from play in Enumerable.Repeat((Name: row.Key, Sound: sound), Math.Max(1, row.Value))
            select play).ToList();
        animCoroutine.Add(Run(CPlayAnimationLoop()));

        Steps CPlayAnimationLoop()
        {
            do
            {
                foreach (var (name, sound) in queue)
                {
                    var entry = skeletonAnimation.Play(name, mix: mixDurationZero ? 0 : null);
                    Sounds.PlayIfSet(sound);
                    yield return entry.Completion;
                }
            }
            while (bLoop);
            StopAllAnimCoroutine();
            loopEndCallBack?.Invoke();
        }
    }

    /// <summary>The queues do not call back, and the rig goes on with what it plays.</summary>
    public void StopAllAnimCoroutine()
    {
        animCoroutine.ForEach(queue => queue.Stop());
        animCoroutine.Clear();
    }

    /// <summary>Loops one animation and freezes it after so many rounds.</summary>
    public void SkeletonAnimationOfKey(Rig skeleton, string aniKey, int loopCount, Action? endCallback)
    {
        var completions = 0;
        skeleton.Play(aniKey, loop: true);
        skeleton.Completed += _ =>
        {
            if (++completions != loopCount)
                return;
            skeleton.Current()?.TimeScale = 0;
            endCallback?.Invoke();
        };
    }
}

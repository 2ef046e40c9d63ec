namespace Varnik.Module.ScreenEffect;

/// <summary>A loading screen that a rig's animations bring in and take away.</summary>
public sealed class LoadingSkeleton : Component
{
    public required Rig skeleton;

    public bool IsPlaying { get; private set; }

    public void PlayAnimation(string key, Action? endCallback = null)
    {
        IsPlaying = true;
        skeleton.Play(key).Completed += () =>
        {
            IsPlaying = false;
            endCallback?.Invoke();
        };
    }

    protected override void OnDisable() => IsPlaying = false;
}

namespace OvenBake.Desktop;

/// <summary>What the desktop shows in place of the phone's intro video, over the open scene.</summary>
public sealed class LogoAnimation : Component
{
    public const float Seconds = 2;

    public static void Play(Action onEnded)
    {
        var animation = new SceneObject(nameof(LogoAnimation)).Add(new LogoAnimation());
        animation.After(Seconds, onEnded);
    }
}

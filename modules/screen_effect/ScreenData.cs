namespace Varnik.Module.ScreenEffect;

public sealed class ScreenData
{
    private ScreenEffectType _current = ScreenEffectType.Fade;

    /// <summary>The covers of a scene change.</summary>
    public enum ScreenEffectType
    {
        None = -1,
        Fade,
        LoadingSkeleton,
        LoadingProgress,
        LoadingAnimation,
        Length,
    }

    /// <summary>The cover that the sample scenes keep from one to the next.</summary>
    public static ScreenEffectType curScreenEffectType
    {
        get => Runtime.State<ScreenData>()._current;
        set => Runtime.State<ScreenData>()._current = value;
    }
}

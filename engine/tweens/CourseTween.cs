namespace OvenBake.Engine;

/// <summary>The way a tween will go, laid when it begins: how to show each share of it, and how long it is.</summary>
public readonly record struct Course(Action<float> Show, float Length = 0);

internal sealed class CourseTween : Tween
{
    private readonly Func<Course> _lay;
    private Course _course;

    public CourseTween(IMortal? target, float seconds, Func<Course> lay) : base(target, Ease.OutQuad)
    {
        Duration = seconds;
        _lay = lay;
    }

    private protected override void Begin()
    {
        _course = _lay();
        if (IsSpeedBased)
            Duration = Duration > 0 ? _course.Length / Duration : 0;
    }

    private protected override void Show(float progress, bool notify) => _course.Show(progress);

    private protected override void Reset() => _course.Show(Ease.At(0));
}

using System.Runtime.InteropServices;

namespace OvenBake.Engine;

/// <summary>A streak that follows its object through the world, narrowing and fading towards its tail.</summary>
public sealed class Trail : Renderer
{
    /// <summary>The object must move this far to leave another point.</summary>
    private const float Spacing = 0.04f;

    private readonly List<Vec2> _points = [];
    private readonly List<double> _times = [];

    /// <summary>How long a point lasts, in seconds. At zero or below there is no trail.</summary>
    public float Time { get; set; } = 0.5f;

    /// <summary>The width at the object, in world units.</summary>
    public float StartWidth { get; set; } = 0.2f;

    /// <summary>The width at the tail.</summary>
    public float EndWidth { get; set; }

    /// <summary>From the tail to the object.</summary>
    public ReadOnlySpan<Vec2> Points => CollectionsMarshal.AsSpan(_points);

    public override Box LocalBounds => Polyline.Around(Points, Math.Max(StartWidth, EndWidth) / 2, Owner);

    public void Clear() => Forget(_points.Count);

    protected override void OnDisable() => Clear();

    protected internal override void OnFrame()
    {
        var expired = 0;
        while (expired < _times.Count && Clock.Elapsed - _times[expired] >= Time)
            expired++;
        Forget(expired);
        if (Time > 0 && (_points.Count == 0 || Vec2.Distance(_points[^1], Owner.Position) >= Spacing))
        {
            _points.Add(Owner.Position);
            _times.Add(Clock.Elapsed);
        }
    }

    protected internal override void Draw(Painter painter)
    {
        if (Time <= 0)
            return;

        // Tweens have moved the object since the frame step, and the streak must reach it.
        _points.Add(Owner.Position);
        painter.Stroke(Points, EndWidth, StartWidth, Color.WithAlpha(0), Color);
        _points.RemoveAt(_points.Count - 1);
    }

    private void Forget(int oldest)
    {
        _points.RemoveRange(0, oldest);
        _times.RemoveRange(0, oldest);
    }
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A smooth line through a chain of anchors, which may move.</summary>
public sealed class BezierCurve : Component
{
    private const float NearlyTheEnd = 0.998f;

    public required BezierPoint[] points;

    /// <summary>Samples to a segment for the total length.</summary>
    public int resolution = 30;

    /// <summary>The last anchor joins the first.</summary>
    public bool close;

    /// <summary>An anchor has moved since the length was measured.</summary>
    public bool dirty = true;

    /// <summary>For tools that show the curve itself; the game draws it through <see cref="DrawBezier"/>.</summary>
    public Color drawColor = Color.White;

    private float _length;

    public float length
    {
        get
        {
            if (!dirty)
                return _length;
            (_length, dirty) = (0, false);
            for (var i = 0; i < points.Length - (close ? 0 : 1); i++)
                _length += ApproximateLength(points[i], points[(i + 1) % points.Length], resolution);
            return _length;
        }
    }

    public static float ApproximateLength(BezierPoint p1, BezierPoint p2, int resolution)
    {
        var (segment, last, sum) = (new Segment(p1, p2), p1.Owner.Position, 0f);
        for (var i = 1; i <= resolution; i++)
        {
            var next = segment.At((float)i / resolution);
            (sum, last) = (sum + Vec2.Distance(last, next), next);
        }
        return sum;
    }

    /// <summary>The point a share of the way along; each segment takes the share that its length has of the whole.</summary>
    public Vec2 GetPointAt(float t, int resolution)
    {
        if (points.Length == 2)
            return new Segment(points[0], points[1]).At(t);
        if (t <= 0)
            return points[0].Owner.Position;
        if (t >= NearlyTheEnd)
            return points[^1].Owner.Position;

        var (before, share) = (0f, 0f);
        for (var i = 0; i < points.Length - 1; i++)
        {
            share = ApproximateLength(points[i], points[i + 1], resolution) / length;
            if (before + share > t)
                return new Segment(points[i], points[i + 1]).At((t - before) / share);
            before += share;
        }
        return close ? new Segment(points[^1], points[0]).At((t - before) / share) : points[^1].Owner.Position;
    }

    protected override void OnCreate()
    {
        foreach (var point in points)
            point._curve = this;
    }

    private readonly struct Segment(BezierPoint from, BezierPoint to)
    {
        private readonly Vec2 _start = from.Owner.Position, _end = to.Owner.Position;
        private readonly Vec2? _leaving = from.GlobalHandle2, _arriving = to.GlobalHandle1;

        public Vec2 At(float s)
        {
            if ((_leaving ?? _arriving) is not { } handle)
                return Vec2.Lerp(_start, _end, s);
            s = Math.Clamp(s, 0, 1);
            return _leaving is not null && _arriving is { } second
                ? Vec2.Lerp(Quadratic(_start, handle, second, s), Quadratic(handle, second, _end, s), s)
                : Quadratic(_start, handle, _end, s);
        }

        private static Vec2 Quadratic(Vec2 a, Vec2 b, Vec2 c, float s) => Vec2.Lerp(Vec2.Lerp(a, b, s), Vec2.Lerp(b, c, s), s);
    }
}

namespace OvenBake.Engine;

/// <summary>A Catmull-Rom curve through some points, measured so that it can be travelled at a constant speed.</summary>
public sealed class SmoothPath
{
    private readonly Vec2[] _points;
    private readonly float[] _lengths;
    private readonly int _resolution;

    /// <param name="points">At least one.</param>
    /// <param name="resolution">How many measurements are taken between two points.</param>
    public SmoothPath(IEnumerable<Vec2> points, int resolution)
    {
        (_points, _resolution) = ([.. points], resolution);
        _lengths = new float[(_points.Length - 1) * resolution + 1];
        for (var i = 1; i < _lengths.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vec2.Distance(Sample(i - 1), Sample(i));
    }

    public float Length => _lengths[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vec2 At(float share)
    {
        var length = Math.Clamp(share, 0, 1) * Length;
        var found = Array.BinarySearch(_lengths, length);
        if (found >= 0)
            return Sample(found);
        var before = ~found - 1;
        return Sample(before + (length - _lengths[before]) / (_lengths[before + 1] - _lengths[before]));
    }

    private Vec2 Sample(float measurement)
    {
        var leg = (int)(measurement / _resolution);
        var t = measurement / _resolution - leg;
        var (a, b, c, d) = (Point(leg - 1), Point(leg), Point(leg + 1), Point(leg + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vec2 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Lays a line along a curve.</summary>
public sealed class DrawBezier : Component
{
    public const int FineResolution = 500;

    private const float GrowSeconds = 0.5f;

    public required BezierCurve bezier;
    public required Polyline lineRenderer;

    /// <summary>A thinner, lighter line along the same points, which makes the line look round.</summary>
    public Polyline? sheen;

    public int pathCount = 30;

    private Vec2[] _values = [];

    public void Init()
    {
        lineRenderer.Points = _values = new Vec2[pathCount];
        sheen?.Points = _values;
    }

    public void SetLine(int resolution) => Lay(1f / (pathCount - 1), resolution);

    /// <summary>Lets the line grow along the curve.</summary>
    public void DrawLine() => Tweens.Value(this, () => 0f, share => Lay(share / pathCount, FineResolution), 1, GrowSeconds);

    private void Lay(float stride, int resolution)
    {
        for (var i = 0; i < _values.Length; i++)
            _values[i] = bezier.GetPointAt(i * stride, resolution);
    }
}

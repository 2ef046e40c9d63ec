namespace OvenBake.Engine;

/// <summary>The way a gauge grows. The two radial kinds start at twelve o'clock.</summary>
public enum FillDirection
{
    Clockwise,
    CounterClockwise,
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
}

/// <summary>How much of a picture is shown, as a gauge. The default shows all of it.</summary>
public readonly struct Fill(float amount, FillDirection direction)
{
    private readonly float _hidden = 1 - Math.Clamp(amount, 0, 1);

    /// <summary>How many convex parts the shown area has: more than half a turn takes two.</summary>
    internal int Parts => _hidden == 0 ? 1 : _hidden >= 1 ? 0 : IsRadial && _hidden < 0.5f ? 2 : 1;

    private bool IsRadial => direction is FillDirection.Clockwise or FillDirection.CounterClockwise;

    /// <summary>Writes the one or two cuts that leave a part of the area, and returns their number.</summary>
    internal int CutsOf(int part, Box area, Span<Cut> cuts)
    {
        if (_hidden == 0)
            return 0;
        if (!IsRadial)
        {
            var lost = area.Size * _hidden;
            cuts[0] = direction switch
            {
                FillDirection.Rightwards => new(area.Max - lost, (-1, 0)),
                FillDirection.Leftwards => new(area.Min + lost, (1, 0)),
                FillDirection.Upwards => new(area.Max - lost, (0, -1)),
                _ => new(area.Min + lost, (0, 1)),
            };
            return 1;
        }

        var side = direction == FillDirection.Clockwise ? 1 : -1;
        cuts[0] = new(area.Center, (part == 0 ? side : -side, 0));
        if (part < Parts - 1)
            return 1;
        var (sin, cos) = MathF.SinCos((1 - _hidden) * MathF.Tau);
        cuts[1] = new(area.Center, (-cos * side, sin));
        return 2;
    }
}

/// <summary>A straight cut through a point, which keeps the side that <paramref name="Kept"/> points to.</summary>
internal readonly record struct Cut(Vec2 Point, Vec2 Kept)
{
    /// <summary>A box's four, and one more for each of two cuts.</summary>
    public const int MostCorners = 6;

    /// <summary>Cuts a convex polygon in place and returns how many corners it has left.</summary>
    public int Apply(Span<Vec2> polygon, int count)
    {
        Span<Vec2> before = stackalloc Vec2[count];
        polygon[..count].CopyTo(before);
        var left = 0;
        for (var i = 0; i < count; i++)
        {
            Vec2 from = before[i], to = before[(i + 1) % count];
            float fromDepth = Depth(from), toDepth = Depth(to);
            if (fromDepth >= 0)
                polygon[left++] = from;
            if (fromDepth * toDepth < 0)
                polygon[left++] = from + (to - from) * (fromDepth / (fromDepth - toDepth));
        }
        return left;
    }

    private float Depth(Vec2 point) => Vec2.Dot(point - Point, Kept);
}

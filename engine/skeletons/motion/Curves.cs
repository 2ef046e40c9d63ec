namespace OvenBake.Engine;

/// <summary>A number that changes over an animation's time.</summary>
internal interface ICurve
{
    float At(float time);
}

/// <summary>A key without an ease is reached on the smooth curve.</summary>
internal readonly record struct CurveKey(float Time, float Value, Func<float, float>? Arrival = null);

/// <summary>A cubic through keys that flows past a key on a slope and rests on a peak, so it never overshoots.</summary>
internal sealed class KeyCurve : ICurve
{
    private readonly CurveKey[] _keys;
    private readonly float[] _slopes;

    public KeyCurve(CurveKey[] keys, bool seamless)
    {
        _keys = keys;
        _slopes = new float[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++) _slopes[i] = Through(Chord(i - 1), Chord(i));
        if (seamless && _keys.Length > 1) _slopes[0] = _slopes[^1] = Through(Chord(_keys.Length - 2), Chord(0));
    }

    public float At(float time)
    {
        var next = 1;
        while (next < _keys.Length && _keys[next].Time <= time) next++;
        if (next == _keys.Length) return _keys[^1].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Arrival is { } ease) return float.Lerp(from.Value, to.Value, ease(t));
        var lean = span * t * (1 - t) * (_slopes[next - 1] * (1 - t) - _slopes[next] * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + lean;
    }

    private float Chord(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);

    private static float Through(float before, float after) => before * after > 0 ? 2 * before * after / (before + after) : 0;
}

internal sealed class Wave(float duration, float height, float centre, float cycles) : ICurve
{
    public float Lag { get; init; }
    public bool FadesIn { get; init; }
    public bool FadesOut { get; init; }

    public float At(float time)
    {
        var t = time / duration;
        var strength = FadesIn && FadesOut ? float.SinPi(t) : FadesIn ? t : FadesOut ? 1 - t : 1;
        return centre + height * strength * float.SinPi(2 * (t * cycles - Lag));
    }
}

/// <summary>Values that change at once; null before the first and wherever the animation keeps its hands off.</summary>
internal sealed class Steps<T>((float Time, T? Value)[] keys) where T : class
{
    public T? At(float time)
    {
        for (var i = keys.Length - 1; i >= 0; i--)
            if (keys[i].Time <= time) return keys[i].Value;
        return null;
    }
}

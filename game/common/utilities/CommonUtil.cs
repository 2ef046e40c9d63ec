namespace OvenBake_Scripts.Common;

/// <summary>The game's odd jobs. It lives for good, so it also hosts the delays that must outlive a scene.</summary>
public sealed partial class CommonUtil : PersistentSingleton<CommonUtil>
{
    public const int RESOLUTION_WIDTH = 1280, RESOLUTION_HEIGHT = 720;

    private Tween? _shake;

    /// <summary>Calls back even when the caller's scene is gone by then, and never inside this call.</summary>
    public StepSequence DelayCallback(float delay, Action? cb) => After(delay, () => cb?.Invoke());

    public static Vec2 GetInputWorldPosition(Camera cam) => cam.ScreenToWorld(Pointer.Position);
    public Vec2 GetInputWorldPosition() => Camera.Main is { } camera ? GetInputWorldPosition(camera) : Vec2.Zero;
    public Vec2 GetInputWorldPosition2D() => GetInputWorldPosition();

    public Vec2 GetTouchLocalPosition(SceneObject parent, Vec2 addPosition = default) =>
        parent.ToLocal(GetInputWorldPosition() + addPosition);

    public Vec2 GetDesignSize() => (RESOLUTION_WIDTH, RESOLUTION_HEIGHT);

    /// <summary>Distinct values from <paramref name="min"/> to one below <paramref name="max"/>, as many as there are.</summary>
    public int[] GetRandomArray(int lenth, int min, int max)
    {
        var count = Math.Min(lenth, max - min);
        ArgumentOutOfRangeException.ThrowIfNegative(count, nameof(lenth));
        var values = new List<int>(count);
        while (values.Count < count)
        {
            var value = Chance.Range(min, max);
            if (!values.Contains(value))
                values.Add(value);
        }
        return [.. values];
    }

    public T[] ShuffleArray<T>(T[] array)
    {
        SwapAtRandom(array);
        return array;
    }

    public List<T> ShuffleList<T>(List<T> list)
    {
        SwapAtRandom(list);
        return list;
    }

    /// <summary>Null while another shake runs.</summary>
    public Tween? ShakeCam(float pow, float duration)
    {
        if (_shake is { IsAlive: true } || Camera.Main?.Owner is not { } camera)
            return null;
        var rest = camera.Position;
        return _shake = Tweens.Value(camera, () => 1f, Jolt, 0, duration).OnKill(() => camera.Position = rest);

        void Jolt(float amount) => camera.Position = GetAnglePos(pow * amount, Chance.Range(0, 360), rest.X, rest.Y);
    }

    private static void SwapAtRandom<T>(IList<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (a, b) = (Chance.Range(0, items.Count), Chance.Range(0, items.Count));
            (items[a], items[b]) = (items[b], items[a]);
        }
    }
}

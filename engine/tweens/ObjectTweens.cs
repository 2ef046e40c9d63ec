namespace OvenBake.Engine;

/// <summary>Tweens of an object's place, turn and size, and of a renderer's colour.</summary>
public static class ObjectTweens
{
    extension(SceneObject item)
    {
        public Tween MoveTo(Vec2 to, float seconds) =>
            Tweens.Value(item, () => item.Position, p => item.Position = p, to, seconds);

        public Tween MoveXTo(float to, float seconds) => Tweens.Value(item, () => item.X, x => item.X = x, to, seconds);
        public Tween MoveYTo(float to, float seconds) => Tweens.Value(item, () => item.Y, y => item.Y = y, to, seconds);

        public Tween MoveLocalTo(Vec2 to, float seconds) =>
            Tweens.Value(item, () => item.LocalPosition, p => item.LocalPosition = p, to, seconds);

        public Tween MoveLocalXTo(float to, float seconds) =>
            Tweens.Value(item, () => item.LocalX, x => item.LocalX = x, to, seconds);

        public Tween MoveLocalYTo(float to, float seconds) =>
            Tweens.Value(item, () => item.LocalY, y => item.LocalY = y, to, seconds);

        public Tween ScaleTo(Vec2 to, float seconds) =>
            Tweens.Value(item, () => item.LocalScale, s => item.LocalScale = s, to, seconds);

        public Tween ScaleTo(float to, float seconds) => item.ScaleTo(Vec2.All(to), seconds);

        /// <summary>Turns to a local angle the shortest way.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            Turn(item, seconds, from => MathF.IEEERemainder(degrees - from, 360));

        /// <summary>Turns by an angle, which may be more than a full turn.</summary>
        public Tween RotateBy(float degrees, float seconds) => Turn(item, seconds, _ => degrees);

        /// <summary>Hops to a place, <paramref name="height"/> above the straight way.</summary>
        public Tween JumpTo(Vec2 to, float height, float seconds, int jumps = 1) =>
            Tweens.Custom(item, seconds, () => Hops(item.Position, to, height, jumps, p => item.Position = p));

        public Tween JumpLocalTo(Vec2 to, float height, float seconds, int jumps = 1) =>
            Tweens.Custom(item, seconds, () => Hops(item.LocalPosition, to, height, jumps, p => item.LocalPosition = p));

        /// <summary>Swings out by <paramref name="punch"/> and dies down, <paramref name="vibrato"/> times a second.</summary>
        public Tween PunchScale(Vec2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens.Custom(item, seconds, () =>
            {
                var (rest, swing) = (item.LocalScale, Swings(vibrato * seconds, elasticity));
                return new Course(t => item.LocalScale = rest + punch * swing.At(t));
            }).Linear();

        public Tween PunchRotation(float degrees, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tweens.Custom(item, seconds, () =>
            {
                var (rest, swing) = (item.LocalRotation, Swings(vibrato * seconds, elasticity));
                return new Course(t => item.LocalRotation = rest + degrees * swing.At(t));
            }).Linear();

        /// <summary>Flies on through the points on a smooth curve, covering equal lengths in equal shares.</summary>
        public Tween MoveThrough(IReadOnlyList<Vec2> points, float seconds, int resolution = 10) =>
            Tweens.Custom(item, seconds, () =>
            {
                var path = new SmoothPath([item.Position, .. points], resolution);
                return new Course(t => item.Position = path.At(t), path.Length);
            });
    }

    extension(Renderer renderer)
    {
        public Tween FadeTo(float alpha, float seconds) =>
            Tweens.Value(renderer, () => renderer.Alpha, a => renderer.Alpha = a, alpha, seconds);
    }

    private static Tween Turn(SceneObject item, float seconds, Func<float, float> angleFrom) => Tweens.Custom(item, seconds, () =>
    {
        var from = item.LocalRotation;
        var angle = angleFrom(from);
        return new Course(t => item.LocalRotation = from + angle * t, MathF.Abs(angle));
    });

    private static Course Hops(Vec2 from, Vec2 to, float height, int jumps, Action<Vec2> place) => new(t =>
    {
        var hop = t * jumps % 1;
        place(Vec2.Lerp(from, to, t) + Vec2.Up * (4 * height * hop * (1 - hop)));
    }, Vec2.Distance(from, to));

    // Each swing is weaker and a little slower than the one before; elasticity is the strength of those that go back.
    private static Ease Swings(float count, float elasticity)
    {
        var legs = Math.Max(2, (int)count);
        return Ease.Through([.. Enumerable.Range(0, legs + 1).Select(i => (
            i * (i + 1f) / (legs * (legs + 1)),
            i == 0 || i == legs ? 0 : (1 - (i - 1f) / legs) * (i % 2 == 1 ? 1 : -elasticity)))]);
    }
}

/*
 * Moves or turns an object: shakes of refusal, endless floating, jumps and curves. The public
 * recipes choose between local and world coordinates by handing the matching move methods to
 * Floating or Jump, which hold the shape of the motion. A jump is two arcs from AppendArc, one up
 * and one down, and ObjectCurve is a single one. Floating sways about the position read at the
 * call.
 */
namespace OvenBake_Scripts.Common;

public static partial class UISetter
{
    /// <summary>The head-shake of a refusal.</summary>
    public static TweenSequence TweenLocalShake(
        SceneObject shakeObject, float shakeDistance, string soundKey, float time, int loop)
    {
        // Played here rather than appended, so it sounds once at the call and not with every
        // round.
        Sounds.PlayIfSet(soundKey);

        // A shake that began in the middle of another would end beside its place, a little further with every hasty tap.
        Tweens.KillAllOf(shakeObject.Get<Shaking>() ?? shakeObject.Add<Shaking>(), complete: true);
        // The sequence belongs to the component and not to the object, which is how the kill above
        // finds it. LocalX is read only now, after that kill has put the object back in its place.
        return Tweens.Sequence().For(shakeObject.Require<Shaking>())
            .AppendEach(side => shakeObject.MoveLocalXTo(shakeObject.LocalX + side * shakeDistance, time / 4), -1, 0, 1, 0)
            .Looped(loop);
    }

    /// <summary>
    /// An angle of 10 from rotation 0 goes to 10, 0, -10 and 0 in 0.4 seconds. The rotation at the
    /// call is the one it comes back to.
    /// </summary>
    public static TweenSequence TweenWrongRotate(SceneObject gameObject, Action? endCallback, string soundKey, float angle) =>
        Tweens.Sequence().AppendSound(soundKey)
            .AppendEach(side => gameObject.RotateTo(gameObject.LocalRotation + side * angle, 0.1f), 1, 0, -1, 0)
            .OnComplete(endCallback);

    /// <summary>
    /// The direction is drawn once, at the call, and kept for all rounds. A rewind has no handler
    /// here to put the object back.
    /// </summary>
    public static TweenSequence TweenFloatingLocalMoveY(
        SceneObject gameObject, float intervalY, float duration, bool isRandomDir) =>
        Floating(gameObject.MoveLocalYTo, gameObject.LocalY,
            isRandomDir && Chance.Value > 0.5f ? -intervalY : intervalY, duration);

    /// <summary>Rewinding it puts the object back where it was.</summary>
    public static TweenSequence TweenFloatingMoveY(SceneObject floatingObject, float intervalY, float duration) =>
        Floating(floatingObject.MoveYTo, floatingObject.Y, intervalY, duration).OnRewind(PutBack(floatingObject));

    /// <inheritdoc cref="TweenFloatingMoveY"/>
    public static TweenSequence TweenFloatingMoveX(SceneObject floatingObject, float intervalX, float duration) =>
        Floating(floatingObject.MoveXTo, floatingObject.X, intervalX, duration).OnRewind(PutBack(floatingObject));

    public static TweenSequence CustomLocalJumpSequence(
        SceneObject jumpObj, Vec2 targetPos, float jumpHeight, float duration, Action? highestCallback) =>
        Jump(jumpObj.MoveLocalXTo, jumpObj.MoveLocalYTo, jumpObj.LocalPosition, targetPos, jumpHeight, duration, highestCallback);

    public static TweenSequence CustomJumpSequence(
        SceneObject jumpObj, Vec2 targetPos, float jumpHeight, float duration, Action? highestCallback) =>
        Jump(jumpObj.MoveXTo, jumpObj.MoveYTo, jumpObj.Position, targetPos, jumpHeight, duration, highestCallback);

    /// <summary>An arc that bulges upwards.</summary>
    public static TweenSequence ObjectCurve(SceneObject obj, Vec2 endValue, float duration) =>
        Tweens.Sequence().AppendArc(obj.MoveXTo, obj.MoveYTo, endValue, duration, rising: obj.Y < endValue.Y);

    /// <summary>
    /// The span is the whole width: with 1 the object goes 0.5 to one side, back, 0.5 to the other
    /// and back. A round ends at rest, so the next joins it without a leap.
    /// </summary>
    private static TweenSequence Floating(Func<float, float, Tween> move, float rest, float span, float duration) =>
        Tweens.Sequence().AppendEach(side => move(rest + side * span / 2, duration / 4).Linear(), 1, 0, -1, 0).Looped();

    private static Action PutBack(SceneObject item)
    {
        // Read when the recipe is built; read at the rewind, it would be some point of the sway.
        var place = item.Position;
        return () => item.Position = place;
    }

    /// <summary>
    /// The height is measured from the middle between the two ends, not from the higher one: from
    /// (0, 0) to (4, 2) with height 1 the top is (2, 2), level with the target.
    /// </summary>
    private static TweenSequence Jump(
        Func<float, float, Tween> moveX, Func<float, float, Tween> moveY,
        Vec2 from, Vec2 to, float height, float duration, Action? atTop) =>
        Tweens.Sequence().AppendArc(moveX, moveY, (from + to) / 2 + (0, height), duration / 2, rising: true)
            .AppendCall(atTop).AppendArc(moveX, moveY, to, duration / 2, rising: false);

    /// <summary>
    /// One axis speeds up while the other slows down, which bends the path upwards. Halfway through
    /// a rising arc y has gone 0.75 of its way and x 0.25; in a falling one it is the reverse, so
    /// the object is still high.
    /// </summary>
    private static TweenSequence AppendArc(
        this TweenSequence sequence, Func<float, float, Tween> moveX, Func<float, float, Tween> moveY,
        Vec2 to, float seconds, bool rising) =>
        sequence.Append(moveX(to.X, seconds).Eased(rising ? Ease.InQuad : Ease.OutQuad))
            .Join(moveY(to.Y, seconds).Eased(rising ? Ease.OutQuad : Ease.InQuad));

    /// <summary>What an object's refusal shakes belong to, so that they can be ended without its other tweens.</summary>
    private sealed class Shaking : Component;
}

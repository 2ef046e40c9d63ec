/*
 * Builds tweens of an object's scale, to squash it, beat it or pop it to a new size. AppendEach
 * calls its step for all the values while the sequence is built, so a recipe that works from
 * LocalScale measures every step from the scale at the call, not from the step before. The recipes
 * built on Squash are told the rest scale instead, and so come back to it even when called in
 * mid-motion.
 */
namespace OvenBake_Scripts.Common;

public static partial class UISetter
{
    /// <summary>The squash that answers nearly every touch and landing. What else moves the object is completed first.</summary>
    public static Tween Ggulung(SceneObject obj, float power = 0.1f, float duration = 0.3f)
    {
        // Completing brings the scale to its end value first; a punch begun halfway through
        // another would spring about a squashed scale.
        Tweens.KillAllOf(obj, complete: true);
        return obj.PunchScale((power, -power), duration, vibrato: 1);
    }

    public static TweenSequence TweenScaleBreath(SceneObject breathObj, float maxScale, float duration) =>
        Tweens.Sequence().Append(breathObj.ScaleTo(maxScale, duration)).Yoyo();

    public static TweenSequence TweenScaleBeatCustomScale(
        SceneObject gameObject, float scaleMul, float duration, int loopCount) =>
        Tweens.Sequence()
            .AppendEach(factor => gameObject.ScaleTo(gameObject.LocalScale * factor, duration / 4), scaleMul, 1, scaleMul, 1)
            .Looped(loopCount);

    /// <summary>Paused, and kept alive to be restarted.</summary>
    public static TweenSequence BounceSequence(SceneObject bounceObj, Vec2 defaultScale) =>
        Squash(bounceObj, defaultScale, 0.3f, 0.2f).KeptAlive().Paused();

    /// <summary>
    /// A round takes 0.66 of the duration, half of it down and half up, plus the pause. The random
    /// pause is drawn once, here, and lies inside the sequence, so the rounds share it.
    /// </summary>
    public static TweenSequence LoopBounceSequence(
        SceneObject bounceObj, Vec2 defualtScale, float duration, int loops, bool randomDelay) =>
        Squash(bounceObj, defualtScale, duration * 0.33f, duration * 0.33f)
            .PrependPause(randomDelay ? Chance.Range(0, 0.2f) : 0).Looped(loops);

    /// <summary>
    /// With endScale 1, addScale 0.1 and duration 0.5 it goes to 1.1 in 0.2 seconds, to 0.8 in 0.2
    /// and to 1 in 0.1.
    /// </summary>
    public static TweenSequence ReleaseScaleEvent(
        SceneObject gameObject, string soundKey, float endScale, float addScale, float duration) =>
        Tweens.Sequence().AppendSound(soundKey)
            .AppendEach(scale => gameObject.ScaleTo(scale, 0.4f * duration).Linear(),
                endScale + addScale, endScale - 2 * addScale)
            .Append(gameObject.ScaleTo(endScale, 0.2f * duration).Linear());

    public static TweenSequence ImmediatelyScaleEvent(
        SceneObject scaleObject, float targetScale, float maxScale, string soundKey, float duration) =>
        Tweens.Sequence().AppendSound(soundKey)
            .AppendEach(scale => scaleObject.ScaleTo(scale, duration / 2).Linear(), maxScale, targetScale);

    /// <summary>
    /// From scale 1 this goes to (1.05, 0.9), (0.95, 1.1) and (1, 1), in 0.1 seconds each.
    /// </summary>
    public static TweenSequence BounceScaleEvent(SceneObject gameObj, string soundKey) =>
        BounceScaleEvent(gameObj, (0.05f, 0.1f), 0.5f, soundKey);

    /// <summary>Wide, tall and back, in six tenths of <paramref name="duration"/>.</summary>
    public static TweenSequence BounceScaleEvent(SceneObject gameObj, Vec2 scaleForce, float duration, string soundKey) =>
        Tweens.Sequence().AppendSound(soundKey)
            .AppendEach(side => gameObj.ScaleTo(gameObj.LocalScale + scaleForce * (side, -side), 0.2f * duration), 1, -1, 0);

    private static TweenSequence Squash(SceneObject item, Vec2 rest, float down, float up) =>
        Tweens.Sequence().Append(item.ScaleTo(rest * (1.1f, 0.9f), down)).Append(item.ScaleTo(rest, up));
}

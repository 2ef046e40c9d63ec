/*
 * Draws the eye to what can be touched or dragged by repeating a short motion, usually with a rest
 * between. Pulses of scale come from Beats or Wave, and Rested adds their rest; shakes and lever
 * tugs go through Nudge, which adds its own. These pauses are parts of the sequence, so they come
 * again with each round. Beats, shakes and tugs take their targets from where the object stands at
 * the call and end there, so the rounds do not drift.
 */
namespace OvenBake_Scripts.Common;

// The motions that ask for a touch. With "init" a guide moves first and rests afterwards; without, it rests first.
public static partial class UISetter
{
    private const float FirstPulseDelay = 1.5f, PulseRest = 4, NudgeRest = 3;

    /// <summary>Two beats, a small and a bigger one; <paramref name="onBeat"/> is called as they begin.</summary>
    public static TweenSequence TweenTouchGuideWithScale(
        SceneObject gameObject, int loopCount, string soundKey, bool init, Action? onBeat = null) =>
        Rested(Beats(gameObject, 1.1f, 1.2f, soundKey, onBeat), init).Looped(loopCount);

    /// <summary>
    /// The two scales are factors of the object's own scale, for the first and the second beat.
    /// With init no pause is added, so one round follows the other at once.
    /// </summary>
    public static TweenSequence TweenTouchGuideWithCustomScale(
        SceneObject gameObject, float minScale, float maxScale, string soundKey, int loopCount, bool init) =>
        Beats(gameObject, minScale, maxScale, soundKey).PrependPause(init ? 0 : PulseRest).Looped(loopCount);

    /// <summary>A swell that runs through the object's children.</summary>
    public static TweenSequence TweenTouchGuideWaitScaleWave(
        SceneObject trans, Action? startCallback, float defaultScale, bool init) =>
        Rested(Wave(trans.Children, startCallback, defaultScale), init).Looped();

    public static TweenSequence TweenTouchGuideWaitScaleWave(
        IReadOnlyList<SceneObject> gameObjects, Action? startCallback, float defaultScale) =>
        Rested(Wave(gameObjects, startCallback, defaultScale), init: false).Looped();

    /// <summary>
    /// Each turn starts from where the last one ended, so the angles must add up to zero, or the
    /// object would end every round a little further round. Clockwise it stands at -15, 0, -7 and 0
    /// degrees from its start.
    /// </summary>
    public static TweenSequence TweenTouchGuideRotate(SceneObject trans, int loopCount, string soundKey, bool isClockWise) =>
        Tweens.Sequence().AppendPause(NudgeRest).AppendSound(soundKey)
            .AppendEach(angle => trans.RotateBy(isClockWise ? angle : -angle, 0.2f), -15, 15, -7, 7)
            .Looped(loopCount);

    public static TweenSequence TweenShakeLoop(SceneObject shakeObject, string soundKey, float time, int loop, bool init) =>
        Nudge(soundKey, init, offset => shakeObject.MoveXTo(shakeObject.X + offset, time / 4), 0.3f, -0.3f, 0.3f, 0).Looped(loop);

    /// <summary>
    /// Swings to one side only: a distance of 0.4 takes it 0.4, 0, 0.2 and 0 away from its place,
    /// and a negative one takes it to the other side.
    /// </summary>
    public static TweenSequence TweenLocalShakeLoop(
        SceneObject shakeObject, float shakeDistance, string soundKey, float time, int loop, bool firstMove) =>
        Nudge(soundKey, firstMove,
            share => shakeObject.MoveLocalXTo(shakeObject.LocalX + share * shakeDistance, time / 4), 1, 0, 0.5f, 0)
            .Looped(loop);

    /// <summary>Shows which way a lever goes.</summary>
    public static TweenSequence SetDragGuideSeq(
        SceneObject stick, bool initMove, bool loop, bool dirMinus, string soundKey, float pow, float duration) =>
        Nudge(soundKey, initMove, Tug(stick, dirMinus ? -pow : pow, duration), 1, 0, 1, 0).Looped(loop ? Tween.Forever : 1);

    /// <summary>The same after a pause of its own; killing it puts the lever back.</summary>
    public static TweenSequence SetDragGuideSeq(
        SceneObject stick, float prevDelay, bool loop, bool dirMinus, string soundKey, float pow, float duration)
    {
        // Read before the first tug. A kill halfway would otherwise leave the lever off its place,
        // and the next guide would measure its tugs from there.
        var rest = stick.LocalPosition;
        // The delay is inside the sequence, so with loop it comes before each pair of tugs and not
        // just the first.
        return Tweens.Sequence().AppendPause(prevDelay).AppendSound(soundKey)
            .AppendEach(Tug(stick, dirMinus ? -pow : pow, duration), 1, 0, 1, 0)
            .Looped(loop ? Tween.Forever : 1).OnKill(() => stick.LocalPosition = rest);
    }

    private static TweenSequence Beats(SceneObject item, float first, float second, string soundKey, Action? onBeat = null)
    {
        var rest = item.LocalScale;
        return Tweens.Sequence().AppendSound(soundKey).AppendCall(onBeat)
            .Append(item.ScaleTo(rest * first, 0.2f)).Append(item.ScaleTo(rest, 0.2f))
            .Append(item.ScaleTo(rest * second, 0.3f)).Append(item.ScaleTo(rest, 0.1f));
    }

    /// <summary>
    /// The scale is absolute: an item swells to 1.1 times this value, whatever its own scale is. An
    /// empty list leaves just the callback.
    /// </summary>
    private static TweenSequence Wave(IReadOnlyList<SceneObject> items, Action? startCallback, float scale)
    {
        var wave = Tweens.Sequence().AppendCall(startCallback);
        // The items start 0.1 seconds apart and take 0.4 to swell and return, so neighbours
        // overlap; three items take 0.6 in all.
        for (var i = 0; i < items.Count; i++)
            wave.Insert(0.1f * i, items[i].ScaleTo(scale * 1.1f, 0.2f).Linear().Yoyo(2));
        return wave;
    }

    private static TweenSequence Rested(TweenSequence pulse, bool init) =>
        init ? pulse.Delayed(FirstPulseDelay).AppendPause(PulseRest) : pulse.PrependPause(PulseRest);

    /// <summary>
    /// One of the two pauses is zero, so a round is the motion and three seconds of rest. With init
    /// even a single round therefore completes three seconds after the object has stopped.
    /// </summary>
    private static TweenSequence Nudge(string soundKey, bool init, Func<float, Tween> step, params ReadOnlySpan<float> values) =>
        Tweens.Sequence().AppendPause(init ? 0 : NudgeRest).AppendSound(soundKey)
            .AppendEach(step, values).AppendPause(init ? NudgeRest : 0);

    /// <summary>
    /// A quarter of the duration goes to each share, since the callers pass four.
    /// </summary>
    private static Func<float, Tween> Tug(SceneObject stick, float reach, float duration) =>
        share => stick.MoveLocalYTo(stick.LocalY + share * reach, duration / 4).Linear();
}

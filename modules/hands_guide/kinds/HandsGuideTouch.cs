/*
 * Plays a tap: the hand swoops in, dips while a mark bursts, lifts and fades away. The loop and
 * the single play share the steps Appear, Press, Lift and FadeAway, timed by waits in one and by a
 * tagged sequence in the other. Position, turn and scale are worked out from the pose saved at
 * creation, so changes do not build up from tap to tap.
 */
namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A tap.</summary>
public sealed class HandsGuideTouch : SwitchableHandsGuide
{
    // The hand swoops in along its own arm, so that a small child sees where it goes; a press dips it and bursts the mark.
    private static readonly Vec2 ComesFrom = (0.4f, -0.3f);
    private const float PressedScale = 0.88f, BurstFrom = 0.45f, BurstTo = 1.2f;

    public float afterDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
    public float fadeInDuration = 0.3f;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SceneObject handle;
    public required SpriteRenderer pointEffectSRr;

    private Vec2 _rest, _restScale;
    private float _restTurn;

    private SpriteRenderer Hand => field ??= HandOf(handle);

    protected override void OnCreate()
    {
        base.OnCreate();
        (_rest, _restScale, _restTurn) = (handle.LocalPosition, handle.LocalScale, handle.LocalRotation);
    }

    // A hand that was hidden in mid-tap must not show its old pose until it appears again.
    protected override void StartTween()
    {
        pointEffectSRr.Owner.SetActive(false);
        Hand.Alpha = 0;
        base.StartTween();
    }

    protected override Steps CPlayAuto()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            Appear();
            yield return Wait.Seconds(spriteChangeDelay);
            PlaySound();
            Press();
            yield return Wait.Seconds(spriteChangeDelay / 2);
            Lift();
            yield return Wait.Seconds(afterDelay);
            FadeAway();
            yield return Wait.Seconds(fadeInDuration + loopInterval);
        }
    }

    protected override void PlayTweenOnce() => TaggedSequence()
        .AppendPause(startDelay).AppendCall(Appear)
        .AppendPause(spriteChangeDelay).AppendCall(Press)
        .AppendPause(spriteChangeDelay / 2).AppendCall(Lift)
        .AppendPause(afterDelay).AppendCall(FadeAway);

    private void Appear()
    {
        Hand.FadeTo(1, 0);
        // Must come before the view is tested, since sprite and scale decide the bounds that are
        // measured.
        Lift();
        handle.LocalPosition = TurnIntoView();
        // With a delay of 0.3 the swoop takes 0.24 seconds, so the hand rests briefly before the
        // press.
        handle.MoveLocalTo(_rest, spriteChangeDelay * 0.8f).Eased(Ease.OutQuad);
    }

    /// <summary>Turns the hand to fit the view, and tells where its swoop begins.</summary>
    private Vec2 TurnIntoView()
    {
        // The first turn that shows the hand whole at both ends of the swoop wins. The offset
        // turns too: at 180, (0.4, -0.3) becomes (-0.4, 0.3).
        foreach (var turn in Turns)
        {
            handle.LocalRotation = _restTurn + turn;
            var from = _rest + ComesFrom.Rotated(turn);
            if (FitsAt(from) && FitsAt(_rest))
                return from;
        }
        // Nothing fitted, and the hand still has the last turn tried, so its own is put back.
        handle.LocalRotation = _restTurn;
        return _rest + ComesFrom;
    }

    /// <summary>
    /// Really moves the hand in order to measure it, so the caller must set the position
    /// afterwards.
    /// </summary>
    private bool FitsAt(Vec2 at)
    {
        handle.LocalPosition = at;
        return InView(Hand);
    }

    private void Press()
    {
        Hand.Sprite = holdSpr;
        handle.LocalScale = _restScale * PressedScale;
        pointEffectSRr.FadeTo(1, 0);
        pointEffectSRr.Owner.SetActive(true);
        pointEffectSRr.Owner.LocalScale = Vec2.All(BurstFrom);
        // Lasts from the press to the start of the fade: 0.3 / 2 + 0.3 is 0.45 seconds.
        pointEffectSRr.Owner.ScaleTo(BurstTo, spriteChangeDelay / 2 + afterDelay).Eased(Ease.OutBack);
    }

    private void Lift()
    {
        Hand.Sprite = basicSpr;
        handle.LocalScale = _restScale;
    }

    private void FadeAway()
    {
        Hand.FadeTo(0, fadeInDuration).Eased(animationCurve);
        pointEffectSRr.FadeTo(0, fadeInDuration).Eased(animationCurve);
    }
}

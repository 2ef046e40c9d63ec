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

    private SpriteRenderer Hand => field ??= HandOf(handle);

    protected override void OnCreate()
    {
        base.OnCreate();
        (_rest, _restScale) = (handle.LocalPosition, handle.LocalScale);
    }

    protected override void StartTween()
    {
        pointEffectSRr.Owner.SetActive(false);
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
        Lift();
        handle.LocalPosition = _rest + ComesFrom;
        handle.MoveLocalTo(_rest, spriteChangeDelay * 0.8f).Eased(Ease.OutQuad);
    }

    private void Press()
    {
        Hand.Sprite = holdSpr;
        handle.LocalScale = _restScale * PressedScale;
        pointEffectSRr.FadeTo(1, 0);
        pointEffectSRr.Owner.SetActive(true);
        pointEffectSRr.Owner.LocalScale = Vec2.All(BurstFrom);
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

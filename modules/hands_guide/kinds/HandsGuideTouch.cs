namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A tap.</summary>
public sealed class HandsGuideTouch : SwitchableHandsGuide
{
    public float afterDelay = 0.3f;
    public float spriteChangeDelay = 0.3f;
    public float fadeInDuration = 0.3f;
    public required Sprite basicSpr;
    public required Sprite holdSpr;
    public required SceneObject handle;
    public required SpriteRenderer pointEffectSRr;

    private SpriteRenderer Hand => field ??= HandOf(handle);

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
    }

    private void Press()
    {
        Hand.Sprite = holdSpr;
        pointEffectSRr.FadeTo(1, 0);
        pointEffectSRr.Owner.SetActive(true);
    }

    private void Lift() => Hand.Sprite = basicSpr;

    private void FadeAway()
    {
        Hand.FadeTo(0, fadeInDuration).Eased(animationCurve);
        pointEffectSRr.FadeTo(0, fadeInDuration).Eased(animationCurve);
    }
}

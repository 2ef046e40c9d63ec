namespace OvenBake_Scripts.Common;

public static partial class UISetter
{
    /// <summary>Rewinding it hides the sprite.</summary>
    public static TweenSequence TweenSmoothBlinkLoop(SpriteRenderer blinkSpriteRenderer) =>
        HiddenOnRewind(blinkSpriteRenderer, alpha: 0).AppendPause(0.2f)
            .AppendEach(alpha => blinkSpriteRenderer.FadeTo(alpha, 0.3f), 1, 0.5f, 1, 0).Looped();

    /// <summary>The breathing of a drop place. Rewinding it hides the sprite.</summary>
    public static TweenSequence TweenBreathBlinkLoop(SpriteRenderer blinkSpriteRenderer) =>
        HiddenOnRewind(blinkSpriteRenderer, alpha: 0.4f)
            .AppendEach(alpha => blinkSpriteRenderer.FadeTo(alpha, 0.4f).Linear(), 0.7f, 0.4f).Yoyo();

    /// <summary>Paused, and ready to be played again each time it has ended.</summary>
    public static TweenSequence TweenDamageBlink(Rig blinkObject, int blinkCount, Action? endCallback)
    {
        var blink = Tweens.Sequence().For(blinkObject)
            .AppendCall(() => blinkObject.Alpha = 0).AppendPause(0.1f)
            .AppendCall(() => blinkObject.Alpha = 1).AppendPause(0.1f)
            .Looped(blinkCount).KeptAlive().Paused();
        return blink.OnComplete(endCallback).OnComplete(blink.Rewind);
    }

    public static TweenSequence TweenBlink(SpriteRenderer blinkSpriteRenderer, string soundKey, int loopCount, float delay)
    {
        blinkSpriteRenderer.Color = Color.White.WithAlpha(0);
        var blink = Tweens.Sequence().AppendSound(soundKey);
        float[] holds = [0.2f, 0.1f, 0.15f, 0.1f, 0.1f, 0.1f, delay];
        for (var i = 0; i < holds.Length; i++)
            blink.Append(blinkSpriteRenderer.FadeTo(1 - i % 2, 0)).AppendPause(holds[i]);
        return blink.Looped(loopCount);
    }

    public static TweenSequence TweenWarningBlink(SpriteRenderer blinkSR, string soundKey, int loopCount) =>
        Tweens.Sequence().AppendSound(soundKey).Append(blinkSR.FadeTo(1, 0))
            .AppendEach(alpha => blinkSR.FadeTo(alpha, 0.3f), 0.5f, 1, 0.3f, 1).Append(blinkSR.FadeTo(0, 0.2f))
            .Looped(loopCount);

    private static TweenSequence HiddenOnRewind(SpriteRenderer renderer, float alpha)
    {
        renderer.Color = Color.White.WithAlpha(alpha);

        // Set again at the start of play, since a rewind before the first play would have the fades start from nothing.
        return Tweens.Sequence().OnStart(() => renderer.Alpha = alpha).OnRewind(() => renderer.Color = Color.White.WithAlpha(0));
    }
}

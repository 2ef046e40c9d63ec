namespace OvenBake_Scripts.Common;

/// <summary>The 3-2-1-go that starts every mini-game.</summary>
public static class Countdown
{
    // The display is a sprite on a canvas, where 100 is a sprite's own size.
    private const float FullScale = 110;
    private const float PopSeconds = 0.5f;

    /// <summary>Three and a half seconds, on unscaled time.</summary>
    public static TweenSequence Play(SpriteRenderer countSr, Atlas commonAtlas)
    {
        var display = countSr.Owner;
        var count = Tweens.Sequence().Unscaled().AppendSound("count_down");
        foreach (var digit in (string[])["3", "2", "1"])
            count.AppendCall(() => Show(commonAtlas[digit])).AppendPause(1)
                .Join(display.ScaleTo(FullScale, PopSeconds).Eased(Ease.OutBack));
        return count.AppendCall(() => Show(commonAtlas["go"]))
            .Append(display.PunchRotation(25, PopSeconds))
            .Join(display.ScaleTo(FullScale, PopSeconds))
            .Join(countSr.FadeTo(0, 0.15f).Delayed(0.35f).Linear())
            .AppendCall(() => Show(null));

        void Show(Sprite? sprite)
        {
            (countSr.Sprite, countSr.Color) = (sprite, Color.White);
            display.Rotated(0).Scaled(0);
        }
    }
}

/*
 * Draws a count with two digit sprites, and restarts the pop and both fades on every update, so
 * quick successive counts do not fight over the same objects.
 */
namespace OvenBake_Scripts.SpecialGuest;

/// <summary>Pops up the number of pizzas eaten, from 0 to 99, and lets it fade.</summary>
public sealed class SpecialGuestComboDrawer : Component
{
    private const float _numBetweenTerm = 0.26f;

    public required Atlas specialGuestAtlas;

    /// <summary>The ones and the tens.</summary>
    public required SpriteRenderer num0, num1;

    /// <summary>
    /// Set at the first two-digit count, when the ones digit leaves the middle to make room for the
    /// tens.
    /// </summary>
    private bool _updatePos;
    private Tween? _scaleTween, _num0AlphaTween, _num1AlphaTween;

    public void UpdateComboNum(int count)
    {
        UpdateEvent();
        num0.Sprite = Digit(count % 10);
        if (count < 10)
            return;
        if (!_updatePos)
            (_updatePos, num0.Owner.LocalX, num1.Owner.LocalX) = (true, _numBetweenTerm, -_numBetweenTerm);
        // For 47, num0 shows 7 and num1 shows 4.
        num1.Sprite = Digit(count / 10);
    }

    private static Tween ShowAndFade(SpriteRenderer digit, Tween? earlierFade)
    {
        // A fade left running would dim the new digit during its one-second hold.
        earlierFade?.Kill();
        digit.Color = Color.White;
        return digit.FadeTo(0, 1).Delayed(1);
    }

    private Sprite Digit(int digit) => specialGuestAtlas[$"number_{digit}"];

    private void UpdateEvent()
    {
        _scaleTween?.Kill();
        _scaleTween = Owner.Scaled(0).ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack);
        _num0AlphaTween = ShowAndFade(num0, _num0AlphaTween);
        _num1AlphaTween = ShowAndFade(num1, _num1AlphaTween);
    }
}

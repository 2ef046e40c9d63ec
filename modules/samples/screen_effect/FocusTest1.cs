namespace Varnik.Module.ScreenEffect;

/// <summary>Closes the spotlight on the mouse with the left button, and opens it with the right one.</summary>
public sealed class FocusTest1 : Component
{
    private const float Seconds = 1;

    public required Texture focusTexture;
    public required Ease focusInAnimationCurve, focusOutAnimationCurve;

    private bool _isFocusing;

    /// <summary>There is nothing to open before the first closing.</summary>
    private bool _focusIn;

    protected override void OnFrame()
    {
        if (_isFocusing)
            return;
        var screen = ScreenEffectManager.Instance.Extension;
        if (Pointer.IsDown)
        {
            _isFocusing = true;
            screen.FocusIn(Pointer.Position, Seconds, focusInAnimationCurve, focusTexture,
                () => (_focusIn, _isFocusing) = (true, false));
        }
        if (Mouse.RightIsDown && _focusIn)
        {
            _isFocusing = true;
            screen.FocusOut(Pointer.Position, Seconds, focusOutAnimationCurve, focusTexture, () => _isFocusing = false);
        }
    }
}

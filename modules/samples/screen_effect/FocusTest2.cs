/*
 * Sets up the Focus effect on the first frame, then sizes it by the summed wheel movement and
 * moves it to the pointer.
 */
namespace Varnik.Module.ScreenEffect;

/// <summary>Moves the spotlight with the mouse, and sizes it with the wheel.</summary>
public sealed class FocusTest2 : Component
{
    private const float FirstSize = 0.3f, LargestSize = 3, ScrollPerNotch = 0.1f;

    public float wheelSpeed = 10;
    public required Texture texture2D;

    private float _scroll;

    private static Focus Focus => ScreenEffectManager.Instance.Focus;

    protected override void OnFirstFrame()
    {
        Focus.Change(FirstSize, duration: 0);
        Focus.SetAlpah(1);
        Focus.SetTexture2D(texture2D);
    }

    protected override void OnFrame()
    {
        // At the default speed a wheel value of 1 adds 0.1 * 10 = 1, so three reach the limit.
        _scroll = Math.Clamp(_scroll + Mouse.Wheel * ScrollPerNotch * wheelSpeed, 0, LargestSize);
        Focus.SetSize(_scroll);
        Focus.SetPosition(Pointer.Position);
    }
}

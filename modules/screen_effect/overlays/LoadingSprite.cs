/*
 * Sets the alpha of the root's own image to 1 or 0 before the pictures start to turn, and leaves
 * it alone when it already matches.
 */
namespace Varnik.Module.ScreenEffect;

/// <summary>A flip-book with a background that can be switched off.</summary>
public sealed class LoadingSprite : FlipBookScreen
{
    public Image _backgroundImage => Owner.Image();

    public void StartAnimation(float frameRate, bool acitveBackground)
    {
        ActiveBackground(acitveBackground);
        StartFlipping(frameRate);
    }

    private void ActiveBackground(bool active)
    {
        if (NeedsSwitching(_backgroundImage, active))
            _backgroundImage.Color = Color.White.WithAlpha(active ? 1 : 0);
    }
}

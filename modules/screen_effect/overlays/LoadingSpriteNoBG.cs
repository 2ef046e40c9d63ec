/*
 * Changes the text on the same tick as the picture, by extending Flip.
 */
using Varnik.Module.ScreenEffect;

/// <summary>A flip-book with a cycle of texts. Its background never changes.</summary>
public sealed class LoadingSpriteNoBG : FlipBookScreen
{
    public required Label loadingText;
    public string[] animationStrings = ["Now Loading", "Now Loading.", "Now Loading..", "Now Loading..."];

    private int _curTextIndex;

    public void StartAnimation(float frameRate, bool acitveBackground)
    {
        // Called only for its warning; the answer is not used.
        NeedsSwitching(Owner.Image(), acitveBackground);
        StartFlipping(frameRate);
    }

    protected override void Flip()
    {
        base.Flip();
        // Advances before showing, so the first tick gives "Now Loading." after the plain text set
        // by the layout.
        _curTextIndex = (_curTextIndex + 1) % animationStrings.Length;
        loadingText.Text = animationStrings[_curTextIndex];
    }
}

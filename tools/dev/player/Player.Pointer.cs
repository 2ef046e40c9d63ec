namespace OvenBake.Dev;

public sealed partial class Player
{
    /// <summary>Where the scripted pointer is, in screen pixels.</summary>
    public Vec2 Pixel { get; private set; }

    /// <summary>Raised just before the frame that brings a press.</summary>
    public event Action? Pressing;

    public void Press(Aim aim)
    {
        var pixel = PixelInView(aim);
        Pressing?.Invoke();
        Feed(PointerAction.Press, pixel);
    }

    public void Release() => Feed(PointerAction.Release, Pixel);

    /// <summary>Glides there, following a target that moves meanwhile.</summary>
    public void MoveTo(Aim aim, float seconds = 0.25f)
    {
        var from = Pixel;
        var frames = Math.Max(1, (int)(seconds * Options.FrameRate));
        for (var i = 1; i <= frames; i++)
            Feed(PointerAction.Move, Vec2.Lerp(from, aim.Pixel, (float)i / frames));
    }

    public void Tap(Aim aim)
    {
        Press(aim);
        Step(2);
        Release();
    }

    public void Drag(Aim from, Aim to, float seconds = 0.25f)
    {
        Press(from);
        MoveTo(to, seconds);
        Step(2);
        Release();
    }

    public void PressBack()
    {
        Keys.FeedBack(down: true);
        Keys.FeedBack(down: false);
        Step(2);
    }

    public void Type(string text)
    {
        Keys.Feed(new Keystroke(text));
        Step();
    }

    public void Resize(int width, int height)
    {
        Screen.Resize(width, height);
        Step();
    }

    /// <summary>The window loses the focus and gets it back.</summary>
    public void LoseFocus()
    {
        App.SetPaused(true);
        App.SetPaused(false);
        Step();
    }

    private void Feed(PointerAction action, Vec2 pixel)
    {
        Pointer.Feed(action, Pixel = pixel, Options.UsesFinger);
        Step();
    }

    // A child cannot touch what is off the screen, so neither may a script.
    private Vec2 PixelInView(Aim aim) =>
        new Box(Vec2.Zero, Screen.Size).Contains(aim.Pixel) ? aim.Pixel : throw Failure($"{aim} is not on the screen");
}

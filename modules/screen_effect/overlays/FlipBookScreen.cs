/*
 * Turns pictures at a steady rate for the loading screens derived from it. Reset comes first, then
 * StartFlipping, which runs Flip on every tick until StopAnimation. Derived classes can override
 * Flip or run further loops through EveryTick.
 */
namespace Varnik.Module.ScreenEffect;

/// <summary>A loading screen that turns through some pictures.</summary>
public abstract class FlipBookScreen : Component
{
    public required Sprite[] animationSprites;
    public required Image animationImage;
    public float FrameRate = 10;

    private int _maxSpriteLen;
    private int _curSpriteIndex;
    private StepSequence? _cLoopRefreshSprites;

    public virtual void Reset()
    {
        _curSpriteIndex = 0;
        // Needs at least one picture.
        animationImage.Sprite = animationSprites[0];
        FrameRate = 0;
    }

    public virtual void StopAnimation() => _cLoopRefreshSprites?.Stop();

    protected override void OnCreate() => _maxSpriteLen = animationSprites.Length;

    protected void StartFlipping(float frameRate)
    {
        FrameRate = frameRate;
        _cLoopRefreshSprites = Run(EveryTick(Flip));
    }

    protected virtual void Flip()
    {
        // Shows first and advances afterwards, so four pictures run 0, 1, 2, 3, 0. The first tick
        // after Reset shows picture 0 again, which therefore stays for two ticks.
        animationImage.Sprite = animationSprites[_curSpriteIndex];
        _curSpriteIndex = (_curSpriteIndex + 1) % _maxSpriteLen;
    }

    protected Steps EveryTick(Action tick)
    {
        while (true)
        {
            // The rate is read anew on each turn; 10 gives a wait of 0.1 seconds.
            yield return Wait.Seconds(1 / FrameRate);
            tick();
        }
    }

    /// <summary>Warns of a background that is already as wanted.</summary>
    protected static bool NeedsSwitching(Image background, bool active)
    {
        if (background.Alpha != (active ? 1 : 0))
            return true;
        Log.Warning(active ? "이미 Background가 활성화 되어 있습니다." : "이미 Background가 비활성화 되어 있습니다.");
        return false;
    }
}

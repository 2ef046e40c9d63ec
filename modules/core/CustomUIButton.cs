using Varnik.Module.Sound;

namespace Varnik.Module.Core;

/// <summary>
/// The framework's button: it shrinks and sounds when pressed, clicks at the release, and ignores hasty repeats.
/// </summary>
public class CustomUIButton : UIButtonState
{
    public const float INACTIVE_SIZE = 1, ACTIVE_SIZE = 0.8f, SCALING_DURATION = 0.3f;
    public const string DefaultSoundPath = "PopupResources/Sound/DefaultButton";

    public required Image scaleTarget;
    public AudioSource? audioSource;

    /// <summary>Animates the image's scale, and so what lies on it, in place of its size.</summary>
    public bool isBasedScale;

    /// <summary>Clicks at most once each time it is enabled.</summary>
    public bool once;

    /// <summary>Off, it is deaf to the pointer, though not to the back key.</summary>
    public bool Interactouble = true;

    public float inactiveSize = INACTIVE_SIZE, activeSize = ACTIVE_SIZE;
    public Action? onPress, onRelease, onComplete;
    public int pressAllowElapsedMilliSec = 1000;

    private readonly GameStopwatch sw = new();
    private bool _isPressed = true, _isEnter = true;
    private Vec2 _originTargetSize, _originTargetScale, _originTargetPivot;
    private Tween? _lastScaling;

    public bool PlayedOnce { get; set; }

    public void OnComplete()
    {
        if (once && PlayedOnce)
            return;
        PlayedOnce |= once;
        onComplete?.Invoke();
    }

    public override void OnPointerEnter(PointerEvent eventData) => _isEnter |= Interactouble;

    public override void OnPointerExit(PointerEvent eventData)
    {
        if (!Interactouble)
            return;
        _isEnter = false;
        if (_isPressed)
            Animate(inactiveSize);
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        if (!Interactouble)
            return;
        if (sw.IsRunning && sw.ElapsedMilliseconds < pressAllowElapsedMilliSec)
        {
            Log.Info("연타하지마세요");
            return;
        }
        if (!sw.IsRunning || sw.ElapsedMilliseconds > pressAllowElapsedMilliSec)
            sw.Restart();
        PlayClickSound();
        onPress?.Invoke();
        // A mouse that came while the button was locked does not enter again, so the press itself counts as entering.
        _isPressed = _isEnter = true;
        Animate(activeSize);
    }

    public override void OnPointerUp(PointerEvent eventData)
    {
        if (!Interactouble)
            return;
        onRelease?.Invoke();
        if (_isEnter && _isPressed)
        {
            OnComplete();
            Animate(inactiveSize);
        }
        _isPressed = false;
    }

    protected override void OnCreate() => (_originTargetSize, _originTargetScale, _originTargetPivot) =
        (scaleTarget.Rect.OwnSize, scaleTarget.Owner.LocalScale, scaleTarget.Rect.Pivot);

    protected override void OnEnable() => PlayedOnce = false;

    private void PlayClickSound()
    {
        if (!audioSource.IsAlive())
        {
            if (AudioClip.FromResources(DefaultSoundPath) is not { } clip)
                return;
            audioSource = new SceneObject("CustomUI Button Instance SoundSource").Add(new AudioSource { Clip = clip });
            audioSource.Owner.Destroy(afterSeconds: clip.Length + 1);
        }
        // A source that a layout has given may bear any clip, so its hold is said at each press.
        audioSource.HeldBackAs(ESoundType.UI).Play();
    }

    private void Animate(float factor)
    {
        var rect = scaleTarget.Rect;
        if (!isBasedScale)
        {
            rect.ResizeTo(_originTargetSize * factor, SCALING_DURATION);
            return;
        }
        rect.MovePivot(Anchor.Center);
        var scaling = _lastScaling = rect.Owner.ScaleTo(_originTargetScale * factor, SCALING_DURATION);
        scaling.OnComplete(() =>
        {
            // Under a later animation the pivot has to stay in the centre, or the image would wander off.
            if (scaling == _lastScaling)
                rect.MovePivot(_originTargetPivot);
        });
    }
}

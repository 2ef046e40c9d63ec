/*
 * Carries a toast from its creation to its own removal. OnCreate finds the image and the label and
 * gives them the default look, the chained setters change that look or the timings, Build checks
 * that both parts were found, and Show writes the text and starts the sequence that destroys the
 * object at its end. The timings must be set before Show, which reads them while it builds the
 * sequence.
 */
namespace Varnik.Module.Popup;

/// <summary>
/// A short message near the bottom of the screen, which fades away by itself: <c>CreateToast().Build().Show(text)</c>.
/// </summary>
public sealed class Toast : Component
{
    private Image? _background;
    private Label? _msgText;
    private float _showDuration = Define.TOAST_DURATION, _fadeOutDuration = 1;
    private bool _isInit;

    public Toast SetBackgroundColor(Color color) => Set(() => _background?.Color = color);

    public Toast SetTextColor(Color color) => Set(() => _msgText?.Color = color);

    public Toast SetFontSize(int size) => Set(() => _msgText?.FontSize = size);

    public Toast SetDuration(float duration) => Set(() => _showDuration = duration);

    public Toast SetFadeOutDuration(float duration) => Set(() => _fadeOutDuration = duration);

    public Toast Build()
    {
        if (_background is null || _msgText is null)
        {
            Log.Warning("Toast 생성에 실패 했습니다.");
            return this;
        }
        if (_isInit)
            Log.Warning("이미 생성되었습니다.");
        _isInit = true;
        return this;
    }

    /// <summary>
    /// The duration given here replaces one set earlier with SetDuration.
    /// </summary>
    public void Show(string message, float duration, Action? endCallback = null) =>
        SetDuration(duration).Show(message, endCallback);

    public void Show(string message, Action? endCallback = null)
    {
        if (!_isInit)
            Log.Warning("Toast를 생성후 호출하세요.");
        _msgText?.Text = message;
        Log.Info($"show toast: {message.ReplaceLineEndings(" ")}");

        // The pause gives the sequence its full length, and the fades are laid over its tail. With
        // a duration of 6 and the default fade of 1, it lasts 7 seconds, and each renderer fades
        // between 6 and 7.
        var life = Tweens.Sequence().For(this).AppendPause(_showDuration + _fadeOutDuration);
        foreach (var part in Owner.GetAllBelow<Renderer>())
            life.Insert(_showDuration, part.FadeTo(0, _fadeOutDuration));
        // Also when a scene change ends every tween, or the message would stay for good.
        life.OnComplete(endCallback).OnKill(Owner.Destroy);
    }

    protected override void OnCreate()
    {
        (_background, _msgText) = (Owner.Get<Image>(), Owner.GetBelow<Label>());
        SetBackgroundColor(Define.TOAST_BACKGROUND_COLOR).SetTextColor(Define.TOAST_TEXT_COLOR)
            .SetFontSize(Define.TOAST_FONT_SIZE);
    }

    /// <summary>
    /// Applies the change at once and returns the toast, which is what lets the setters be chained.
    /// </summary>
    private Toast Set(Action change)
    {
        change();
        return this;
    }
}

/*
 * Draws a random order of three circles, asks for it in words, and compares it with the order of
 * touches. SetQuestion starts a round, each release of a circle adds its index to the touch list,
 * and the list is judged once it is as long as the answer. A wrong one shakes the popup, and then
 * asks again or leaves through the exit button's callbacks. The indices 0, 1 and 2 mean yellow,
 * green and blue alike in the circles, the words and both lists.
 */
using Varnik.Module.Core;
using Varnik.Module.Localize;

namespace Varnik.Module.Popup;

/// <summary>The parental gate: three coloured circles, to be touched in an order that only a reader can know.</summary>
public sealed class Kidslock : PopupKind
{
    private const int Shuffles = 10, WrongAnswersAllowed = 2;
    private const float ShakeWidth = 10, ShakeSeconds = 0.05f;
    private static readonly Color ACTIVE_COLOR = Color.White, INACTIVE_COLOR = new(0.75f, 0.75f, 0.75f);

    public required Image backgroundImage;
    public required Label titleText;

    /// <summary>Yellow, green and blue.</summary>
    public required CustomUIButton circle1Button, circle2Button, circle3Button;

    public required UiRect buttonsRect;

    private readonly List<int> _touchList = [];
    /// <summary>
    /// Empty until SetQuestion has run, and no touch is judged before then, since the count of
    /// touches is at least 1.
    /// </summary>
    private List<int> _correctList = [];
    private int _wrongCount;
    private Action<PopupBase>? _successCallback;
    private string _contents = "", _yellow = "", _green = "", _blue = "";
    private Tween? _shake;

    private CustomUIButton[] Circles => field ??= [circle1Button, circle2Button, circle3Button];

    public static bool IsEqualList(List<int> a, List<int> b) => a.SequenceEqual(b);

    /// <param name="contents">Has {0}, {1} and {2} for the colours' names, in the order to touch.</param>
    public void SetQuestion(string contents, string yellow, string green, string blue)
    {
        (_contents, _yellow, _green, _blue) = (contents, yellow, green, blue);
        _correctList = [0, 1, 2];
        for (var i = 0; i < Shuffles; i++)
        {
            // A swap keeps each index in the list exactly once. From [0, 1, 2], a = 2 and b = 0
            // give [2, 1, 0], which asks for blue, green and yellow.
            var (a, b) = (Chance.Range(0, Circles.Length), i % Circles.Length);
            (_correctList[a], _correctList[b]) = (_correctList[b], _correctList[a]);
        }

        string[] words = [yellow, green, blue];
        var question = string.Format(contents, words[_correctList[0]], words[_correctList[1]], words[_correctList[2]]);
        titleText.Text = LocalizeResourceManager.Instance.isUseArabic ? ArabicShaper.Shape(question) : question;

        _touchList.Clear();
        // Sending randomly picked circles to the front of the row mixes their places, while each
        // button keeps its index.
        for (var i = 0; i < Shuffles; i++)
            Chance.Pick(Circles).Owner.SiblingIndex = 0;
    }

    public void ResetQuestion()
    {
        foreach (var circle in Circles)
            (circle.PlayedOnce, circle.scaleTarget.Color) = (false, ACTIVE_COLOR);
        // Draws a new order for the stored texts and empties the touch list.
        SetQuestion(_contents, _yellow, _green, _blue);
    }

    public void SetCircle1Sprite(Sprite sprite) => circle1Button.scaleTarget.Sprite = sprite;

    public void SetCircle2Sprite(Sprite sprite) => circle2Button.scaleTarget.Sprite = sprite;

    public void SetCircle3Sprite(Sprite sprite) => circle3Button.scaleTarget.Sprite = sprite;

    /// <summary>Replaces the callback. The gate does not close itself after the right answer.</summary>
    public void AddListenerSuccess(Action<PopupBase>? successCallback) => _successCallback = successCallback;

    public void OnTouchColorButton(CustomUIButton btn, int index)
    {
        // The touch list is full during the shake and is emptied only by the next question, so
        // touches are ignored until then.
        if (_shake is { IsPlaying: true })
            return;
        btn.scaleTarget.Color = INACTIVE_COLOR;
        _touchList.Add(index);
        if (_touchList.Count != _correctList.Count)
            return;
        if (IsEqualList(_touchList, _correctList))
            _successCallback?.Invoke(this);
        else
            Shake();
    }

    public override void ResetPadding()
    {
        var rowEnd = Hang(buttonsRect, Hang(titleText, -TopMargin) - Gap);
        backgroundImage.Rect.Size = (WidthOf(titleText) + 2 * SideMargin, -rowEnd + BottomMargin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (index, circle) in Circles.Index())
            circle.onRelease += () => OnTouchColorButton(circle, index);
    }

    private void Shake()
    {
        var rect = Owner.Rect();
        // Goes 10 to the left, 20 across, 20 back and 10 home, at one even speed: 0.05 + 0.1 + 0.1
        // + 0.05 = 0.3 seconds.
        _shake = Tweens.Sequence().For(this)
            .Append(rect.SlideXTo(-ShakeWidth, ShakeSeconds).Linear())
            .Append(rect.SlideXTo(ShakeWidth, 2 * ShakeSeconds).Linear())
            .Append(rect.SlideXTo(-ShakeWidth, 2 * ShakeSeconds).Linear())
            .Append(rect.SlideXTo(0, ShakeSeconds).Linear())
            .OnComplete(AskAgainOrClose);
    }

    private void AskAgainOrClose()
    {
        // The first and second mistakes ask again, and the third runs what SetExitButton
        // registered.
        if (++_wrongCount <= WrongAnswersAllowed)
            ResetQuestion();
        else
            exitButton.onComplete?.Invoke();
    }
}

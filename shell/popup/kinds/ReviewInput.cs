/*
 * Keeps the text field, its counter and the send button in step. Each change of the text passes a
 * check on line breaks, which may put the previous text back, and each frame updates the counter
 * and lets the button be pressed only while the text is not blank. The button stores the text in
 * inputedText before it runs the caller's callback, so the callback can read it there.
 */
namespace Varnik.Module.Popup;

/// <summary>Asks for a few lines of text, and sends them once there is something to send.</summary>
public sealed class ReviewInput : ConfirmPopup
{
    public const int LIMITED_INPUT_TEXT_LEN = 200;
    private const int FORCE_NEWLINE_LIMIT = 5;
    private const float FieldMargin = 60, TitleGap = 20;

    public required Image backgroundImage, buttonImage;
    public required Label titleText, textLimitText, placeholderText;
    public required Sprite activeButtonSprite, inactiveButtonSprite;
    public required InputField contentsInput;

    private string _prevInputFieldValue = "";
    /// <summary>
    /// Matches no real length, so the first frame writes the counter even for an empty field, as
    /// 0/200.
    /// </summary>
    private int _countedLength = -1;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public void SetPlaceholderText(string contents) => placeholderText.Text = contents;

    public override void AddListenerButton1(Action<PopupBase>? endCallback) => base.AddListenerButton1(popup =>
    {
        inputedText = contentsInput.Text;
        endCallback?.Invoke(popup);
    });

    public void SetTouchableSendButton(bool enable)
    {
        confirmButton.Interactouble = enable;
        confirmText.Color = enable ? Define.ACTIVE_TEXT_COLOR : Define.INACTIVE_TEXT_COLOR;
        buttonImage.Sprite = enable ? activeButtonSprite : inactiveButtonSprite;
    }

    public void OnInputTextChanged(string value)
    {
        // Text with four line breaks is accepted and remembered; a fifth brings back the last
        // accepted text.
        if (value.AsSpan().Count('\n') >= FORCE_NEWLINE_LIMIT)
            contentsInput.Text = _prevInputFieldValue;
        else
            _prevInputFieldValue = value;
    }

    public override void ResetPadding()
    {
        var fieldEnd = Hang(contentsInput, Hang(titleText, -TopMargin) - TitleGap);
        // TitleGap has already used 20 of the usual 42, so the button starts 22 below the field.
        EndWithButton(backgroundImage, WidthOf(contentsInput) + 2 * FieldMargin, fieldEnd - (Gap - TitleGap));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        contentsInput.Changed += OnInputTextChanged;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTouchableSendButton(false);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        var text = contentsInput.Text;
        if (_countedLength != text.Length)
            textLimitText.Text = $"{_countedLength = text.Length}/{LIMITED_INPUT_TEXT_LEN}";
        SetTouchableSendButton(!string.IsNullOrWhiteSpace(text));
    }
}

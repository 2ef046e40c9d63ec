/*
 * Keeps the committed text, a caret index in it and the input method's unfinished composition,
 * which is shown at the caret but is not part of Text. While the field is focused, OnFrame turns
 * keystrokes into a new text and caret through Take. Presses, keystrokes and code that sets Text
 * all end in Change, which stores the state, redraws through Show and only then raises Changed.
 */
using System.Globalization;

namespace OvenBake.Engine;

/// <summary>A text that the player types, from a press on the field until a press elsewhere.</summary>
public sealed class InputField : Component, IPressTarget
{
    private const double BlinkSeconds = 0.5;

    private string _text = "", _composition = "";
    private int _caret;
    private long _pressedInFrame;
    private double _editedAt;

    /// <summary>It fills a clipping parent, and slides in it to keep the caret in view.</summary>
    public required Label Label { get; init; }

    public required Label Placeholder { get; init; }

    /// <summary>A child of the label.</summary>
    public required Image Caret { get; init; }

    public bool MultiLine { get; set; }

    /// <summary>The most UTF-16 units that can be typed.</summary>
    public int CharacterLimit { get; set; } = int.MaxValue;

    /// <summary>Raised at every change, the player's or the code's. A listener may undo it by setting the text.</summary>
    public Action<string>? Changed { get; set; }

    public bool IsFocused { get; private set; }

    /// <summary>
    /// The caret keeps its distance from the end: in "abc" with the caret at 1, setting "xabc"
    /// gives 1 + 4 - 3 = 2, still just after the "a". Change clamps the result.
    /// </summary>
    public string Text { get => _text; set => Change(value, _caret + value.Length - _text.Length); }

    void IPressTarget.OnPointerDown(PointerEvent eventData)
    {
        (IsFocused, _pressedInFrame) = (true, Clock.Frame);
        Change(_text, Label.IndexAt(eventData.In(Label.Owner)));
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected internal override void OnFrame()
    {
        // A stamp equal to this frame means that the press landed on this field, so it keeps the
        // focus.
        if (Pointer.WentDown && _pressedInFrame != Clock.Frame)
            Blur();
        if (!IsFocused)
            return;
        for (var i = 0; i < Keys.Typed.Count; i++)
            Take(Keys.Typed[i]);
        if (_composition != Keys.Composition)
        {
            _composition = Keys.Composition;
            Show();
        }
        // Visible for the first half of each second since the last edit: 0.7 seconds after it the
        // caret is hidden, at 1.2 it shows again. Each Change restarts the count, which keeps the
        // caret visible during typing.
        Caret.Enabled = (Clock.Elapsed - _editedAt) % (2 * BlinkSeconds) < BlinkSeconds;
        if (Owner.GetAbove<Canvas>() is { } canvas)
            Keys.TypingArea = new Box(canvas.WorldToScreen(Caret.Bounds.Min), canvas.WorldToScreen(Caret.Bounds.Max));
    }

    private void Take(Keystroke stroke)
    {
        // Steps go by whole text elements, so a surrogate pair or a letter with its combining
        // marks is crossed or deleted as one. At either end of the text the step is zero and
        // nothing is removed.
        var (before, after) = (StepBack(), _caret + StringInfo.GetNextTextElementLength(_text, _caret));
        // Left and Right swap in text that reads leftwards. In "ab\ncd" with the caret at 4, Home
        // finds the break at 2 and goes to 3, and the last case goes to 5, where the added "\n"
        // stands in for a missing break.
        var (text, caret) = stroke.Key switch
        {
            EditKey.None => WithInserted(stroke.Text),
            EditKey.Enter => WithInserted("\n"),
            EditKey.Backspace => (_text.Remove(before, _caret - before), before),
            EditKey.Delete => (_text.Remove(_caret, after - _caret), _caret),
            EditKey.Left => (_text, ReadsLeftwards ? after : before),
            EditKey.Right => (_text, ReadsLeftwards ? before : after),
            EditKey.Up => (_text, IndexLinesAway(1)),
            EditKey.Down => (_text, IndexLinesAway(-1)),
            EditKey.Home => (_text, _text.AsSpan(0, _caret).LastIndexOf('\n') + 1),
            _ => (_text, (_text + "\n").IndexOf('\n', _caret)),
        };
        Change(text, caret);
    }

    /// <summary>
    /// The caret before the first character lies in the right half of the label only when the line
    /// starts there.
    /// </summary>
    private bool ReadsLeftwards => Label.CaretAt(0).Min.X > Label.Owner.Rect().LocalBox.Center.X;

    private int StepBack() => StringInfo.ParseCombiningCharacters(_text).LastOrDefault(start => start < _caret);

    private int IndexLinesAway(int linesUp)
    {
        var box = Label.CaretAt(_caret);
        // Probes the point one caret height above or below the caret's centre, so wrapped lines
        // count as lines too.
        return Label.IndexAt(box.Center + (0, box.Height * linesUp));
    }

    private (string, int) WithInserted(string typed)
    {
        // In a single-line field Enter is filtered out here and leaves the text as it was.
        typed = string.Concat(typed.Where(c => !char.IsControl(c) || (c == '\n' && MultiLine)));
        var room = Math.Max(0, CharacterLimit - _text.Length);
        if (typed.Length > room)
            typed = typed[..StringInfo.ParseCombiningCharacters(typed).Last(start => start <= room)];
        return (_text.Insert(_caret, typed), _caret + typed.Length);
    }

    private void Change(string text, int caret)
    {
        // Compared before the fields are overwritten. Changed comes last, so a listener that sets
        // Text again starts from a finished state.
        var differs = text != _text;
        (_text, _caret, _editedAt) = (text, Math.Clamp(caret, 0, text.Length), Clock.Elapsed);
        Show();
        if (differs)
            Changed?.Invoke(text);
    }

    private void Blur()
    {
        // Without this check, disabling an idle field would clear the typing area of the one in
        // use.
        if (!IsFocused)
            return;
        (IsFocused, _composition, Keys.TypingArea) = (false, "", null);
        Show();
    }

    private void Show()
    {
        Label.Text = _text.Insert(_caret, _composition);
        Placeholder.Enabled = Label.Text.Length == 0;
        Caret.Enabled = IsFocused;
        if (!IsFocused)
            return;
        // Needs the label's new text, as the caret stands behind the composition.
        var (box, rect) = (Label.CaretAt(_caret + _composition.Length), Label.Owner.Rect());
        (Caret.Owner.LocalPosition, Caret.Rect.Height) = (box.Center, box.Height);
        var room = rect.LocalBox;
        // An absolute offset, not a step: with room up to 300 and the caret's edge at 340 the
        // label sits at -40, and it returns to 0 once the caret fits again.
        rect.AnchoredPosition = Vec2.Min(Vec2.Zero, room.Max - box.Max) + Vec2.Max(Vec2.Zero, room.Min - box.Min);
    }
}

/*
 * A click builds a see-through sheet across the canvas, with the list on it under the button. The
 * sheet is itself a button that closes the list, so a click beside the rows dismisses it. A click
 * on a row goes through Choose to Value, which updates the caption and tells the listener.
 */
namespace OvenBake.Engine;

/// <summary>A button that shows one of several texts, and opens the list of them over everything else on its canvas.</summary>
public sealed class Dropdown : Button
{
    private const float ListPadding = 8, RowHeight = 56;
    private static readonly Color ChosenTint = new(1, 0.81f, 0.24f, 0.6f);

    private SceneObject? _sheet;

    public required IReadOnlyList<string> Options { get; init; }

    public required Label Caption { get; init; }

    public required Sprite ListSprite { get; init; }

    /// <summary>Raised at every change, the player's or the code's.</summary>
    public Action<int>? Changed { get; set; }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            var before = field;
            // Options must hold at least one text, as Clamp throws when its upper bound is -1. The
            // caption is rewritten even when the index stays the same, but Changed is not raised.
            field = Math.Clamp(value, 0, Options.Count - 1);
            Caption.Text = Options[field];
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    protected override void OnCreate() => Caption.Text = Options[Value];

    /// <summary>
    /// The sheet hangs under the canvas and not under this object, so it has to be destroyed
    /// separately.
    /// </summary>
    protected override void OnDisable() => Close();

    protected override void OnClick()
    {
        _sheet = Owner.GetAbove<Canvas>()!.Owner.Element("Dropdown").Stretched().Image(Color.Clear)
            .With(new Button { Clicked = Close }).With(new SortingGroup { SortingOrder = int.MaxValue });
        var (room, own) = (_sheet.Rect().LocalBox, Owner.Rect());
        // Three options need 3 * 56 + 2 * 8 = 184, and a list taller than the canvas is cut to its
        // height and scrolls.
        var height = Math.Min(Options.Count * RowHeight + 2 * ListPadding, room.Height);
        var top = _sheet.ToLocal(own.WorldBox.At(Anchor.Bottom));
        // The lower edge is held at the bottom of the sheet, so a list without enough room below
        // slides up over the button. Half the height is added to get from that edge to the centre.
        var list = _sheet.Element("List", (top.X, Math.Max(top.Y - height, room.Min.Y) + height / 2), (own.Width, height));
        var rows = list.Image(ListSprite).Element("View").Stretched(ListPadding).ScrollView().Content.Owner.Column();
        foreach (var (index, option) in Options.Index())
        {
            var row = rows.Element(option, size: (own.Width - 2 * ListPadding, RowHeight));
            row.Image(index == Value ? ChosenTint : Color.Clear).Label(option, Caption.FontSize, Caption.Color).Shrinking();
            row.Button(() => Choose(index));
        }
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    private void Close() => _sheet.OrNull()?.Destroy();
}

/*
 * Builds text widgets by adding child objects and components to an item. The two widget builders
 * lay out the back image and the inner labels first, because the component they add last needs
 * references to them. InputField returns the new component and Dropdown does too, while the other
 * words return the object for further chaining.
 */
namespace OvenBake.Engine;

/// <summary>The layout words for texts on a canvas, and for the widgets that hold one.</summary>
public static class TextWidgetLayout
{
    private const float FieldPadding = 20, CaretWidth = 3, HintAlpha = 0.45f;

    /// <summary>The object takes the size of its label's text, between these limits.</summary>
    public static SceneObject FitsText(this SceneObject item, Vec2 max, Vec2 min = default) =>
        item.Rect().Owner.With(new TextFitter { Min = min, Max = max });

    /// <summary>The object's label is drawn smaller when it would not fit.</summary>
    public static SceneObject Shrinking(this SceneObject item)
    {
        // The object must already have a label. A TextFitter beside it sets this flag anew
        // whenever it measures.
        item.Require<Label>().ShrinksToFit = true;
        return item;
    }

    public static InputField InputField(
        this SceneObject item, Sprite back, string hint, float fontSize, Color color, bool multiLine = false)
    {
        // A single line is centred vertically and may use the full height; several lines start at
        // the top and need a margin there.
        var margin = multiLine ? FieldPadding : 0;
        var view = item.Image(back).Element("View").Stretched(FieldPadding, margin, FieldPadding, margin).Clipped();
        var label = Text("Text", "", color);
        return item.Add(new InputField
        {
            Label = label,
            Placeholder = Text("Hint", hint, color.WithAlpha(HintAlpha)),
            Caret = label.Owner.Element("Caret", size: (CaretWidth, 0)).Image(color).Image(),
            MultiLine = multiLine,
        });

        // The inset of one caret width keeps a caret at either end of the line inside the clipped
        // view. The caret starts with no height, as the field sets it from the text.
        Label Text(string name, string text, Color tint) => view.Element(name).Stretched(CaretWidth).Add(new Label
        {
            Text = text,
            FontSize = fontSize,
            Color = tint,
            Align = TextAlign.Start,
            VerticalAlign = multiLine ? VerticalAlign.Top : VerticalAlign.Middle,
            Wraps = multiLine,
            IsRich = false,
        });
    }

    public static Dropdown Dropdown(
        this SceneObject item, Sprite back, Sprite arrow, IReadOnlyList<string> options, float fontSize, Color color)
    {
        var mark = item.Image(back).Element("Arrow", (-FieldPadding, 0)).Pinned(Anchor.Right).Image(arrow).Rect();
        // The arrow comes first because its width is needed here: one 24 wide makes the caption
        // stop 20 + 24 = 44 short of the right edge.
        var caption = item.Element("Caption").Stretched(FieldPadding, 0, FieldPadding + mark.Width, 0);
        var label = caption.Label("", fontSize, color).Shrinking().Require<Label>();
        return item.Add(new Dropdown { Options = options, Caption = label, ListSprite = back });
    }
}

namespace OvenBake.Engine;

/// <summary>
/// Gives its rectangle the size of its label's text, which wraps at the greatest width and shrinks at the greatest height.
/// </summary>
public sealed class TextFitter : Arranger
{
    private (string Text, Font Font, float FontSize, Vec2 Max) _measured;
    private Vec2 _textSize;

    public Vec2 Min { get; set; }

    public Vec2 Max { get; set; } = Canvas.DesignSize;

    private Label Label => field ??= Owner.Require<Label>();

    public override void Arrange()
    {
        var wanted = (Label.Text, Label.Font, Label.FontSize, Max);
        if (_measured != wanted)
        {
            _measured = wanted;
            _textSize = Label.Measure(Max.X);
            Label.ShrinksToFit = _textSize.X > Max.X || _textSize.Y > Max.Y;
        }
        Rect.Size = new Box(Min, Max).Clamp(Label.ShrinksToFit ? _textSize with { X = Max.X } : _textSize);
    }
}

namespace OvenBake.Engine;

/// <summary>
/// Sets its shown children out in reading order, so many to a line, and takes the size of the whole. Each child keeps its
/// own size. A row is a grid of one line, and a column one of one child to a line.
/// </summary>
public sealed class Grid : Arranger
{
    private readonly List<UiRect> _cells = [];

    public int PerLine { get; set; } = int.MaxValue;

    public Vec2 Spacing { get; set; }

    /// <summary>The margin left and right, and above and below.</summary>
    public Vec2 Padding { get; set; }

    /// <summary>Where a short line lies in the width, and a low child in its line.</summary>
    public Vec2 Align { get; set; } = Anchor.Center;

    public override void Arrange()
    {
        GatherCells();
        var whole = Vec2.Zero;
        for (var first = 0; first < _cells.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            whole = (Math.Max(whole.X, line.X), whole.Y + line.Y + (first > 0 ? Spacing.Y : 0));
        }
        Rect.Size = whole + 2 * Padding;

        var top = Rect.LocalBox.Max.Y - Padding.Y;
        for (var first = 0; first < _cells.Count; first = EndOfLine(first))
        {
            var line = SizeOfLine(first);
            var left = Rect.LocalBox.Min.X + Padding.X + (whole.X - line.X) * Align.X;
            for (var i = first; i < EndOfLine(first); i++)
            {
                var cell = _cells[i];
                var place = new Vec2(left, top - line.Y + (line.Y - cell.Height) * Align.Y) - cell.LocalBox.Min;
                if (cell.Owner.LocalPosition != place)
                    cell.Owner.LocalPosition = place;
                left += cell.Width + Spacing.X;
            }
            top -= line.Y + Spacing.Y;
        }
    }

    private void GatherCells()
    {
        _cells.Clear();
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            var child = Owner.Children[i];
            if (!child.IsActiveSelf || child.Get<UiRect>() is not { } cell)
                continue;
            child.Get<Arranger>()?.Arrange();
            _cells.Add(cell);
        }
    }

    private int EndOfLine(int first) => first + Math.Min(PerLine, _cells.Count - first);

    private Vec2 SizeOfLine(int first)
    {
        var size = new Vec2(-Spacing.X, 0);
        for (var i = first; i < EndOfLine(first); i++)
            size = (size.X + Spacing.X + _cells[i].Width, Math.Max(size.Y, _cells[i].Height));
        return size;
    }
}

public static class GridLayout
{
    /// <summary>Sets its children side by side and takes their size.</summary>
    public static SceneObject Row(this SceneObject item, float spacing = 0, Vec2 padding = default, Vec2? align = null) =>
        item.Grid(int.MaxValue, (spacing, 0), padding, align);

    /// <summary>Sets its children one below the other and takes their size.</summary>
    public static SceneObject Column(this SceneObject item, float spacing = 0, Vec2 padding = default, Vec2? align = null) =>
        item.Grid(1, (0, spacing), padding, align);

    public static SceneObject Grid(
        this SceneObject item, int perLine, Vec2 spacing, Vec2 padding = default, Vec2? align = null) =>
        item.Rect().Owner
            .With(new Grid { PerLine = perLine, Spacing = spacing, Padding = padding, Align = align ?? Anchor.Center });
}

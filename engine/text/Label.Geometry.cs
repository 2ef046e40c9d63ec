using System.Globalization;

namespace OvenBake.Engine;

// Where things are in the text. Boxes are in the object's space; indices count the characters shown, without tags.
public sealed partial class Label
{
    public override Box LocalBounds
    {
        get
        {
            var place = Place();
            var bounds = place.BoxOf(place.Layout.Lines[0], 0, 0);
            foreach (var line in place.Layout.Lines)
                bounds = bounds.Including(place.BoxOf(line, 0, line.Width));
            return bounds.Grown(OutlineWidth * place.Scale);
        }
    }

    public int LineCount => Place().Layout.Lines.Count;

    /// <summary>The address of the link drawn at a point of the world, or null.</summary>
    public string? LinkAt(Vec2 worldPoint)
    {
        var (place, point) = (Place(), Owner.ToLocal(worldPoint));
        var line = place.Find(point).Line;
        return line.Runs.FirstOrDefault(run => place.BoxOf(line, run.Left, run.Width).Contains(point))?.Span.Link;
    }

    /// <summary>The caret before a character, or after the last: as tall as its line, with no width.</summary>
    public Box CaretAt(int index)
    {
        var place = Place();
        var (line, x) = place.Layout.CaretAt(index);
        return place.BoxOf(line, x, 0);
    }

    /// <summary>The index of the caret nearest to a point of the object's space.</summary>
    public int IndexAt(Vec2 localPoint)
    {
        var place = Place();
        var (line, x) = place.Find(localPoint);
        var index = line.Carets.MinBy(caret => Math.Abs(caret.X - x)).Index;

        // Never between a letter and its accent.
        return StringInfo.ParseCombiningCharacters(place.Layout.ShownText + "\0").Last(start => start <= index);
    }
}

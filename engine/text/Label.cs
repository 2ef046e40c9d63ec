namespace OvenBake.Engine;

/// <summary>
/// A text, in the world or on a canvas. On an object with a <see cref="UiRect"/> it fills that rectangle; on any other it
/// is aligned about the object's place. Sizes are in design pixels, a hundred to a world unit. The text is kept in reading
/// order, and is only laid out when it is drawn or measured after a change.
/// </summary>
public sealed partial class Label : Renderer
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.4f;

    private TextLayout? _unwrapped, _wrapped;
    private (TextRequest Request, Vec2 Room, TextLayout Layout, float Scale) _shrunk;

    public string Text { get; set => field = value ?? ""; } = "";
    public Font Font { get; set; } = Fonts.Bold;
    public float FontSize { get; set; } = 32;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public VerticalAlign VerticalAlign { get; set; } = VerticalAlign.Middle;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Hex("#482A14");

    /// <summary>Whether lines break at the width of the label's room.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether a text too large for its room is drawn smaller, as some translations have to be.</summary>
    public bool ShrinksToFit { get; set; }

    /// <summary>Whether the size, color and link tags are obeyed. What a player types should be shown as it is.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The room of a label without a rectangle, centred on its object. Zero sets no limit that way.</summary>
    public Vec2 Room { get; set; }

    /// <summary>The width of the text unwrapped, and its height when wrapped into the present room.</summary>
    public Vec2 PreferredSize => (PreferredWidth, PreferredHeight);

    public float PreferredWidth => LayoutFor(0).Width;
    public float PreferredHeight => LayoutFor(Frame().Box.Width).Height;

    /// <summary>The size of the text when it may be at most this wide.</summary>
    public Vec2 Measure(float maxWidth)
    {
        var layout = LayoutFor(maxWidth);
        return (layout.Width, layout.Height);
    }

    private TextRequest Request => new(Text, Font, FontSize, IsRich, null);

    /// <summary>The label's room in design pixels, and the length of a design pixel in its object's space.</summary>
    private (Box Box, float Unit) Frame() =>
        Owner.Get<UiRect>() is { } rect ? (rect.LocalBox, 1) : (Box.Around(Vec2.Zero, Room), 1 / Sprite.PixelsPerUnit);

    private TextLayout LayoutFor(float width)
    {
        var unwrapped = Refresh(ref _unwrapped, Request);
        var mustWrap = Wraps && width > 0 && unwrapped.Width > width;
        return mustWrap ? Refresh(ref _wrapped, Request with { WrapWidth = width }) : unwrapped;

        static TextLayout Refresh(ref TextLayout? kept, TextRequest request) =>
            kept?.Request == request ? kept : kept = new TextLayout(request);
    }

    private Placement Place()
    {
        var (box, unit) = Frame();
        var (layout, scale) = ShrinksToFit ? Shrunk(box.Size) : (LayoutFor(box.Width), 1);
        var spare = box.Height - layout.Height * scale;
        var top = box.Max.Y - VerticalAlign switch { VerticalAlign.Top => 0, VerticalAlign.Middle => spare / 2, _ => spare };
        return new Placement(layout, new Vec2(box.Min.X, top) * unit, scale * unit, box.Width / scale, Align);
    }

    private (TextLayout, float) Shrunk(Vec2 room)
    {
        var (layout, scale) = (LayoutFor(room.X), 1f);
        if (Fits()) return (layout, scale);

        var request = layout.Request;
        if (_shrunk.Request != request || _shrunk.Room != room)
        {
            while (!Fits() && scale > SmallestScale)
            {
                scale *= ShrinkStep;
                if (layout.Request.WrapWidth is not null) layout = new TextLayout(request with { WrapWidth = room.X / scale });
            }
            _shrunk = (request, room, layout, scale);
        }
        return (_shrunk.Layout, _shrunk.Scale);

        bool Fits() =>
            !layout.BreaksAWord
            && (room.X <= 0 || layout.Width * scale <= room.X + TextLayout.Tolerance)
            && (room.Y <= 0 || layout.InkHeight * scale <= room.Y + TextLayout.Tolerance);
    }
}

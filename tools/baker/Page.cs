using OvenBake.Engine;
using SkiaSharp;

namespace OvenBake.Baker;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class Page
{
    private const int Side = 1024;

    /// <summary>A picture with more texels gets a page to itself, which is loaded only if that picture is shown.</summary>
    private const int LargePicture = 300_000;

    /// <summary>
    /// Each picture's edge is repeated this far outwards and its cell is a multiple of twice this, so that filtering never
    /// reaches a neighbour, even at an eighth of the size, and abutting pieces show no seam.
    /// </summary>
    private const int Gutter = 4;

    private readonly List<(Picture Picture, SKRectI Cell)> _placed = [];

    /// <summary>The empty right-hand ends of the shelves, and the room left under their shorter pictures.</summary>
    private readonly List<SKRectI> _gaps = [];

    public int Width { get; private set; }
    public int Height { get; private set; }

    public static List<Page> Pack(IEnumerable<Picture> pictures)
    {
        List<Page> shared = [], single = [];
        foreach (var picture in pictures.OrderByDescending(picture => picture.Height))
        {
            var size = new SKSizeI(CellLength(picture.Width), CellLength(picture.Height));
            var large = picture.Pixels.Length > LargePicture || size.Width > Side || size.Height > Side;
            if (large || !shared.Any(page => page.TryAdd(picture, size)))
            {
                var page = new Page();
                page.AddShelf(picture, size);
                (large ? single : shared).Add(page);
            }
        }
        return [.. shared, .. single];
    }

    public IEnumerable<BakedSprite> Describe(int number) => _placed.Select(entry => entry.Picture.Sprite with
    {
        Page = number,
        Texels = SKRect.Create(entry.Cell.Left + Gutter, entry.Cell.Top + Gutter, entry.Picture.Width, entry.Picture.Height),
    });

    public uint[] Compose()
    {
        var pixels = new uint[Width * Height];
        foreach (var (picture, cell) in _placed)
        {
            for (var y = 0; y < cell.Height; y++)
            {
                var from = picture.Pixels.AsSpan(Math.Clamp(y - Gutter, 0, picture.Height - 1) * picture.Width, picture.Width);
                var to = pixels.AsSpan((cell.Top + y) * Width + cell.Left, cell.Width);
                to[..Gutter].Fill(from[0]);
                from.CopyTo(to[Gutter..]);
                to[(Gutter + from.Length)..].Fill(from[^1]);
            }
        }
        return pixels;
    }

    private static int CellLength(int texels) => (texels + 4 * Gutter - 1) / (2 * Gutter) * (2 * Gutter);

    private bool TryAdd(Picture picture, SKSizeI size)
    {
        var found = _gaps.FindIndex(gap => gap.Width >= size.Width && gap.Height >= size.Height);
        if (found >= 0)
        {
            var gap = _gaps[found];
            _gaps[found] = gap with { Left = gap.Left + size.Width };
            _gaps.Add(new(gap.Left, gap.Top + size.Height, gap.Left + size.Width, gap.Bottom));
            Place(picture, SKRectI.Create(gap.Location, size));
            return true;
        }
        if (Height + size.Height > Side)
            return false;
        AddShelf(picture, size);
        return true;
    }

    private void AddShelf(Picture picture, SKSizeI size)
    {
        _gaps.Add(new(size.Width, Height, Side, Height + size.Height));
        Place(picture, SKRectI.Create(new(0, Height), size));
    }

    private void Place(Picture picture, SKRectI cell)
    {
        _placed.Add((picture, cell));
        (Width, Height) = (Math.Max(Width, cell.Right), Math.Max(Height, cell.Bottom));
    }
}

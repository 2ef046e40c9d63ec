/*
 * Lays the sprites out as scene objects in world units and photographs them through a Player whose
 * window is sized to the grid, at Sprite.PixelsPerUnit pixels to a unit. Save works out the grid,
 * and Show fills one cell.
 */
namespace OvenBake.Dev;

/// <summary>Every sprite of an atlas in a grid: its name, its size in design pixels and a dot at its pivot.</summary>
public static class ContactSheet
{
    private const float Picture = 1.7f, Caption = 0.42f, Gap = 0.1f, PivotDot = 0.05f;
    private static readonly Vec2 Cell = (Picture + 2 * Gap, Picture + Caption + 2 * Gap);
    private static readonly Color Paper = Color.Hex("#FFF7E6"), Backing = Color.Hex("#9DBFE6"), Ink = Color.Hex("#482A14");

    public static void Save(Atlas atlas, string path)
    {
        // With 40 sprites this gives the root of 64, so 8 columns, and the rounded-up division
        // gives 5 rows.
        var columns = (int)Math.Ceiling(Math.Sqrt(atlas.Names.Count * 1.6));
        var size = Cell * new Vec2(columns, (atlas.Names.Count + columns - 1) / columns);
        var pixels = size * Sprite.PixelsPerUnit;
        using var player = new Player(new PlayerOptions { Size = ((int)MathF.Round(pixels.X), (int)MathF.Round(pixels.Y)) });
        player.Open(root =>
        {
            root.Child("Camera", (size.X / 2, -size.Y / 2)).Add(new Camera { HalfHeight = size.Y / 2, Background = Paper });
            // Rows run downwards from the origin. Half the cell's width, used for the height too,
            // centres the object in the picture's square and leaves the caption's strip below.
            foreach (var (i, name) in atlas.Names.Index())
                Show(root.Child(name, Cell * (i % columns, -(i / columns)) + (Cell.X / 2, -Cell.X / 2)), atlas[name]);
        });
        player.SavePicture(path);
    }

    private static void Show(SceneObject cell, Sprite sprite)
    {
        // Only shrinks: a sprite 3.4 units long gets 0.5, a small one keeps its size.
        var scale = Math.Min(1, Picture / Math.Max(sprite.Size.X, sprite.Size.Y));
        var pivot = -sprite.Bounds.Center * scale;
        Patch(cell.Child("Frame"), sprite.Size * scale, Backing);
        cell.Child("Sprite", pivot).Scaled(scale).Sprite(sprite);
        if (sprite.Bounds.Contains(Vec2.Zero))
            Patch(cell.Child("Pivot", pivot), Vec2.All(PivotDot), new Color(1, 0, 1));

        var pixels = sprite.Size * Sprite.PixelsPerUnit;
        var caption = cell.Child("Caption", (0, -(Picture + Caption) / 2)).Scaled(1 / Sprite.PixelsPerUnit);
        caption.Sized(new Vec2(Cell.X, Caption) * Sprite.PixelsPerUnit)
            .Label($"{sprite.Name}\n{pixels.X:0} x {pixels.Y:0}", size: 15, Ink).Shrinking();
    }

    private static void Patch(SceneObject item, Vec2 size, Color color) => item.Sized(size).Image(color);
}

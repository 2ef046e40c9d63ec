using System.Numerics;

namespace OvenBake.Engine;

/// <summary>The sprite in one slot, ready to draw: stiff, or bent over a grid by its flex.</summary>
/// <param name="Fill">The share of it that shows, from the bottom.</param>
/// <param name="Place">From the sprite to its bone.</param>
/// <param name="Bone">From the bone to the rig.</param>
internal readonly record struct Cutout(Sprite Sprite, float Fill, Matrix3x2 Place, Matrix3x2 Bone, Flex? Flex, RigPose Pose)
{
    private const float CellSize = 7 * RigData.Pixel;
    private const int MostCells = 14, MostPoints = (MostCells + 1) * (MostCells + 1);

    private Box Shown => Sprite.Ink with { Max = Sprite.Ink.At((1, Fill)) };

    public Box Bounds()
    {
        if (Flex is null) return Shown.Transformed(Place * Bone);
        Span<Vec2> flat = stackalloc Vec2[MostPoints], bent = stackalloc Vec2[MostPoints];
        var (columns, rows) = Grid(Bone, flat, bent);
        var box = new Box(bent[0], bent[0]);
        foreach (var point in bent[..((columns + 1) * (rows + 1))]) box = box.Including(point);
        return box;
    }

    public void Draw(Painter painter, in Matrix3x2 world, Color color)
    {
        if (Flex is null && Fill >= 1)
        {
            painter.Sprite(Sprite, Place * Bone * world, color);
            return;
        }
        Span<Vec2> flat = stackalloc Vec2[MostPoints], bent = stackalloc Vec2[MostPoints];
        var (columns, rows) = Grid(Bone * world, flat, bent);
        var points = (columns + 1) * (rows + 1);
        painter.Grid(Sprite, bent[..points], flat[..points], columns + 1, color);
    }

    // Rows run downwards, so where a hanging limb folds, its far end lies on top.
    private (int Columns, int Rows) Grid(in Matrix3x2 bone, Span<Vec2> flat, Span<Vec2> bent)
    {
        var shown = Shown;
        var seen = shown.Size * Math.Min(1, MathF.Sqrt(Math.Abs(bone.GetDeterminant()))); // A small figure needs fewer cells.
        var (columns, rows) = Flex is null ? (1, 1) : (Cells(seen.X), Cells(seen.Y));
        for (var i = 0; i < (columns + 1) * (rows + 1); i++)
        {
            var (row, column) = Math.DivRem(i, columns + 1);
            flat[i] = shown.At(((float)column / columns, 1 - (float)row / rows));
            var point = Vector2.Transform(new Vector2(flat[i].X, flat[i].Y), Place);
            point = Flex?.Bend(point, Pose) ?? point;
            bent[i] = new Vec2(point.X, point.Y).Transformed(bone);
        }
        return (columns, rows);
    }

    private static int Cells(float length) => Math.Clamp((int)MathF.Ceiling(length / CellSize), 1, MostCells);
}

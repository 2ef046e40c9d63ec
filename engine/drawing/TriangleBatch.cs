using System.Runtime.InteropServices;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Coloured, textured triangles gathered for one draw call.</summary>
internal sealed unsafe partial class TriangleBatch
{
    private const int Capacity = 8192;
    private const string Skia = "libSkiaSharp";

    private readonly SKPoint[] positions = new SKPoint[Capacity], texels = new SKPoint[Capacity];
    private readonly SKColor[] colors = new SKColor[Capacity];
    private readonly ushort[] indices = new ushort[3 * Capacity];
    private int vertexCount, indexCount;

    public bool IsEmpty => vertexCount == 0;

    public bool HasRoomFor(int vertices) => vertexCount + vertices <= Capacity;

    public void Add(Vec2 position, SKPoint texel, SKColor color)
    {
        positions[vertexCount] = new(position.X, position.Y);
        texels[vertexCount] = texel;
        colors[vertexCount++] = color;
    }

    /// <summary>Joins the vertices added last into a convex polygon.</summary>
    public void ClosePolygon(int corners)
    {
        int first = vertexCount - corners;
        for (int i = first + 2; i < vertexCount; i++)
        {
            indices[indexCount++] = (ushort)first;
            indices[indexCount++] = (ushort)(i - 1);
            indices[indexCount++] = (ushort)i;
        }
    }

    // The managed wrapper takes only arrays of the exact length and makes an object per call, so Skia is called directly.
    public void Draw(SKCanvas canvas, SKPaint paint, bool textured)
    {
        fixed (SKPoint* position = positions, texel = texels)
        fixed (SKColor* color = colors)
        fixed (ushort* index = indices)
        {
            nint vertices = MakeVertices(SKVertexMode.Triangles, vertexCount, position, textured ? texel : null, color, indexCount, index);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(vertices);
        }
        Clear();
    }

    public void Clear() => vertexCount = indexCount = 0;

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int vertexCount, void* positions, void* texels, void* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}

using System.Runtime.InteropServices;
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Coloured, textured triangles gathered for one draw call.</summary>
internal sealed unsafe partial class TriangleBatch
{
    private const int Capacity = 8192;
    private const string Skia = "libSkiaSharp";

    private readonly SKPoint[] _positions = new SKPoint[Capacity], _texels = new SKPoint[Capacity];
    private readonly SKColor[] _colors = new SKColor[Capacity];
    private readonly ushort[] _indices = new ushort[6 * Capacity]; // A grid has nearly two triangles to a vertex.
    private int _vertexCount, _indexCount;

    public bool IsEmpty => _vertexCount == 0;

    public bool HasRoomFor(int vertices) => _vertexCount + vertices <= Capacity;

    public void Add(Vec2 position, SKPoint texel, SKColor color)
    {
        _positions[_vertexCount] = new(position.X, position.Y);
        _texels[_vertexCount] = texel;
        _colors[_vertexCount++] = color;
    }

    /// <summary>Joins the vertices added last into a convex polygon.</summary>
    public void ClosePolygon(int corners)
    {
        var first = _vertexCount - corners;
        for (var i = first + 2; i < _vertexCount; i++)
            Join(first, i - 1, i);
    }

    /// <summary>Joins the vertices added last, row by row, into a sheet.</summary>
    public void CloseGrid(int points, int inARow)
    {
        for (var row = _vertexCount - points; row + inARow < _vertexCount; row += inARow)
        {
            for (var i = row; i < row + inARow - 1; i++)
            {
                Join(i, i + 1, i + inARow);
                Join(i + 1, i + inARow + 1, i + inARow);
            }
        }
    }

    // The managed wrapper takes only arrays of the exact length and makes an object per call, so Skia is called directly.
    public void Draw(SKCanvas canvas, SKPaint paint, bool textured)
    {
        fixed (SKPoint* position = _positions, texel = _texels)
        fixed (SKColor* color = _colors)
        fixed (ushort* index = _indices)
        {
            var vertices = MakeVertices(
                SKVertexMode.Triangles, _vertexCount, position, textured ? texel : null, color, _indexCount, index);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(vertices);
        }
        _vertexCount = _indexCount = 0;
    }

    private void Join(int a, int b, int c)
    {
        (_indices[_indexCount], _indices[_indexCount + 1], _indices[_indexCount + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        _indexCount += 3;
    }

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode, int vertexCount, void* positions, void* texels, void* colors, int indexCount, ushort* indices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(nint vertices);
}

namespace OvenBake.Engine;

/// <summary>The picture's size in pixels. Screen positions count from its bottom-left corner, with Y up.</summary>
public static class Screen
{
    public static Vec2 Size => Runtime.State<Holder>().Size;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>Called by the host.</summary>
    public static void Resize(int width, int height) => Runtime.State<Holder>().Size = (Math.Max(1, width), Math.Max(1, height));

    private sealed class Holder
    {
        public Vec2 Size = (1280, 720);
    }
}

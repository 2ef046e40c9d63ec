/*
 * Draws through one Frame per game, which owns the painter, the masker and the draw list. A frame
 * rebuilds the list, orders the cameras, lets the image cache prepare for a changed scene, and
 * then draws each camera's view from the same list. Capture takes the same path with a bitmap's
 * canvas.
 */
using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>Draws the running game: the same calls whether the canvas is the window's or a bitmap's.</summary>
public static class FrameRenderer
{
    /// <summary>How many batches the last frame took.</summary>
    public static int DrawCalls => Runtime.State<Frame>().Painter.DrawCalls;

    /// <summary>The size of the pages and textures that are loaded.</summary>
    public static long LoadedBytes => Runtime.State<Frame>().Painter.Images.Bytes;

    /// <summary>Draws every camera's view onto a canvas of the screen's size.</summary>
    public static void Draw(SKCanvas canvas) => Runtime.State<Frame>().Draw(canvas);

    /// <summary>Draws a frame on the processor and returns its pixels.</summary>
    public static Texture Capture()
    {
        // A bitmap's canvas has no graphics context, so going from a device's canvas to a capture,
        // or back, makes the image cache release its entries. The pixels are taken before canvas
        // and bitmap are disposed.
        using var bitmap = new SKBitmap(AtlasFile.PageInfo(Screen.Width, Screen.Height));
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas);
        return Texture.From(bitmap);
    }

    private sealed class Frame : IDisposable
    {
        private readonly DrawList _list = new();
        private readonly Masker _masker = new();
        private readonly List<Camera> _cameras = [];
        private SceneObject? _scene;

        public Painter Painter { get; } = new();

        public void Draw(SKCanvas canvas)
        {
            // Must come before any drawing, as it drops images that belong to another device.
            Painter.Images.BeginFrame(canvas.Context as GRContext);
            _list.Rebuild();
            _cameras.Clear();
            foreach (var camera in Camera.All)
            {
                var place = _cameras.Count;
                // Insertion by depth, lowest first and so undermost. Depths 0, 2, 1 become 0, 1,
                // 2, and equal depths keep the order of Camera.All.
                while (place > 0 && _cameras[place - 1].Depth > camera.Depth)
                    place--;
                _cameras.Insert(place, camera);
            }

            // Needs the list and the cameras of this frame, since the dry run draws them.
            if (_scene != Scenes.Root)
                ChangeScene();
            // Reset after the dry run, so that its batches don't count.
            Painter.DrawCalls = 0;
            canvas.Clear(SKColors.Black);
            DrawViews(canvas);
            Painter.Images.EndFrame();
        }

        public void Dispose()
        {
            Painter.Dispose();
            _masker.Dispose();
        }

        private void ChangeScene()
        {
            _scene = Scenes.Root;
            // Nothing reaches this canvas; the run only shows the cache which images the scene
            // asks for.
            using var nowhere = new SKNoDrawCanvas(Screen.Width, Screen.Height);
            Painter.Images.ChangeScene(() => DrawViews(nowhere));
        }

        private void DrawViews(SKCanvas canvas)
        {
            foreach (var camera in _cameras)
                DrawView(canvas, camera);
        }

        private void DrawView(SKCanvas canvas, Camera camera)
        {
            var (pixels, view) = (camera.PixelViewport, camera.View);
            // Viewports count upwards and Skia downwards: on a screen 600 high, a viewport from
            // 100 to 400 starts at 200 from the top.
            Painter.Begin(canvas, SKRect.Create(pixels.Min.X, Screen.Height - pixels.Max.Y, pixels.Width, pixels.Height), view);
            Painter.Background(camera.Background);
            foreach (var (renderer, inherited) in _list.Items)
            {
                // A renderer without a camera of its own shows in those that see the world, any
                // other only in its own.
                if (!(inherited.Camera is null ? camera.SeesWorld : inherited.Camera == camera))
                    continue;
                Painter.Clip = inherited.Clip;
                // A renderer that throws may leave saved states behind; going back to this depth
                // keeps its clips and transforms from the next one.
                var depth = canvas.SaveCount;
                try
                {
                    if (renderer.IsSeenIn(inherited.Clip?.Within(view) ?? view))
                        DrawOne(renderer, inherited.Alpha);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                    canvas.RestoreToCount(depth);
                }
            }
            Painter.End();
        }

        /// <summary>
        /// Alpha and shading are set anew because all renderers share the painter.
        /// </summary>
        private void DrawOne(Renderer renderer, float alpha)
        {
            (Painter.Alpha, Painter.Shading) = (alpha, Shading.None);
            if (renderer.Masking == Masking.None)
                renderer.Draw(Painter);
            else
                _masker.Draw(renderer, _list.Masks, Painter);
        }
    }
}

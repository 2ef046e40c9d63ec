using OvenBake.Desktop;
using SkiaSharp;

namespace OvenBake.Tests;

/// <summary>One moment of the gallery, reached in the same way by a test and by the process that draws it in a window.</summary>
public static class GalleryShot
{
    public const string Command = "gallery-shot";

    public static Player Play()
    {
        var player = new Player();
        player.Open(Gallery.Name);
        player.Wait(1);
        return player;
    }

    public static int SaveFromWindow(string file)
    {
        using var player = Play();
        using var window = new GameWindow(new() { Size = player.Options.Size, TakesInput = false, PlaysSound = false });
        window.Draw();
        using var frame = window.Capture();
        using var png = File.Create(file);
        return frame.Encode(png, SKEncodedImageFormat.Png, quality: 100) ? 0 : 1;
    }
}

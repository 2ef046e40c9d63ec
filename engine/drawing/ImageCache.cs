using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>The pages and textures that are loaded. Each game has its own, so none pulls a page from under another.</summary>
internal sealed class ImageCache : IDisposable
{
    /// <summary>Beyond this many bytes, what has not been drawn for longest is let go.</summary>
    private const long Budget = 192 << 20;

    private readonly Dictionary<ImageSource, Entry> _entries = [];
    private GRContext? _device;
    private long _frame;

    public long Bytes { get; private set; }

    /// <param name="device">The graphics device that draws this frame, if one does.</param>
    public void BeginFrame(GRContext? device)
    {
        if (device != _device)
            Dispose();
        _device = device;
    }

    public SKShader Shader(ImageSource source, bool shrunk)
    {
        if (!_entries.TryGetValue(source, out var entry) || entry.Version != source.Version)
        {
            Release(source);
            _entries[source] = entry = new Entry(Upload(source.Load()), source.Version);
            Bytes += entry.Bytes;
        }
        entry.LastDrawn = _frame;
        return entry.Shader(shrunk);
    }

    /// <param name="newScene">Lets go of everything that this frame did not draw.</param>
    public void EndFrame(bool newScene)
    {
        var before = Bytes;
        while ((newScene || Bytes > Budget) && Stalest() is { } source)
            Release(source);

        // Skia would keep the freed textures in case it needs others of just their size.
        if (Bytes < before)
            _device?.PurgeUnlockedResources(scratchResourcesOnly: true);
        _frame++;
    }

    public void Dispose()
    {
        foreach (var source in _entries.Keys)
            Release(source);
    }

    // Once the device has the pixels, a copy in main memory would only double their cost.
    private SKImage Upload(SKImage image)
    {
        if (_device is null || image.ToTextureImage(_device) is not { } uploaded)
            return image;
        image.Dispose();
        return uploaded;
    }

    private ImageSource? Stalest()
    {
        (ImageSource? Source, long LastDrawn) stalest = (null, _frame);
        foreach (var (source, entry) in _entries)
        {
            if (entry.LastDrawn < stalest.LastDrawn)
                stalest = (source, entry.LastDrawn);
        }
        return stalest.Source;
    }

    public void Release(ImageSource source)
    {
        if (!_entries.Remove(source, out var entry))
            return;
        Bytes -= entry.Bytes;
        entry.Dispose();
    }

    private sealed class Entry(SKImage image, int version) : IDisposable
    {
        private SKShader? _plain, _mipmapped;

        public int Version => version;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastDrawn { get; set; }

        public SKShader Shader(bool shrunk) =>
            shrunk ? _mipmapped ??= Sampled(SKMipmapMode.Nearest) : _plain ??= Sampled(SKMipmapMode.None);

        public void Dispose()
        {
            _plain?.Dispose();
            _mipmapped?.Dispose();
            image.Dispose();
        }

        private SKShader Sampled(SKMipmapMode mipmaps) =>
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }
}

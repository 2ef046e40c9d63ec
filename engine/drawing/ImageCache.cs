using SkiaSharp;

namespace OvenBake.Engine;

/// <summary>The pages and textures that are loaded. Each game has its own, so none pulls a page from under another.</summary>
internal sealed class ImageCache : IDisposable
{
    /// <summary>Beyond this many bytes, what has not been drawn for longest is let go.</summary>
    private const long Budget = 160 << 20;

    private readonly Dictionary<ImageSource, Entry> _entries = [];
    private HashSet<ImageSource>? _surveyed;
    private GRContext? _device;
    private long _frame;
    private bool _hasFreed;

    public long Bytes { get; private set; }

    /// <param name="device">The graphics device that draws this frame, if one does.</param>
    public void BeginFrame(GRContext? device)
    {
        if (device != _device)
            Dispose();
        _device = device;
        if (_hasFreed)
            PurgeDevice();
        _hasFreed = false;
    }

    /// <summary>Has the paint draw with that source's pixels.</summary>
    public void Apply(SKPaint paint, ImageSource? source, bool shrunk)
    {
        paint.Shader = null;
        if (source is null)
            return;
        if (_surveyed is not null)
        {
            _surveyed.Add(source);
            return;
        }

        if (!_entries.TryGetValue(source, out var entry) || (entry.Version != source.Version && source is not Texture))
            entry = Keep(source, source.Load());
        entry.LastDrawn = _frame;
        if (source is Texture painted && entry.Version != painted.Version)
            (entry.Wet ??= new WetPaint(painted)).ApplyTo(paint);
        else if (shrunk && !entry.HasMipmaps && _device is not null)
            paint.Shader = WithMipmaps(source, entry, _device).Shader(shrunk);
        else
            paint.Shader = entry.Shader(shrunk);
    }

    /// <summary>
    /// Changes over to a new scene. A dry run of its first frame tells what it needs, so the old scene's pages can go before
    /// the new ones come, and those are unpacked side by side.
    /// </summary>
    public void ChangeScene(Action drawFirstFrame)
    {
        var needed = _surveyed = [];
        drawFirstFrame();
        _surveyed = null;

        foreach (var source in _entries.Keys.Except(needed).ToList())
            Release(source);
        PurgeDevice();

        var missing = needed.OfType<AtlasPage>().Where(page => !_entries.ContainsKey(page));
        foreach (var (page, unpacking) in missing.Select(page => (page, Task.Run(page.Unpack))).ToList())
            Keep(page, AtlasPage.OrBlank(unpacking.GetAwaiter().GetResult));
    }

    public void EndFrame()
    {
        var before = Bytes;
        while (Bytes > Budget && Stalest() is { } source)
            Release(source);
        if (Bytes < before)
            PurgeDevice();
        _frame++;
    }

    public void Dispose()
    {
        foreach (var source in _entries.Keys)
            Release(source);
    }

    private Entry Keep(ImageSource source, SKImage image)
    {
        Release(source);
        var entry = _entries[source] = new Entry(Upload(image), source.Version) { LastDrawn = _frame };
        Bytes += entry.Bytes;
        return entry;
    }

    // Left to itself, Skia would make the smaller copies in a second texture and keep the first one too.
    private Entry WithMipmaps(ImageSource source, Entry plain, GRContext device)
    {
        var image = plain.Image.ToTextureImage(device, mipmapped: true);
        var entry = _entries[source] = new Entry(image, source.Version, hasMipmaps: true) { LastDrawn = _frame };

        // A picture too small to have smaller copies comes back as itself, which must then live on.
        plain.Dispose(keepImage: image == plain.Image);
        _hasFreed = true;
        return entry;
    }

    // Skia would keep the freed textures in case it needs others of just their size.
    private void PurgeDevice() => _device?.PurgeUnlockedResources(scratchResourcesOnly: true);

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

    private sealed class Entry(SKImage image, int version, bool hasMipmaps = false) : IDisposable
    {
        private SKShader? _plain, _mipmapped;

        public SKImage Image => image;
        public bool HasMipmaps => hasMipmaps;
        public int Version => version;
        public long Bytes { get; } = image.Info.BytesSize64;
        public long LastDrawn { get; set; }

        /// <summary>Takes over from the image once a texture has changed.</summary>
        public WetPaint? Wet { get; set; }

        public SKShader Shader(bool shrunk) =>
            shrunk ? _mipmapped ??= Sampled(SKMipmapMode.Nearest) : _plain ??= Sampled(SKMipmapMode.None);

        public void Dispose() => Dispose(keepImage: false);

        public void Dispose(bool keepImage)
        {
            Wet?.Dispose();
            _plain?.Dispose();
            _mipmapped?.Dispose();
            if (!keepImage)
                image.Dispose();
        }

        private SKShader Sampled(SKMipmapMode mipmaps) =>
            image.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, mipmaps));
    }
}

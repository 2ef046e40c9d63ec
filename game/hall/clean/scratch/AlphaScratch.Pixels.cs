namespace OvenBake_Scripts.ContentsSelect;

// What can be done to an armed layer's pixels without a stroke.
public sealed partial class AlphaScratch
{
    private const float PixelPause = 0.00001f;

    public void AllDraw() => _sketchColor.CopyTo(_alphaColor);

    /// <summary>Reveals the picture a pixel at a time.</summary>
    public Steps CAllDraw()
    {
        for (var i = 0; i < _sketchColor.Length; i++)
        {
            _alphaColor[i] = _sketchColor[i];
            yield return Wait.Seconds(PixelPause);
        }
    }

    /// <summary>Starts again, blank, after <see cref="sketchTexture"/> has been replaced.</summary>
    public void SketchImageChange()
    {
        ReadPicture();
        Show(new Texture(_sketchTextureWidth, _sketchTextureHeight));
        if (isDraw)
            _alphaColor.Fill((Pixel)Color.White.WithAlpha(0));
        _curErasedPixel = 0;
    }

    /// <summary>Keeps what is shown, and paints on from a new picture of the same size.</summary>
    public void ChangeSketexture() => _sketchColor = sketchTexture.Value.Pixels.ToArray();

    /// <summary>The painted pixels mask other sprites instead of being seen.</summary>
    public void SetMask()
    {
        _sketchObj.Require<SpriteMask>().Sprite = new Sprite(sketchTexture2!, pixelsPerUnit);
        _sketchRenderer.Enabled = false;
    }

    /// <summary>Shows a picture's pixels in the box that the brush spans between two points, and gives them opaque.</summary>
    public Color[] CropColor(Color[] originColor, Vec2 p1, Vec2 p2, out int x, out int y, out int width, out int height)
    {
        var picture = new Box(Vec2.Zero, (_sketchTextureWidth, _sketchTextureHeight));
        var span = new Box(p1, p1).Including(p2).Grown(_brush.Half);
        var (min, max) = (picture.Clamp(span.Min), picture.Clamp(span.Max));
        (x, y) = ((int)min.X, (int)min.Y);
        (width, height) = ((int)max.X - x, (int)max.Y - y);

        var cropped = new Color[width * height];
        for (var i = 0; i < cropped.Length; i++)
        {
            var source = (y + i / width) * _sketchTextureWidth + x + i % width;
            _alphaColor[source] = (Pixel)originColor[source];
            cropped[i] = originColor[source].WithAlpha(1);
        }
        return cropped;
    }

    public void SaveSketch(string fileName)
    {
        if (sketchTexture2 is not null)
            DataFolder.Current.Write(fileName + ".png", sketchTexture2.EncodePng());
    }

    public void LoadSketch(string fileName)
    {
        var file = fileName + ".png";
        if (DataFolder.Current.ReadBytes(file) is not { } bytes || Texture.Decode(bytes) is not { } loaded)
        {
            Log.Error($"파일을 찾을 수 없습니다: {DataFolder.Current.PathOf(file)}");
            return;
        }
        Show(loaded);

        // A sketch of another size can be looked at, but the brush would run off it.
        if ((loaded.Width, loaded.Height) != (_sketchTextureWidth, _sketchTextureHeight))
            SetTouchEnable(false);
    }
}

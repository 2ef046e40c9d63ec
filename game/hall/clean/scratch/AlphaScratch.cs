namespace OvenBake_Scripts.ContentsSelect;

/// <summary>
/// A picture that a stroke reveals or wipes away, like a scratch card, and that finishes itself once most of it is done.
/// Its first child shows it. This file sets it up and finishes it; painting and the pixel operations are beside it.
/// </summary>
public sealed partial class AlphaScratch : Component
{
    private const float SuccessFadeSeconds = 0.5f;

    /// <summary>Read only when the layer is armed, since most visits to the hall clean nothing.</summary>
    public required Lazy<Texture> sketchTexture, brushTexture;

    /// <summary>Shows the whole picture when the layer is finished. Without one, a finished layer fades away.</summary>
    public SpriteRenderer? clearSpriteRenderer;

    public Vec2 sketchLocalPos;
    public int sketchOrder;

    /// <summary>Strokes reveal the picture; otherwise they wipe it away.</summary>
    public bool isDraw = true;

    public int brushRadius = 50, pixelsPerUnit = 100;
    public float eraseCompleteProgress = 0.85f, clearTime = 1.5f;
    public bool clearWhenSusscess = true;
    public SpriteRenderer[] fadeInSuccessImgList = [], fadeOutSuccessImgList = [];
    public Action? onPaintComplete;

    /// <summary>What is shown now. Strokes paint straight into it.</summary>
    public Texture? sketchTexture2;

    private Pixel[] _sketchColor = [];
    private int _sketchTextureWidth, _sketchTextureHeight;
    private Vec2 _sketchZeroPos;

    /// <summary>The picture's visible pixels, and how many of them are shown.</summary>
    private int _whiteColorCnt, _curErasedPixel;

    /// <summary>The share of the picture that is shown: it rises while drawing and falls while wiping.</summary>
    public float EraseProgress => (float)_curErasedPixel / _whiteColorCnt;

    private SceneObject _sketchObj => Owner.Children[0];
    private SpriteRenderer _sketchRenderer => _sketchObj.Require<SpriteRenderer>();
    private Span<Pixel> _alphaColor => sketchTexture2!.EditPixels();

    public SpriteRenderer GetSpriteRaenderer() => _sketchRenderer;

    public void SketchInit()
    {
        SetTouchEnable(false);
        if (clearSpriteRenderer is { } clear)
        {
            clear.Sprite = new Sprite(sketchTexture.Value, pixelsPerUnit);
            (clear.SortingOrder, clear.Color) = (sketchOrder, Color.White.WithAlpha(0));
        }

        ReadPicture();
        Show(CommonUtil.Instance.GetClone_1(sketchTexture.Value));
        foreach (ref var pixel in _alphaColor)
        {
            if (isDraw)
                pixel = pixel with { A = 0 };
            else if (pixel.A == 0)
                pixel = default; // Wiping counts whatever is not all zero.
        }
        _curErasedPixel = isDraw ? 0 : _whiteColorCnt;
        _brush = new ScratchBrush(CommonUtil.Instance.ResizeTexture(brushTexture.Value, Vec2.All(2 * brushRadius + 1)));
    }

    public void SketchClear(float time)
    {
        if (clearSpriteRenderer is not null)
        {
            clearSpriteRenderer.FadeTo(1, time).Linear().OnComplete(() => _sketchRenderer.Color = Color.Clear);
            return;
        }
        _sketchRenderer.FadeTo(0, time).Linear();
        SetTouchEnable(false);
    }

    public void SketchFade(float time)
    {
        _sketchRenderer.Alpha = 0;
        _sketchRenderer.FadeTo(1, time).Linear();
        SetTouchEnable(false);
    }

    private int GetWhitePixelCount() => _sketchColor.Count(pixel => pixel.A != 0);

    private void ReadPicture()
    {
        ChangeSketexture();
        _whiteColorCnt = GetWhitePixelCount();
        (_sketchTextureWidth, _sketchTextureHeight) = (sketchTexture.Value.Width, sketchTexture.Value.Height);
        _sketchZeroPos = sketchLocalPos * pixelsPerUnit - new Vec2(_sketchTextureWidth, _sketchTextureHeight) / 2;
    }

    private void Show(Texture texture)
    {
        sketchTexture2 = texture;
        _sketchObj.Scaled(1).LocalPosition = sketchLocalPos;
        Tweens.KillAllOf(_sketchRenderer);
        _sketchRenderer.Sprite = new Sprite(texture, pixelsPerUnit);
        (_sketchRenderer.SortingOrder, _sketchRenderer.Color) = (sketchOrder, Color.White);
    }

    private void CheckComplete()
    {
        if ((isDraw ? EraseProgress : 1 - EraseProgress) < eraseCompleteProgress)
            return;
        isDrawing = false;
        FadeAll(fadeInSuccessImgList, 1);
        After(SuccessFadeSeconds, () => FadeAll(fadeOutSuccessImgList, 0));
        SketchClear(clearTime);
        SetTouchEnable(false);
        onPaintComplete?.Invoke();

        static void FadeAll(SpriteRenderer[] renderers, float alpha) =>
            Array.ForEach(renderers, renderer => renderer.FadeTo(alpha, SuccessFadeSeconds));
    }
}

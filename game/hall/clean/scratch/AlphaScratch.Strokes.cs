using System.Runtime.InteropServices;

namespace OvenBake_Scripts.ContentsSelect;

// Following the brush, and stamping it along its way.
public sealed partial class AlphaScratch
{
    /// <summary>The brush follows this object, or else the pointer.</summary>
    public SceneObject? brushPosition;

    /// <summary>Picture pixels between two stamps.</summary>
    public float pixelGap = 13;

    /// <summary>How much of the way to the picture one revealing stamp covers.</summary>
    public float alphaIncrement = 1;

    /// <summary>Raised by every stamp that meets the picture.</summary>
    public Action? PlaySound;

    /// <summary>Raised by every stamp, with whether it met the picture.</summary>
    public Action<bool>? OnDrawing;

    /// <summary>Set by a tool when it is pressed: a stroke begins as soon as the pointer is clear of the UI.</summary>
    public bool isTouchReady;

    public bool isDrawing;

    private ScratchBrush _brush = null!;
    private bool _isTouchEnable, _bTouched;
    private Vec2 _prevTouchPos;

    private Vec2 BrushPoint =>
        (brushPosition is null ? CommonUtil.Instance.GetTouchLocalPosition(Owner) : Owner.ToLocal(brushPosition.Position))
        * pixelsPerUnit;

    public void SketchStart() => SetTouchEnable(true);

    public void SetTouchEnable(bool isEnable)
    {
        _isTouchEnable = isEnable;
        _bTouched &= isEnable;
    }

    protected override void OnFrame()
    {
        if (InputManager.Instance.Pause)
            isTouchReady = false;
        else if (_isTouchEnable && isTouchReady)
            BeginStroke();
        else if (_bTouched && Pointer.IsDown)
            MoveBrush();
        else
            _bTouched = false;
    }

    private void BeginStroke()
    {
        if (!Ui.IsPointerOver)
            (isTouchReady, _bTouched, _prevTouchPos) = (false, true, BrushPoint);
    }

    private void MoveBrush()
    {
        var currentTouchPos = BrushPoint;
        var gaps = (int)(Vec2.Distance(_prevTouchPos, currentTouchPos) / pixelGap);
        if (gaps == 0)
            return;
        for (var i = 0; i <= gaps; i++)
            Stamp(Vec2.Lerp(_prevTouchPos, currentTouchPos, (float)i / gaps) - _sketchZeroPos);
        _prevTouchPos = currentTouchPos;
        if (clearWhenSusscess)
            CheckComplete();
    }

    private void Stamp(Vec2 at)
    {
        var (x, y) = ((int)at.X, (int)at.Y);
        isDrawing = false;
        foreach (var run in _brush.Runs)
        {
            var (row, from, to) = (y + run.Y, Math.Max(0, x + run.From), Math.Min(_sketchTextureWidth, x + run.To));
            if (row < 0 || row >= _sketchTextureHeight || from >= to)
                continue;
            var start = row * _sketchTextureWidth + from;
            _curErasedPixel += isDraw ? Reveal(start, to - from) : -Wipe(start, to - from);
            isDrawing = true;
        }
        if (isDrawing)
            PlaySound?.Invoke();
        OnDrawing?.Invoke(isDrawing);
    }

    private int Reveal(int start, int length)
    {
        var picture = _sketchColor.AsSpan(start, length);
        if (Bits(sketchTexture2!.Pixels.Slice(start, length)).SequenceEqual(Bits(picture)))
            return 0;
        var shown = _alphaColor.Slice(start, length);
        var (count, share) = (0, Math.Clamp(alphaIncrement, 0, 1));
        for (var i = 0; i < shown.Length; i++)
        {
            // The two differ only in their alpha, so a pixel that has caught up is done; invisible ones never count.
            if (shown[i].A == picture[i].A)
                continue;
            shown[i] = share == 1 ? picture[i] : (Pixel)Color.Lerp(shown[i], picture[i], share);
            count += shown[i].A == 0 ? 0 : 1;
        }
        return count;
    }

    private int Wipe(int start, int length)
    {
        var count = length - Bits(sketchTexture2!.Pixels.Slice(start, length)).Count(0u);
        if (count > 0)
            _alphaColor.Slice(start, length).Clear();
        return count;
    }

    // As plain numbers, pixels are compared many at a time. Looking first also spares the upload when nothing changes.
    private static ReadOnlySpan<uint> Bits(ReadOnlySpan<Pixel> pixels) => MemoryMarshal.Cast<Pixel, uint>(pixels);
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A brush's footprint as runs of pixels, so that a stamp never looks at the pixels that it leaves alone.</summary>
internal sealed class ScratchBrush
{
    private const float SolidAlpha = 0.6f;

    public ScratchBrush(Texture shape)
    {
        Half = shape.Width / 2;
        var runs = new List<Run>();
        for (var y = 0; y < shape.Height; y++)
        {
            for (var x = 0; x < shape.Width; x++)
            {
                var from = x;
                while (x < shape.Width && shape[x, y].A > SolidAlpha)
                    x++;
                if (x > from)
                    runs.Add(new Run(y - Half, from - Half, x - Half));
            }
        }
        Runs = [.. runs];
    }

    public int Half { get; }

    public Run[] Runs { get; }

    /// <summary>Counted from the brush's middle, up to but not including <paramref name="To"/>.</summary>
    public readonly record struct Run(int Y, int From, int To);
}

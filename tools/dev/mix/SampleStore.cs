namespace OvenBake.Dev;

/// <summary>
/// Samples kept in short pieces, so that a recording of half an hour neither copies itself as it grows nor holds twice its
/// size; a piece that stays silent takes no room.
/// </summary>
public sealed class SampleStore
{
    private const int Piece = 8192;

    private readonly List<float[]?> _pieces = [];

    public int Count { get; private set; }

    public float this[int index] => _pieces[index / Piece] is { } piece ? piece[index % Piece] : 0;

    /// <summary>Lengthens it with silence.</summary>
    public void Extend(int count)
    {
        Count = Math.Max(Count, count);
        while (_pieces.Count * Piece < Count)
            _pieces.Add(null);
    }

    public void Append(ReadOnlySpan<float> samples)
    {
        var at = Count;
        Extend(Count + samples.Length);
        Add(at, samples);
    }

    /// <summary>Adds the samples to those from that index on, which are already there.</summary>
    public void Add(int at, ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            if (samples[i] == 0)
                continue;
            var piece = _pieces[(at + i) / Piece] ??= new float[Piece];
            piece[(at + i) % Piece] += samples[i];
        }
    }

    public float[] ToArray(int from = 0, int count = -1)
    {
        var copy = new float[count < 0 ? Count - from : count];
        for (var done = 0; done < copy.Length;)
        {
            var (p, offset) = Math.DivRem(from + done, Piece);
            var length = Math.Min(Piece - offset, copy.Length - done);
            _pieces[p]?.AsSpan(offset, length).CopyTo(copy.AsSpan(done));
            done += length;
        }
        return copy;
    }

    /// <summary>The first and last index whose sample is louder than that; null if none is.</summary>
    public (int First, int Last)? Beyond(float level)
    {
        int? first = null, last = null;
        for (var p = 0; p < _pieces.Count; p++)
        {
            if (_pieces[p] is not { } piece)
                continue;
            for (var i = 0; i < Piece && p * Piece + i < Count; i++)
            {
                if (Math.Abs(piece[i]) <= level)
                    continue;
                first ??= p * Piece + i;
                last = p * Piece + i;
            }
        }
        return first is { } found ? (found, last!.Value) : null;
    }

    public bool IsSilent => Beyond(0) is null;

    public void WriteTo(Stream file)
    {
        var silence = new float[Piece];
        for (var p = 0; p < _pieces.Count; p++)
        {
            var piece = (_pieces[p] ?? silence).AsSpan(0, Math.Min(Piece, Count - p * Piece));
            file.Write(System.Runtime.InteropServices.MemoryMarshal.AsBytes(piece));
        }
    }
}

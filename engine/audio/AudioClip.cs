using System.Buffers.Binary;
using System.Collections.Concurrent;

namespace OvenBake.Engine;

/// <summary>An Ogg Vorbis file. Nothing of it is decoded until a sound card asks; a headless run only reads its length.</summary>
public sealed class AudioClip
{
    /// <summary>A longer clip is streamed; a shorter one is decoded once and kept.</summary>
    private const float LongestKeptSeconds = 6;

    private static readonly ConcurrentDictionary<string, AudioClip> Loaded = new();

    private readonly string _file;
    private readonly Lazy<float> _length;
    private readonly Lazy<DecodedSamples> _decoded;

    private AudioClip(string file)
    {
        _file = file;
        _length = new(ReadLength);
        _decoded = new(() => DecodedSamples.Decode(file));
        Name = Path.GetFileNameWithoutExtension(file);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => _length.Value;

    /// <summary>The clip in that file, or null when there is no such file.</summary>
    public static AudioClip? Load(string file) =>
        File.Exists(file) ? Loaded.GetOrAdd(file, static it => new AudioClip(it)) : null;

    /// <summary>The clip at a resource path such as "Sound/HandsGuide/Tap", or null.</summary>
    public static AudioClip? FromResources(string path) => Load(AssetFolder.PathOf($"resources/{path}.ogg"));

    /// <summary>Called on the worker that does the clip's file work from then on; a stream asks at each pass's end whether it loops.</summary>
    internal ISampleReader Open(TaskScheduler worker, Func<bool> loops) =>
        Length > LongestKeptSeconds ? new StreamedSamples(_file, worker, loops) : _decoded.Value.NewReader();

    /// <summary>The first page states the rate, and the last page how many samples came before its end.</summary>
    private float ReadLength()
    {
        const int RateOffset = 40, PositionOffset = 6, LargestPage = 65307, HighestRate = 768_000;
        using var file = File.OpenHandle(_file);
        var size = RandomAccess.GetLength(file);
        Span<byte> head = stackalloc byte[RateOffset + sizeof(int)];
        Span<byte> tail = new byte[Math.Min(size, LargestPage)];
        var whole = RandomAccess.Read(file, head, 0) == head.Length && head.IndexOf("vorbis"u8) >= 0;
        RandomAccess.Read(file, tail, size - tail.Length);

        var lastPage = tail.LastIndexOf("OggS\0\u0004"u8) is >= 0 and var found ? found : tail.LastIndexOf("OggS\0\u0005"u8);
        var position = lastPage >= 0 && lastPage + PositionOffset + sizeof(long) <= tail.Length
            ? BinaryPrimitives.ReadInt64LittleEndian(tail[(lastPage + PositionOffset)..])
            : -1;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[RateOffset..]);
        if (!whole || position < 0 || rate is < 1 or > HighestRate)
        {
            Log.Error($"{_file} is not a whole Ogg Vorbis file.");
            return 0;
        }
        return (float)position / rate;
    }
}

using NVorbis;

namespace OvenBake.Engine;

/// <summary>One pass through a clip's interleaved samples.</summary>
internal interface ISampleReader : IDisposable
{
    int Rate { get; }
    int Channels { get; }

    /// <summary>Returns how many samples it filled in: 0 at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}

/// <summary>Decodes as it goes, so that music never sits in memory.</summary>
internal sealed class StreamedSamples(string file) : ISampleReader
{
    private readonly VorbisReader _vorbis = new(file);

    public int Rate => _vorbis.SampleRate;
    public int Channels => _vorbis.Channels;
    public long TotalSamples => _vorbis.TotalSamples * Channels;

    public int Read(Span<float> samples) => _vorbis.ReadSamples(samples);
    public void Rewind() => _vorbis.SeekTo(0);
    public void Dispose() => _vorbis.Dispose();
}

/// <summary>A short clip in memory, shared by all its plays.</summary>
internal sealed record DecodedSamples(Half[] Samples, int Rate, int Channels)
{
    public static DecodedSamples Decode(string file)
    {
        using var stream = new StreamedSamples(file);
        var samples = new float[stream.TotalSamples];
        stream.Read(samples);
        return new(Array.ConvertAll(samples, sample => (Half)sample), stream.Rate, stream.Channels);
    }

    public ISampleReader NewReader() => new Reader(this);

    private sealed class Reader(DecodedSamples clip) : ISampleReader
    {
        private int _next;

        public int Rate => clip.Rate;
        public int Channels => clip.Channels;

        public int Read(Span<float> samples)
        {
            var count = Math.Min(samples.Length, clip.Samples.Length - _next);
            for (var i = 0; i < count; i++)
                samples[i] = (float)clip.Samples[_next++];
            return count;
        }

        public void Rewind() => _next = 0;
        public void Dispose() { }
    }
}

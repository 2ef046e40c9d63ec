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

/// <summary>
/// Decodes as it goes, so that music never sits in memory. The decoder's own seek lands some hundred samples late near the
/// start, and its last block runs past the end that the file states; so each pass stops at that end, and a loop starts
/// again on a fresh decoder, opened before the pass is over.
/// </summary>
internal sealed class StreamedSamples(string file) : ISampleReader
{
    /// <summary>How long before a pass ends the next one is opened, which takes milliseconds.</summary>
    private const int OpenAheadFrames = 2 * 44100;

    private Pass _pass = new(file);
    private Task<Pass>? _nextPass;
    private long _read;

    public int Rate => _pass.Rate;
    public int Channels => _pass.Channels;

    public int Read(Span<float> samples)
    {
        var count = _pass.Read(samples[..(int)Math.Min(samples.Length, _pass.Samples - _read)]);
        _read += count;
        if (_nextPass is null && _pass.Samples - _read < OpenAheadFrames * Channels)
            _nextPass = Task.Run(() => new Pass(file));
        return count;
    }

    public void Rewind()
    {
        var (next, last) = (_nextPass?.Result ?? new Pass(file), _pass);
        (_pass, _nextPass, _read) = (next, null, 0);
        // Closing a file is file work too.
        Task.Run(last.Dispose);
    }

    public void Dispose()
    {
        Task.Run(_pass.Dispose);
        _nextPass?.ContinueWith(static opened => opened.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>
    /// One pass on a fresh decoder. The file work is all done where it is opened, never on the device's thread: the decoder
    /// counts the file's samples by reading every page, and its first samples take reading and setting up of their own.
    /// </summary>
    private sealed class Pass : IDisposable
    {
        private const int AheadFrames = 4096;

        private readonly VorbisReader _vorbis;
        private readonly float[] _ahead;
        private readonly int _aheadCount;
        private int _next;

        public Pass(string file)
        {
            _vorbis = new VorbisReader(file);
            Samples = _vorbis.TotalSamples * Channels;
            _ahead = new float[Math.Min(AheadFrames * Channels, Samples)];
            _aheadCount = _vorbis.ReadSamples(_ahead);
        }

        public int Rate => _vorbis.SampleRate;
        public int Channels => _vorbis.Channels;

        /// <summary>As many as the file states.</summary>
        public long Samples { get; }

        public int Read(Span<float> samples)
        {
            if (_next == _aheadCount)
                return _vorbis.ReadSamples(samples);
            var count = Math.Min(samples.Length, _aheadCount - _next);
            _ahead.AsSpan(_next, count).CopyTo(samples);
            _next += count;
            return count;
        }

        public void Dispose() => _vorbis.Dispose();
    }
}

/// <summary>A short clip in memory, shared by all its plays.</summary>
internal sealed record DecodedSamples(Half[] Samples, int Rate, int Channels)
{
    public static DecodedSamples Decode(string file)
    {
        // As many samples as the file states: the decoder's last block runs past them.
        using var vorbis = new VorbisReader(file);
        var samples = new float[vorbis.TotalSamples * vorbis.Channels];
        vorbis.ReadSamples(samples);
        return new(Array.ConvertAll(samples, sample => (Half)sample), vorbis.SampleRate, vorbis.Channels);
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

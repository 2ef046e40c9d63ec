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

    /// <summary>For a render off the device, which may wait for what a device would have found ready.</summary>
    void AwaitNextPass() { }
}

/// <summary>
/// Decodes as it goes, so that music never sits in memory. The decoder's own seek lands some hundred samples late near the
/// start, and its last block runs past the end that the file states; so each pass stops at that end, and a loop starts
/// again on a fresh decoder, opened before the pass is over. Should that one still not be open at the seam, the loop is
/// silent until it is: the device's thread never waits for a file.
/// </summary>
internal sealed class StreamedSamples : ISampleReader
{
    /// <summary>How long before a pass ends the next one is opened, which takes milliseconds.</summary>
    private const int OpenAheadFrames = 2 * 44100;

    private readonly string _file;
    private readonly TaskScheduler _worker;
    private Pass _pass;
    private Task<Pass>? _nextPass;
    private long _read;
    private bool _awaitsNextPass;

    /// <summary>Opened on the worker that then opens and closes every later pass.</summary>
    public StreamedSamples(string file, TaskScheduler worker)
    {
        (_file, _worker) = (file, worker);
        _pass = new(file);
    }

    public int Rate => _pass.Rate;
    public int Channels => _pass.Channels;

    public int Read(Span<float> samples)
    {
        if (_awaitsNextPass && !TakeNextPass())
        {
            samples.Clear();
            return samples.Length;
        }
        var count = _pass.Read(samples[..(int)Math.Min(samples.Length, _pass.Samples - _read)]);
        _read += count;
        if (_nextPass is null && _pass.Samples - _read < OpenAheadFrames * Channels)
            _nextPass = OnWorker(() => new Pass(_file));
        return count;
    }

    public void Rewind()
    {
        _nextPass ??= OnWorker(() => new Pass(_file));
        _awaitsNextPass = true;
        TakeNextPass();
    }

    public void AwaitNextPass() => ((Task?)_nextPass)?.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();

    public void Dispose()
    {
        var last = _pass;
        OnWorker(last.Dispose);
        _nextPass?.ContinueWith(static opened => opened.Result.Dispose(), CancellationToken.None,
            TaskContinuationOptions.OnlyOnRanToCompletion, _worker);
    }

    /// <summary>Begins the next pass if it is open; one that could not be opened ends the sound with its reason.</summary>
    private bool TakeNextPass()
    {
        if (_nextPass is not { IsCompleted: true } opened)
            return false;
        var last = _pass;
        (_pass, _nextPass, _read, _awaitsNextPass) = (opened.GetAwaiter().GetResult(), null, 0, false);
        // Closing a file is file work too.
        OnWorker(last.Dispose);
        return true;
    }

    private Task OnWorker(Action work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _worker);

    private Task<Pass> OnWorker(Func<Pass> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _worker);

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
            DeviceThread.RefuseFileWork($"Opening a pass of {file}");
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

        public void Dispose()
        {
            DeviceThread.RefuseFileWork("Closing a pass");
            _vorbis.Dispose();
        }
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

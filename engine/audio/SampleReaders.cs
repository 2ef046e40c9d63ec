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
    void AwaitReady() { }

    /// <summary>Whether it holds a file, which must be let go of on the worker; one in memory has nothing to let go of.</summary>
    bool HoldsAFile => true;
}

/// <summary>
/// Music, decoded ahead on the file worker into a ring that the device only copies from, so that it never sits in memory
/// whole and the device's thread neither decodes nor reads. The decoder's own seek lands some hundred samples late near the
/// start, and its last block runs past the end that the file states; so each pass stops at that end, and a loop goes on
/// with a fresh decoder. What the worker has not decoded in time is silence until it has: the device never waits for it.
/// </summary>
internal sealed class StreamedSamples : ISampleReader
{
    /// <summary>How far the worker decodes ahead of the device, and how often it tops that up: a late worker has so long.</summary>
    private const float AheadSeconds = 1, TopUpSeconds = 0.1f;

    private readonly string _file;
    private readonly TaskScheduler _worker;
    private readonly Func<bool> _loops;
    private readonly float[] _ring;
    private readonly Timer _topUp;

    /// <summary>Taken by the worker alone, which may wait.</summary>
    private readonly Lock _decoding = new();
    private Pass? _pass;

    /// <summary>Samples decoded into the ring, and taken from it by the device, since the start.</summary>
    private long _written, _taken;
    private volatile bool _ended;

    /// <summary>Whether a top-up waits on the worker, so that a late worker is not handed a pile of them.</summary>
    private int _queued;

    /// <summary>Opened on the worker, which decodes all of it from then on; it asks whether to go on at a pass's end.</summary>
    public StreamedSamples(string file, TaskScheduler worker, Func<bool> loops)
    {
        (_file, _worker, _loops) = (file, worker, loops);
        _pass = new(file);
        (Rate, Channels) = (_pass.Rate, _pass.Channels);
        _ring = new float[(int)(AheadSeconds * Rate) * Channels];
        Decode();
        // A stream that nobody lets go of is collected with its game, and then this stops.
        var every = TimeSpan.FromSeconds(TopUpSeconds);
        _topUp = new(static stream => TopUp((WeakReference<StreamedSamples>)stream!), new WeakReference<StreamedSamples>(this), every, every);
    }

    public int Rate { get; }
    public int Channels { get; }

    /// <summary>On the device's thread: copies what is ready, or is silent while the worker is late.</summary>
    public int Read(Span<float> samples)
    {
        var taken = _taken;
        var ready = (int)Math.Min(Volatile.Read(ref _written) - taken, samples.Length);
        if (ready == 0)
        {
            if (_ended && Volatile.Read(ref _written) == taken)
                return 0;
            samples.Clear();
            return samples.Length;
        }
        var at = (int)(taken % _ring.Length);
        var first = Math.Min(ready, _ring.Length - at);
        _ring.AsSpan(at, first).CopyTo(samples);
        _ring.AsSpan(0, ready - first).CopyTo(samples[first..]);
        Volatile.Write(ref _taken, taken + ready);
        return ready;
    }

    /// <summary>A loop goes on where the worker decodes; one that was told to end at its pass's end stays ended.</summary>
    public void Rewind() { }

    /// <summary>Fills the ring, as the worker would have by the time a device in real time pulled again.</summary>
    public void AwaitReady()
    {
        if (!_ended && Volatile.Read(ref _written) - Volatile.Read(ref _taken) < _ring.Length)
            OnWorker(static stream => ((StreamedSamples)stream!).Decode()).GetAwaiter().GetResult();
    }

    /// <summary>On the worker, once the device is done with it.</summary>
    public void Dispose()
    {
        _topUp.Dispose();
        lock (_decoding)
        {
            _ended = true;
            _pass?.Dispose();
            _pass = null;
        }
    }

    private static void TopUp(WeakReference<StreamedSamples> weak)
    {
        if (!weak.TryGetTarget(out var stream))
            return;
        if (!stream._ended && Interlocked.Exchange(ref stream._queued, 1) == 0)
            stream.OnWorker(static stream => ((StreamedSamples)stream!).Decode());
    }

    /// <summary>Decodes until the ring is full, opening the next pass at a loop's seam; a pass that fails ends the sound.</summary>
    private void Decode()
    {
        Volatile.Write(ref _queued, 0);
        lock (_decoding)
        {
            try
            {
                while (!_ended && _pass is { } pass)
                {
                    var written = _written;
                    var free = _ring.Length - (int)(written - Volatile.Read(ref _taken));
                    if (free == 0)
                        return;
                    var at = (int)(written % _ring.Length);
                    var count = pass.Read(_ring.AsSpan(at, Math.Min(free, _ring.Length - at)));
                    if (count > 0)
                        Volatile.Write(ref _written, written + count);
                    else if (!pass.IsFresh && _loops())
                    {
                        _pass = new Pass(_file);
                        pass.Dispose();
                    }
                    else
                        _ended = true;
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
                _ended = true;
            }
        }
    }

    private Task OnWorker(Action<object?> work) =>
        Task.Factory.StartNew(work, this, CancellationToken.None, TaskCreationOptions.DenyChildAttach, _worker);

    /// <summary>One pass on a fresh decoder, which counts the file's samples by reading every page as it opens.</summary>
    private sealed class Pass : IDisposable
    {
        private readonly VorbisReader _vorbis;
        private long _left;

        public Pass(string file)
        {
            _vorbis = new(new SoundFile(file), closeOnDispose: true);
            _left = _vorbis.TotalSamples * Channels;
        }

        public int Rate => _vorbis.SampleRate;
        public int Channels => _vorbis.Channels;

        /// <summary>Nothing has been read of it yet: a loop whose fresh pass ends at once ends.</summary>
        public bool IsFresh { get; private set; } = true;

        /// <summary>As many as the file states.</summary>
        public int Read(Span<float> samples)
        {
            var count = _vorbis.ReadSamples(samples[..(int)Math.Min(samples.Length, _left)]);
            (_left, IsFresh) = (_left - count, IsFresh && count == 0);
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
        using var vorbis = new VorbisReader(new SoundFile(file), closeOnDispose: true);
        var samples = new float[vorbis.TotalSamples * vorbis.Channels];
        vorbis.ReadSamples(samples);
        return new(Array.ConvertAll(samples, sample => (Half)sample), vorbis.SampleRate, vorbis.Channels);
    }

    public ISampleReader NewReader() => new Reader(this);

    private sealed class Reader(DecodedSamples clip) : ISampleReader
    {
        private int _next;

        public bool HoldsAFile => false;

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

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>
/// The system's default sound output, which pulls on a thread of its own from the mixer of the game that runs on this one.
/// </summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = Mixer.DevicePullFrames * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _self;
    private Runtime? _game;
    private volatile Mixer? _mixer;

    /// <summary>The mixer that the device's thread pulled from last, which belongs to that thread.</summary>
    private Mixer? _pulled;

    /// <summary>Without a device the game is silent and otherwise the same, since sounds keep time by the game's clock.</summary>
    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        _self = GCHandle.Alloc(this);
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(_self));
        if (_stream is null)
        {
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
            return;
        }
        Follow();
        SDL_ResumeAudioStreamDevice(_stream);
    }

    /// <summary>
    /// Plays the game that runs on this thread now. A game's sound lives and ends with it, so after a restart the new game is
    /// heard and nothing more of the old one.
    /// </summary>
    public void Follow()
    {
        var game = Runtime.IsRunning ? Runtime.Current : null;
        if (_stream is null || game == _game)
            return;
        _game = game;
        _mixer = game is null ? null : Audio.Connect();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _pulled?.Close();
        _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint deviceHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        var device = (AudioDevice)GCHandle.FromIntPtr(deviceHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            device.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    private void Mix(Span<float> samples)
    {
        var mixer = _mixer;
        if (mixer != _pulled)
        {
            _pulled?.Close();
            _pulled = mixer;
        }
        if (mixer is null)
            samples.Clear();
        else
            mixer.Mix(samples);
    }
}

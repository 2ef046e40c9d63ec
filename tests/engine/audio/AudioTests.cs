using System.Diagnostics;
using NVorbis;
using OvenBake.Dev.Studio;

namespace OvenBake.Tests;

public sealed class AudioTests : IDisposable
{
    private const int FrameSamples = Mixer.SampleRate / 60 * Mixer.Channels;

    private readonly Runtime _game = Runtime.Start(seed: 1);
    private readonly Mixer _mixer = Audio.Connect();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("resources/Sound/Effect/shared-coin.ogg")]
    [InlineData("resources/Sound/Bgm/home-bgm_home.ogg")]
    [InlineData("languages/english/sounds/home-narr_pizza_title.ogg")]
    public void A_clip_sounds_for_its_stated_length_and_again_when_it_loops(string path)
    {
        var source = Source(AudioClip.Load(AssetFolder.PathOf(path))!);
        Assert.Equal(Ogg.Read(AssetFolder.PathOf(path)).Seconds, source.Clip!.Length, 0.001);

        source.Play();
        AwaitSound();
        var once = Listen(source.Clip.Length + 0.5f);
        var heardFor = (float)Array.FindLastIndex(once, sample => sample != 0) / Mixer.Channels / Mixer.SampleRate;
        Assert.Equal(source.Clip.Length, heardFor, 0.05);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        AwaitSound();
        Listen(source.Clip.Length);
        Assert.True(Listen(0.3f).Max() > 0.02f);
    }

    [Fact]
    public void A_streamed_loop_plays_every_pass_whole_and_joins_it_to_the_sample()
    {
        const string Path = "resources/Sound/Bgm/delivery-bgm_delivery_01.ogg";
        var file = Ogg.Read(AssetFolder.PathOf(Path)).Samples;
        var source = Source(AudioClip.Load(AssetFolder.PathOf(Path))!);
        source.Loop = true;
        source.Play();
        float[] heard = [.. AwaitSound(), .. Listen(2.2f * file.Length / Mixer.Channels / Mixer.SampleRate)];

        // The first pass finds where the clip begins in what was heard, and at what gain; every later one must follow it.
        var easedIn = Mixer.SampleRate / 10 * Mixer.Channels;
        float Gain(int start) => Enumerable.Range(easedIn, easedIn).Sum(i => heard[i] * file[i - start]) /
            Enumerable.Range(easedIn, easedIn).Sum(i => file[i - start] * file[i - start]);
        float Miss(int start, int from, int to)
        {
            var gain = Gain(start);
            return Enumerable.Range(from, to - from).Max(i => Math.Abs(heard[i] - gain * file[(i - start) % file.Length]));
        }
        var begins = Enumerable.Range(0, 64).Select(frame => frame * Mixer.Channels)
            .MinBy(start => Miss(start, easedIn, 2 * easedIn));
        Assert.InRange(Gain(begins), 0.5f, 1);
        Assert.InRange(Miss(begins, easedIn, heard.Length), 0, 1e-3f);
    }

    [Fact]
    public void A_stream_whose_worker_is_late_is_silent_until_it_catches_up_and_never_holds_up_the_device()
    {
        using var folder = new TemporaryFolder();
        using var worker = new LateWorker();
        var errors = Errors();
        _mixer.FileWork = worker;
        // Long enough to be streamed.
        var source = Source(Tones.Write(folder["tone.ogg"], seconds: 7));
        source.Loop = true;
        source.Play();
        AwaitSound();

        // The worker decodes a second ahead, which here takes the loop over its seam; then it falls behind.
        Listen(source.Clip!.Length - 0.5f);
        worker.Hold();
        var late = Listen(2.5f, asTheDevice: true);
        Assert.True(late[..(int)(0.8f * Mixer.SampleRate * Mixer.Channels)].Chunk(FrameSamples).All(frame => frame.Max() > 0.02f),
            "The seam was not heard whole from what was decoded ahead.");
        Assert.True(late[^(Mixer.SampleRate * Mixer.Channels)..].All(sample => sample == 0), "The device waited for the worker.");

        worker.LetGo();
        Assert.True(Listen(0.3f).Max() > 0.02f, "The loop did not go on once the worker was back.");
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // still being opened when the mixer lets it go
    public void A_closed_mixer_lets_go_of_a_streamed_file(bool opened)
    {
        using var folder = new TemporaryFolder();
        using var worker = new LateWorker();
        _mixer.FileWork = worker;
        var source = Source(Tones.Write(folder["tone.ogg"], seconds: 7));
        source.Play();
        if (opened)
            AwaitSound();
        else
            worker.Hold();
        Listen(0.1f, asTheDevice: true);

        _mixer.Close();
        worker.LetGo();
        Assert.True(SpinWait.SpinUntil(() => !OpenFiles.IsHeld(folder["tone.ogg"]), TimeSpan.FromSeconds(10)));
    }

    [Theory]
    [InlineData("with no rate")]
    [InlineData("cut within its last page")]
    public void A_damaged_clip_is_said_once_and_lasts_no_time(string damage)
    {
        var clip = File.ReadAllBytes(AssetFolder.PathOf("resources/Sound/Effect/shared-coin.ogg"));
        var lastPage = clip.AsSpan().LastIndexOf("OggS\0\u0004"u8);
        using var folder = new TemporaryFolder();
        File.WriteAllBytes(folder["damaged.ogg"], damage == "with no rate" ? [.. clip[..40], 0, 0, 0, 0, .. clip[44..]] : clip[..(lastPage + 10)]);
        var errors = new List<string>();
        Log.Written += (level, message) => errors.Add($"{level} {message}");

        Assert.Equal(0, AudioClip.Load(folder["damaged.ogg"])!.Length);
        Assert.EndsWith("is not a whole Ogg Vorbis file.", Assert.Single(errors));
    }

    [Fact]
    public void The_device_follows_delay_pause_mute_master_volume_and_destruction()
    {
        var source = Source(Tune);
        source.Play(delay: 0.5f);
        Assert.Equal(0, Listen(0.45f).Max());
        AwaitSound();

        (Action Off, Action On)[] switches =
        [
            (source.Pause, source.Resume),
            (() => source.Mute = true, () => source.Mute = false),
            (() => Audio.MasterVolume = 0, () => Audio.MasterVolume = 1),
            (() => App.SetPaused(true), () => App.SetPaused(false)),
        ];
        foreach (var (off, on) in switches)
        {
            off();
            Listen(0.1f);
            Assert.Equal(0, Listen(0.2f).Max());
            on();
            Assert.True(Listen(0.5f).Max() > 0.02f);
        }
        source.Owner.Destroy();
        Listen(0.1f);
        Assert.Equal(0, Listen(0.2f).Max());
    }

    [Fact]
    public void A_tune_starts_and_loops_at_about_the_cost_of_a_usual_pull()
    {
        // As the device pulls: 1024 frames at a time, 23 ms of sound, which the opening of a pass is not to hold up.
        const int PullFrames = 1024, Seams = 2;
        // Whatever the machine's load, a pass opened or closed where the device pulls says so.
        var errors = Errors();
        using var stated = new VorbisReader(AssetFolder.PathOf("resources/Sound/Bgm/home-bgm_home.ogg"));
        var passFrames = (int)stated.TotalSamples;

        // The first stream of the process, and its first seam, have their code compiled, once: not what is measured here.
        var source = Source(AudioClip.FromResources("Sound/Effect/hall-con_level_up_01")!);
        source.Loop = true;
        source.Play();
        AwaitSound();
        Listen(source.Clip!.Length + 0.2f);

        // Counted in what a pull allocates, not in its time, which a busy machine may hold up now and then: opening a pass,
        // or anything else that the start or a seam did of its own, costs memory in the pull that does it.
        var (worst, usual, costs) = Hear();
        Assert.True(errors.Count == 0, string.Join('\n', errors));
        Assert.True(worst <= usual, $"The start and the seams allocate up to {worst} bytes in one pull, a usual one {usual} ({costs}).");

        (long Worst, long Usual, string Costs) Hear()
        {
            source.Stop();
            Listen(0.1f);
            Assert.Equal(0, Listen(0.1f).Max());
            (source.Clip, source.Loop) = (Tune, true);
            source.Play();

            var (pull, costs, started, waited) = (new float[PullFrames * Mixer.Channels], new List<long>(), -1, Stopwatch.StartNew());
            for (var heard = 0; started < 0 || heard < started + Seams * passFrames + PullFrames; heard += PullFrames)
            {
                _game.Step((float)PullFrames / Mixer.SampleRate);
                // The worker decodes ahead, the next pass too, in the time that the device gives it in real time.
                _mixer.AwaitClips();
                var before = GC.GetAllocatedBytesForCurrentThread();
                _mixer.Mix(pull);
                var cost = GC.GetAllocatedBytesForCurrentThread() - before;
                if (started < 0 && Array.FindIndex(pull, sample => sample != 0) is >= 0 and var first)
                {
                    // Heard from its first frames, so this is the pull that began it.
                    Assert.InRange(first, 0, 2 * Mixer.Channels);
                    started = heard;
                }
                if (started >= 0)
                    costs.Add(cost);
                Assert.True(waited.Elapsed < TimeSpan.FromMinutes(1), "The tune was never heard.");
            }

            // The pull that starts the tune, and those that hold a seam or the frames either side of it.
            var marked = Enumerable.Range(1, Seams)
                .SelectMany(seam => (int[])[(seam * passFrames - 2) / PullFrames, (seam * passFrames + 2) / PullFrames])
                .Prepend(0).Distinct().Select(at => costs[at]).ToList();
            return (marked.Max(), costs.Order().ElementAt(costs.Count / 2), string.Join(", ", marked));
        }
    }

    [Fact]
    public void The_device_thread_only_copies_and_mixes_while_a_tune_streams_and_sounds_begin_and_end()
    {
        // Each line is followed by a quiet long enough for the hold to let go and what stepped back to come back whole.
        const int PullsAStretch = 300, QuietPulls = 100;
        var errors = Errors();
        var tune = Source(AudioClip.FromResources("Sound/Bgm/kitchen-bgm_tycoon")!);
        string[] loops = ["hall-wash_faucet", "hall-window_spray", "hall-floor_vaccum"];
        foreach (var source in loops.Select(name => Source(AudioClip.FromResources($"Sound/Effect/{name}")!)).Append(tune))
            (source.Loop, source.UnderVoice) = (true, AudioSource.GentlestUnderVoice);
        string[] brief = ["shared-coin", "kitchen-tycoon_2_coin", "kitchen-tycoon_1_select", "kitchen-tycoon_2_check",
            "kitchen-tycoon_3_eat", "kitchen-tycoon_2_particle"];
        var again = brief.Select(name => Source(AudioClip.FromResources($"Sound/Effect/{name}")!)).ToList();
        again.ForEach(source => source.UnderVoice = 0.2f);
        // A long sound begins and ends too, and steps back gently as the loops do.
        var machine = Source(AudioClip.FromResources("Sound/Effect/kitchen-tycoon_2_drink_machine")!);
        machine.UnderVoice = AudioSource.GentlestUnderVoice;
        var line = Source(AudioClip.Load(AssetFolder.PathOf("languages/english/sounds/home-narr_pizza_title.ogg"))!);
        line.IsVoice = true;
        again.Add(machine);
        foreach (var source in Scenes.FindAll<AudioSource>())
            source.Play();

        var quiet = 0;
        var device = new LockstepDevice(_game, _mixer)
        {
            BetweenPulls = () =>
            {
                again.FindAll(source => !source.IsPlaying).ForEach(source => source.Play());
                if (line.IsPlaying || ++quiet <= QuietPulls)
                    return;
                line.Play();
                quiet = 0;
            },
        };
        var bytes = device.Run(() =>
        {
            // The code is compiled as it is first met, which is not the mixer's doing.
            for (var pull = 0; pull < PullsAStretch; pull++)
                device.Pull();
            return Allocations.Cheapest(() =>
            {
                for (var pull = 0; pull < PullsAStretch; pull++)
                    device.Pull();
            });
        });
        Assert.True(errors.Count == 0, string.Join('\n', errors));
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void A_loop_eases_in_wherever_its_sound_begins()
    {
        const string Path = "resources/Sound/Effect/hall-wash_faucet.ogg";
        Assert.True(Math.Abs(Ogg.Read(AssetFolder.PathOf(Path)).Samples[0]) > 0.02f);
        var source = Source(AudioClip.Load(AssetFolder.PathOf(Path))!);
        source.Loop = true;
        source.Play();
        Assert.InRange(AwaitSound().Max(Math.Abs), 1e-6f, 0.005f);
        Assert.True(Listen(0.2f).Max() > 0.02f);
    }

    [Fact]
    public void A_pile_of_sounds_stays_under_a_true_peak_of_minus_1_decibel()
    {
        for (var i = 0; i < 30; i++)
            Source(Tune).Play();
        AwaitSound();
        var heard = Listen(3);
        Assert.True(heard.Max(Math.Abs) > 0.1f);
        Assert.InRange(TruePeak.Of(Stereo(heard)), -100, -1);
    }

    [Theory]
    [InlineData(false, 0.5f, -6)]
    [InlineData(false, 1, 0)] // a sound that asks to stay whole
    [InlineData(true, 0.5f, 0)] // a voice that nobody hears holds nothing back
    public void A_voice_holds_the_other_sounds_back_while_it_speaks(bool muted, float underVoice, float decibels)
    {
        // A steady stream of water, and a voice so soft that only what it does to the water is measured.
        var water = Source(AudioClip.FromResources("Sound/Effect/hall-wash_faucet")!);
        (water.Loop, water.UnderVoice) = (true, underVoice);
        water.Play();
        AwaitSound();
        Listen(0.5f);
        var alone = Level(Listen(0.5f));

        var voice = Source(AudioClip.Load(AssetFolder.PathOf("languages/english/sounds/home-narr_pizza_title.ogg"))!);
        (voice.IsVoice, voice.Volume, voice.Mute) = (true, 0.001f, muted);
        voice.Play();
        // The voice is opened on another thread, and only from then on does the device hear it.
        _game.Step(1 / 60f);
        Thread.Sleep(300);
        Listen(0.5f);
        Assert.InRange(Level(Listen(1)) - alone, decibels - 1, decibels + 1);

        Listen(voice.Clip!.Length);
        Assert.InRange(Level(Listen(0.5f)) - alone, -1, 1);
    }

    [Theory]
    [InlineData(true, 0.9f)] // asked for with the first, the second waits out its delay
    [InlineData(false, 0.3f)] // asked for a moment after the first has ended
    public void Two_lines_close_together_are_one_hold(bool askedTogether, float gap)
    {
        using var folder = new TemporaryFolder();
        var tone = Source(Tones.Write(folder["tone.ogg"], seconds: 1));
        (tone.Loop, tone.UnderVoice) = (true, 0.32f);
        tone.Play();
        AwaitSound();
        Listen(0.2f);
        // Read in pieces a fiftieth of a second long: the meter reads a piece shorter than its block as a whole block.
        var piece = Mixer.SampleRate / 50 * Mixer.Channels;
        var alone = Listen(0.3f).Chunk(piece).Average(Level);

        var line = Tones.Write(folder["line.ogg"], seconds: 0.6f, amplitude: 0.0005f, hertz: 3000);
        var (first, second) = (Source(line), Source(line));
        (first.IsVoice, second.IsVoice) = (true, true);
        first.Play();
        if (askedTogether)
            second.Play(delay: line.Length + gap);
        _game.Step(1 / 60f);
        Thread.Sleep(300);
        var heard = Listen(line.Length + gap);
        if (!askedTogether)
            second.Play();
        heard = [.. heard, .. Listen(line.Length)];

        // From the hold's full depth to the second line's end the tone stays where the hold has put it.
        var held = heard.Chunk(piece).Skip(10).SkipLast(5).Select(Level).ToList();
        Assert.InRange(held.Min() - alone, -11, -9);
        Assert.InRange(held.Max() - held.Min(), 0, 1);
    }

    [Fact]
    public void A_sound_that_does_not_say_how_it_meets_a_voice_is_an_error_when_it_plays()
    {
        var errors = new List<string>();
        Log.Written += (level, message) => errors.Add($"{level} {message}");
        var said = Source(Tune);
        var voice = new SceneObject("Voice").Add(new AudioSource { Clip = Tune, IsVoice = true });
        var unsaid = new SceneObject("Unsaid").Add(new AudioSource { Clip = Tune });
        foreach (var source in new[] { said, voice, unsaid })
            source.Play();
        Assert.Contains(Tune.Name, Assert.Single(errors));
    }

    [Fact]
    public void A_placed_sound_leans_to_its_side_and_is_gone_beyond_its_reach()
    {
        new SceneObject("Camera").Add(new Camera());
        var source = Source(AudioClip.FromResources("Sound/Effect/shared-count_down")!);
        (source.SpatialBlend, source.MinDistance, source.MaxDistance, source.Owner.X) = (1, 3, 11, 7);
        source.Play();
        AwaitSound();
        var frames = Listen(0.2f).Chunk(Mixer.Channels).ToList();
        Assert.True(frames.Max(frame => frame[1]) > 1.5f * frames.Max(frame => frame[0]));

        source.Owner.X = -11;
        Listen(0.1f);
        Assert.Equal(0, Listen(2).Max());
    }

    private static List<string> Errors()
    {
        var errors = new List<string>();
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        return errors;
    }

    private static Wave Stereo(float[] heard) => new(heard, Mixer.Channels, Mixer.SampleRate);

    /// <summary>As the meter reads it, in LUFS.</summary>
    private static float Level(float[] heard) => Loudness.Of(Stereo(heard));

    private static AudioClip Tune => AudioClip.FromResources("Sound/Bgm/home-bgm_home")!;

    private static AudioSource Source(AudioClip clip) =>
        new SceneObject("Source").Add(new AudioSource { Clip = clip, UnderVoice = 1 });

    /// <summary>Plays the game until the source has begun, and returns the first millisecond heard of it.</summary>
    private float[] AwaitSound()
    {
        while (Scenes.FindAll<AudioSource>()[0].Time <= 0)
            _game.Step(1 / 60f);
        return _mixer.AwaitFirstSound();
    }

    /// <summary>
    /// Hears the next seconds far faster than a device would, so each clip and each loop's next pass is awaited where the
    /// device, in real time, would have found it ready; <paramref name="asTheDevice"/> waits for nothing.
    /// </summary>
    private float[] Listen(float seconds, bool asTheDevice = false)
    {
        var heard = new float[(int)(seconds * 60) * FrameSamples];
        for (var at = 0; at < heard.Length; at += FrameSamples)
        {
            _game.Step(1 / 60f);
            if (!asTheDevice)
                _mixer.AwaitClips();
            _mixer.Mix(heard.AsSpan(at, FrameSamples));
        }
        return heard;
    }
}

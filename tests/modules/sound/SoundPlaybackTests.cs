/*
 * Plays sounds through SoundManager and checks overlap limits, delays, stops, volumes, placement
 * and end callbacks. The constructor builds a table in which every row shares one short clip, so
 * the rows differ only in their settings, and counts each start that Audio reports in _plays. The
 * Play helper hands over a callback that counts in _ends, so a test can tell a sound that ran out
 * from one that was stopped. Time moves only through _player, which lets the tests compare
 * Clock.Elapsed with exact sums.
 */
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class SoundPlaybackTests : IDisposable
{
    private static readonly AudioClip Clip = AudioClip.FromResources("Sound/Effect/shared-check")!;

    private readonly Player _player = new();
    /// <summary>
    /// Starts come from Audio.Played, whichever call caused them. Ends are counted only for sounds
    /// begun through the Play helper.
    /// </summary>
    private int _plays, _ends;

    public SoundPlaybackTests()
    {
        SoundSource[] rows =
        [
            new() { key = "tune", type = ESoundType.Bgm, volume = 0.5f },
            new() { key = "other tune", type = ESoundType.Bgm },
            new() { key = "line", type = ESoundType.Narration, overlap = 1, delay = 1.5f },
            new() { key = "any", type = ESoundType.Effect },
            new() { key = "pair", type = ESoundType.Effect, overlap = 2 },
            new() { key = "never", type = ESoundType.Effect, overlap = 0 },
            new() { key = "hum", type = ESoundType.Effect, loop = true },
            new() { key = "alarm", type = ESoundType.Effect, loop = true, interval = 2, delay = 1 },
            new() { key = "click", type = ESoundType.UI, loop = true },
        ];
        var table = new SoundSourceData();
        foreach (var row in rows)
        {
            // InitSoundSourceData comes after this loop, so the manager receives rows that already
            // have their clip.
            row.clips = [Clip];
            table.Add(row);
        }
        Manager.InitSoundSourceData(table);
        Audio.Played += _ => _plays++;
    }

    private static SoundManager Manager => SoundManager.Instance;
    private static Extension Sounds => Manager.Extension;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void One_music_plays_at_a_time_and_goes_on_across_scenes()
    {
        Assert.Equal(Clip.Length, Play("tune"));
        _player.Open(_ => { });
        _player.Wait(3);
        // Asking for the music that is already playing returns 0 and leaves it running. Time
        // passes 3 although the clip is shorter than that, so it does not start again from zero
        // with each loop.
        Assert.Equal(0, Play("tune"));
        Assert.True(Manager.GetBGMByKey("tune")!.Time >= 3);

        Play("other tune");
        // The replaced music is stopped without its end callback, so _ends stays 0.
        Assert.Equal((false, true, 0), (Sounds.IsPlaying("tune"), Sounds.IsPlaying("other tune"), _ends));
    }

    [Theory]
    [InlineData("line", 1)]
    [InlineData("pair", 2)]
    [InlineData("any", 4)]
    [InlineData("click", 4)]
    [InlineData("never", 0)]
    public void Overlap_limits_plays_until_they_have_ended(string key, int allowed)
    {
        // Only the "never" row has overlap 0 and can cause this error, but the line runs for every
        // case.
        _player.ExpectError("allowOverlapPlay : Please enter a value other than zero : 0");
        for (var round = 1; round <= 2; round++)
        {
            // All four tries fall in one frame, and a refused play returns 0. "any" and "click"
            // set no limit, so all four of theirs start.
            Assert.Equal(allowed, Enumerable.Range(0, 4).Count(_ => Play(key) > 0));
            _player.Wait(3);
            // The second round shows that ended plays free their places: "pair" has 2 ends after
            // the first round and 4 after the second. "click" ends too, although its row says
            // loop.
            Assert.Equal(round * allowed, _ends);
        }
    }

    [Fact]
    public void The_end_comes_after_delay_length_and_pause_and_never_after_a_stop()
    {
        Play("line");
        Play("hum");
        _player.Wait(1);
        // One second in, "line" is still inside its 1.5 s delay, so the pause must hold back the
        // delay as well, and a waiting sound already counts as playing.
        Manager.PauseAll();
        _player.Wait(5);
        Assert.True(Sounds.IsPlaying("line"));
        Manager.ResumeAll();
        _player.WaitUntil(() => _ends == 1);
        // The end falls at 1.5 s of delay, 5 s of pause and the clip's length, and may come up to
        // about one frame late.
        Assert.InRange(Clock.Elapsed - (1.5 + 5 + Clip.Length), -0.001, 1 / 59.0);

        Play("any");
        Sounds.Stop("any");
        Assert.True(Sounds.IsPlaying("hum"));
        Manager.StopAll();
        // The wait is longer than the clip, so an end callback that had survived the stop would
        // raise _ends above 1.
        _player.Wait(2);
        Assert.Equal((1, false), (_ends, Sounds.IsPlaying("hum")));
    }

    [Fact]
    public void An_end_callback_may_stop_and_start_sounds()
    {
        Sounds.Play("any", () =>
        {
            Manager.StopAllEffect();
            Sounds.Play("pair");
        });
        // Both plays begin in the same frame with the same clip, so they fall due together. The
        // first one's callback stops this one before its own end is announced, which is why _ends
        // stays 0.
        Play("any");
        _player.WaitUntil(() => Sounds.IsPlaying("pair"));
        Assert.Equal(0, _ends);
    }

    [Fact]
    public void An_interval_loop_runs_once_outlives_StopAll_and_finishes_its_round_when_stopped()
    {
        // A loop with an interval returns -1 instead of a length, and the second call does not add
        // another loop.
        Assert.Equal((-1, -1), (Play("alarm"), Play("alarm")));
        _player.WaitUntil(() => _plays == 1);
        Manager.StopAllEffect();
        _player.WaitUntil(() => _plays == 2);
        // The second start comes after 1 s of delay, the clip and 2 s of interval, so
        // StopAllEffect in between neither ended nor shifted the loop.
        Assert.Equal(1 + Clip.Length + 2, Clock.Elapsed, 0.04);

        Sounds.Stop("alarm");
        Assert.True(Sounds.IsPlaying("alarm"));
        _player.Wait(10);
        // Ten seconds would hold several more rounds, yet _plays stays at 2, and no end callback
        // comes for a loop that was stopped.
        Assert.Equal((2, 0), (_plays, _ends));
    }

    [Fact]
    public void Mutes_volumes_and_conditions_reach_only_the_plays_they_are_meant_for()
    {
        Play("any");
        Manager.MuteOnAllUI();
        Manager.SetDefaultVolume(bgmVolume: 0.5f, effectVolume: 0.9f);
        Play("click");
        Play("tune");
        Assert.Equal((true, false), (Manager.GetUIByKey("click")!.Mute, Manager.GetEffectByKey("any")!.Mute));
        // "tune" starts after the defaults are set and gets its row's 0.5 times 0.5, which is
        // 0.25. "any" was already playing and keeps 1.
        Assert.Equal((0.25f, 1), (Manager.GetBGMByKey("tune")!.Volume, Manager.GetEffectByKey("any")!.Volume));

        Manager.ChangeVolume(targetBgmVolume: 0.2f);
        Manager.AddPlayCustomCondition(() => false);
        // Conditions are asked in the order they were added, and the first refusal ends the
        // asking, so this one must be added second.
        Manager.AddPlayCustomCondition(() => throw new InvalidOperationException("asked after a refusal"));
        Play("pair");
        // ChangeVolume reaches music that is playing and replaces its volume: 0.2, not 0.2 times
        // the row's 0.5. A refused play still gets a source, at volume 0.
        Assert.Equal((0.2f, 0), (Manager.GetBGMByKey("tune")!.Volume, Manager.GetEffectByKey("pair")!.Volume));
    }

    [Fact]
    public void Only_a_narration_is_a_voice_and_under_it_the_effects_step_further_back_than_the_music()
    {
        foreach (var key in new[] { "tune", "line", "any", "click" })
            Play(key);
        AudioSource[] sources =
            [Manager.GetBGMByKey("tune")!, Manager.GetNarrationByKey("line")!, Manager.GetEffectByKey("any")!, Manager.GetUIByKey("click")!];
        Assert.Equal([false, true, false, false], sources.Select(source => source.IsVoice));
        // UnderVoice is the share of its volume a source keeps, so the smaller number steps back
        // further.
        Assert.True(sources[0].UnderVoice is > 0.5f and <= 1 && sources[2].UnderVoice < sources[0].UnderVoice);
        Assert.Equal(sources[2].UnderVoice, sources[3].UnderVoice);
    }

    [Fact]
    public void Plays_are_named_objects_under_their_channel_and_Play3D_places_the_oldest()
    {
        Play("any");
        Sounds.Play3D("any", (4, 1), min: 3, max: 11);
        var root = Manager.Owner.Children[3];
        Assert.Equal("===[Effect](2)" + new string('=', 42), root.Name);
        // Play3D starts a second "any", but the position goes to the first: play 0 stands at x 4
        // and the new one stays at 0.
        Assert.Equal([("[EFFECT] 0 : any", 4), ("[EFFECT] 1 : any", 0)], root.Children.Select(play => (play.Name, play.X)));

        Manager.StopEffectByKey("any");
        Assert.Empty(root.Children);
    }

    [Fact]
    public void A_line_placed_in_space_is_panned_but_heard_whole_while_an_effect_fades()
    {
        _player.Open(scene => scene.Child("Camera").Add(new Camera()));
        Sounds.Play3D("line", (9, 0), min: 3, max: 11);
        // This passes the line's 1.5 s delay, so the line is sounding when both are read.
        _player.Wait(1.6f);
        Sounds.Play3D("any", (9, 0), min: 3, max: 11);

        var (line, effect) = (Manager.GetNarrationByKey("line")!.Heard, Manager.GetEffectByKey("any")!.Heard);
        // Leaning to its side, and as loud as it would be in the middle, for the far ear's loss would sink it.
        Assert.InRange(line.Left / line.Right, 0.1f, 0.9f);
        // Two ears at full volume give 1 + 1 = 2, so the sum of squares shows that panning took no
        // loudness away.
        Assert.Equal(2, line.Left * line.Left + line.Right * line.Right, 0.01f);
        Assert.InRange(effect.Right, 0.1f, 0.5f);
    }

    [Fact]
    public void An_unknown_key_fails_the_play_through()
    {
        Assert.Equal(0, Play("nothing"));
        // The play itself only returns 0. The error surfaces as an exception at the next step.
        Assert.Contains("사운드 소스를 찾을 수 없습니다. nothing", Assert.Throws<PlayFailure>(() => _player.Step()).Message);
    }

    private float Play(string key) => Sounds.Play(key, () => _ends++).length;
}

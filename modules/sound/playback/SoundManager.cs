/*
 * Turns a key into a sounding source. The public play methods fix the channel and its rules and
 * meet in the private Play, which finds the row, picks a clip, checks the overlap limit, tells the
 * listeners and has the channel make a source that PlayClip sets up and starts.
 * InitSoundSourceData must come first, or a play logs an error and returns the default. Once a
 * frame the channels clear away what has finished, and end callbacks run from there.
 */
using Varnik.Module.Core;

namespace Varnik.Module.Sound;

/// <summary>Plays the keys of the current sound table on four channels. Game code goes through <see cref="Extension"/>.</summary>
public sealed partial class SoundManager : PersistentSingleton<SoundManager>
{
    /// <summary>
    /// Any negative limit does the same, since Play compares only limits from 0 up.
    /// </summary>
    private const int Unlimited = -1;

    /// <summary>
    /// Channel uses the enum's value as the index here, so ESoundType must count up from 0 without
    /// gaps.
    /// </summary>
    private readonly SoundChannel[] _channels = [.. Enum.GetValues<ESoundType>().Select(type => new SoundChannel(type))];
    private Func<bool>? _playableConditionFunc;
    private SoundSourceData? _soundSourceData;

    public Extension Extension { get; private set; } = null!;

    /// <summary>Raised at each play that its row allows, as it is asked for: how a test counts the starts.</summary>
    public static event Action<SourceData> Asked
    {
        add => Runtime.State<Listeners>().Asked += value;
        remove => Runtime.State<Listeners>().Asked -= value;
    }

    /// <summary>Makes the table current, until the next scene hands over its own.</summary>
    public void InitSoundSourceData(SoundSourceData table)
    {
        // Sounds already live play on; only later lookups use the new table.
        _soundSourceData = table;
        table.Init();
    }

    /// <summary>
    /// Null without a log entry when there is no table or no such key, so it suits a mere question;
    /// RowToPlay is the one that reports.
    /// </summary>
    public SoundSource? GetSoundSourceByKey(string key) => _soundSourceData?.GetSoundSourceByKey(key);

    /// <summary>
    /// A looping source does not count as finished, so music goes on until it is stopped. This does
    /// not stop other music: Extension.Play does that first.
    /// </summary>
    public SourceData PlayBGMByKey(string soundKey, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Bgm, soundKey, Unlimited, loop: true, delay, endCallback);

    public SourceData PlayNarrationByKey(
        string soundKey, int allowOverlapCount = Unlimited, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Narration, soundKey, allowOverlapCount, loop: false, delay, endCallback);

    public SourceData PlayEffectByKey(
        string soundKey, int allowOverlapCount = Unlimited, bool loop = false, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.Effect, soundKey, allowOverlapCount, loop, delay, endCallback);

    public SourceData PlayUIByKey(string soundKey, float delay = 0, Action? endCallback = null) =>
        Play(ESoundType.UI, soundKey, Unlimited, loop: false, delay, endCallback);

    /// <summary>While any condition says no, new sounds run their course in silence.</summary>
    public void AddPlayCustomCondition(Func<bool> condition) => _playableConditionFunc += condition;

    /// <summary>
    /// Needs an equal delegate to the one added; a lambda written out anew does not match, and
    /// nothing is removed.
    /// </summary>
    public void RemovePlayCustomCondition(Func<bool> condition) => _playableConditionFunc -= condition;

    /// <summary>For a tool that previews a row: takes its marker off again.</summary>
    public Steps CStopStateDelayForEditor(SoundSource row)
    {
        yield return Wait.Seconds(1);
        row.playing = false;
    }

    internal SoundChannel Channel(ESoundType type) => _channels[(int)type];

    protected override void OnCreate()
    {
        base.OnCreate();
        Extension = Owner.Child("Extension").Add(new Extension(this));
        // A channel hangs its sources under its root, so the roots must exist before the first
        // play.
        foreach (var channel in _channels)
            channel.CreateRoot(Owner);
    }

    protected override void OnFrame()
    {
        foreach (var channel in _channels)
            channel.Reap();
    }

    private SourceData Play(ESoundType type, string key, int overlap, bool loop, float delay, Action? endCallback)
    {
        if (RowToPlay(key) is not { } row || !row.HasClip())
            return default;

        var clip = Util.SelectRandom(row.clips);
        var channel = Channel(type);
        if (overlap == 0)
            Log.Error($"allowOverlapPlay : Please enter a value other than zero : {overlap}");
        // With a limit of 2 and two live plays of the key, a third is refused. Paused and delayed
        // plays count. A limit of 0 refuses every play, as a count is at least 0; a negative one
        // skips the check.
        if (overlap >= 0 && channel.GetSoundKeyOverlapCount(key) >= overlap)
            return default;

        // The length is the clip's alone. The delay stands beside it and is not added in.
        var data = new SourceData(key, type, EAudioState.Playing, clip.Length, clip.Name, delay);
        // Raised before the source exists and before the custom conditions are asked, so a play
        // that they silence is counted too.
        Runtime.State<Listeners>().Asked?.Invoke(data);
        PlayClip(channel.GenerateAuidoSource(data, endCallback), type, clip, loop, row.holds, delay, channel.Volume * row.volume);
        return data;
    }

    private void PlayClip(AudioSource source, ESoundType type, AudioClip clip, bool loop, bool holds, float delay, float volume)
    {
        (source.Clip, source.Loop, source.Volume) = (clip, loop, volume);
        source.UnderVoice = SoundChannel.UnderVoice(type, loop, holds);
        if (!CanPlayCustomCondition())
        {
            Log.Info("SoundManager => 사운드 출력조건이 맞지 않아 사운드가 출력되지 않습니다.");
            // The source still plays, so it counts towards the overlap limit and its end is called
            // back. The conditions are not asked again for this play.
            source.Volume = 0;
        }
        source.Play(delay);
    }

    private SoundSource? RowToPlay(string key)
    {
        if (_soundSourceData is null)
        {
            Log.Error("_soundSourceDatas is null. 먼저 InitSoundSourceData를 호출하세요.");
            return null;
        }
        var row = Util.GetSoundSourceNull(_soundSourceData, key);
        if (row is null)
        {
            Log.Error("SoundSource is null. 사운드를 찾을 수 없습니다. : " + key);
            Log.Info("길이가 0인 SourceData를 반환합니다.");
        }
        return row;
    }

    private bool CanPlayCustomCondition()
    {
        // Asks them one by one, because calling the combined delegate would return only the last
        // answer. With no condition added there is nothing to go through, and the sound may play.
        foreach (var condition in Delegate.EnumerateInvocationList(_playableConditionFunc))
        {
            if (!condition())
                return false;
        }
        return true;
    }

    private sealed class Listeners
    {
        public Action<SourceData>? Asked;
    }
}

using System.Text;
using OvenBake.Dev.Studio;

namespace OvenBake.Dev;

/// <summary>
/// What a recording says of the mix around the spoken lines, each level as the standard loudness meter reads it: a line's
/// over the whole line, another sound's over the stretch where it meets the line.
/// </summary>
public sealed class MixFigures
{
    /// <summary>A sound is to stay this far under any line it meets, and the music between the two bounds.</summary>
    public const float LeastUnder = 6, MusicLeast = 6, MusicMost = 12;

    /// <summary>
    /// How far a sound that the mixer holds gently may move at a line's start or end, the music aside, which steps back
    /// further where it swells; and how long a brief sound is heard to be listed beside them.
    /// </summary>
    public const float MostMove = 3, LongSeconds = 2;

    /// <summary>
    /// A sound with more than this still to play is not to fall more than <see cref="SteepestFall"/> in a tenth of a second
    /// as a line begins: it would be heard cut off.
    /// </summary>
    public const double LongLeft = 0.5, FallSeconds = 0.1;
    public const float SteepestFall = 6;

    /// <summary>A hold taken again sooner than the mixer's own wait after a line is a chatter.</summary>
    public const float SoonestRetake = Mixer.HoldOnSeconds;


    /// <summary>The stretch over which a short sound is weighed against a line: one block of the meter.</summary>
    private const double Block = Loudness.BlockSeconds;

    /// <summary>A line heard for less than this was hushed as it began, or cut off by the end of the play, and is left out.</summary>
    private const double ShortestLine = 0.25;

    /// <summary>Quieter than this is no sound at all, as the meter's own gate reads it.</summary>
    private const float Silent = -70;

    /// <summary>How long after a line's start the hold has to have settled, and after its end to have come back.</summary>
    private const double SettleSeconds = 0.5, ReturnSeconds = 1.5;

    private readonly MixRecording _recording;
    private readonly List<MixedSound> _long;

    public MixFigures(MixRecording recording)
    {
        _recording = recording;
        _long = [.. recording.Sounds.Where(sound => sound.Channel != "Narration" && sound.Heard is { } heard &&
            (sound.IsGentle || heard.To - heard.From > LongSeconds))];
        Lines = [.. from sound in recording.Sounds
                    where sound.Channel == "Narration" && sound.Heard is not null
                    let heard = sound.Heard!.Value
                    where heard.To - heard.From >= ShortestLine
                    select new Line(sound, heard.From, heard.To, SceneAt(heard.From), Level(sound.Samples, sound.Start, heard.From, heard.To))];
        Under = [.. Lines.SelectMany(SoundsUnder)];
        Moves = [.. Lines.SelectMany(line => MovesAt(line.From, true).Concat(MovesAt(line.To, false)))];
        Falls = [.. Lines.SelectMany(FallsAt)];
        Together = [.. Lines.Select(OverTheRest).OfType<OverRest>()];
        // One that begins under a line is held back for the line, and is weighed against it in a and f.
        Effects = [.. recording.Sounds.Where(sound => sound.Channel is not ("Narration" or "Bgm") && sound.Heard is { } heard &&
                           !Lines.Any(line => line.From < heard.From + Onset.Seconds && line.To > heard.From))
                       .Select(InPlaceOf).OfType<InPlace>()];
        Retakes = FindRetakes();
        Music = [.. Lines.Select(line => (line, Level(recording.Channels["music"], 0, line.From, line.To)))
                     .Where(pair => pair.Item2 > -70)
                     .Select(pair => new MusicUnder(pair.line, pair.line.Level - pair.Item2))];
        var output = new Wave(recording.Output.ToArray(), 2, MixRecording.Rate);
        (Integrated, Peak) = (Loudness.Of(output), TruePeak.Of(output));
        Scenes = [.. recording.Buffers.Select(buffer => buffer.Scene).Distinct().Select(scene => (scene, SceneLoudness(scene)))
                      .Where(pair => pair.Item2 > -70)];
    }

    public sealed record Line(MixedSound Sound, double From, double To, string Scene, float Level);

    public sealed record SoundUnder(Line Line, MixedSound Sound, double At, float Decibels);

    public sealed record Move(MixedSound Sound, double At, bool AtStart, float Decibels);

    public sealed record MusicUnder(Line Line, float Decibels);

    public sealed record Fall(Line Line, MixedSound Sound, double At, double Left, float Decibels);

    public sealed record OverRest(Line Line, float Decibels);

    /// <summary>
    /// An effect against the music where it begins: how far over it, and in how many bands it stands out as it strikes. An
    /// answer to a touch is to be heard at once, so an effect with no band over the music in its attack is under it; a
    /// transient is heard by its attack alone, which its level over a block belies, and a sound that unfolds by that level too.
    /// </summary>
    public sealed record InPlace(MixedSound Sound, double At, float Over, int BandsOver, bool IsTransient)
    {
        public bool IsUnder => BandsOver == 0 || !IsTransient && Over < 0;
    }

    public IReadOnlyList<Line> Lines { get; }

    /// <summary>
    /// a. Every sound but the music (which is d) that meets a line, and how far under the line's level it is over the
    /// stretch they share.
    /// </summary>
    public IReadOnlyList<SoundUnder> Under { get; }

    /// <summary>b. How far each long sound's gain moved at each line's start and end.</summary>
    public IReadOnlyList<Move> Moves { get; }

    /// <summary>
    /// h. The steepest fall of each sound over a tenth of a second that ends with more than <see cref="LongLeft"/> s still
    /// to play, as a line's hold takes it: from just before the line to the hold's settling.
    /// </summary>
    public IReadOnlyList<Fall> Falls { get; }

    /// <summary>c. When a hold was released and taken again too soon, and how far it had let go by then (0 to 1).</summary>
    public IReadOnlyList<(double At, float LetGo)> Retakes { get; }

    /// <summary>d. How far the music was under each line while it spoke, where there was music.</summary>
    public IReadOnlyList<MusicUnder> Music { get; }

    /// <summary>f. How far each line stands over everything else heard while it speaks, all of it together, by energy over its span.</summary>
    public IReadOnlyList<OverRest> Together { get; }

    /// <summary>g. Every sound but the lines and the music, against the music where it begins, where there is music.</summary>
    public IReadOnlyList<InPlace> Effects { get; }

    /// <summary>e. The whole output, and each scene's part of it, in LUFS; its true peak in dBTP.</summary>
    public float Integrated { get; }
    public float Peak { get; }
    public IReadOnlyList<(string Scene, float Lufs)> Scenes { get; }

    public int TooClose => Under.Count(under => under.Decibels < LeastUnder);
    public int Moved => Moves.Count(IsTooFar);
    public int Cut => Falls.Count(fall => fall.Decibels > SteepestFall);

    private static bool IsTooFar(Move move) => move.Sound is { IsGentle: true, Channel: not "Bgm" } && Math.Abs(move.Decibels) > MostMove;
    public int Crowded => Together.Count(over => over.Decibels < LeastUnder);

    public IEnumerable<(string Scene, float Median, int Outside, int Count)> MusicByScene =>
        from under in Music
        group under.Decibels by under.Line.Scene into scene
        select (scene.Key, Median(scene), scene.Count(decibels => decibels is < MusicLeast or > MusicMost), scene.Count());

    /// <summary>One line of figures, for a table of several recordings.</summary>
    public string Summary()
    {
        var music = string.Join(" ", MusicByScene.Select(scene => $"{scene.Scene} {scene.Median:0.0} ({scene.Outside}/{scene.Count})"));
        var worstUnder = Under.Count == 0 ? "" : $", least {Under.Min(under => under.Decibels):0.0} dB";
        var worstMove = Moves.Count == 0 ? "" : $", most {Moves.Max(move => Math.Abs(move.Decibels)):0.0} dB";
        var worstFall = Falls.Count == 0 ? "" : $", steepest {Falls.Max(fall => fall.Decibels):0.0} dB";
        var worstTogether = Together.Count == 0 ? "" : $", least {Together.Min(over => over.Decibels):0.0} dB";
        var underMusic = string.Join(" ", Effects.Where(effect => effect.IsUnder).Select(effect => effect.Sound.Key).Distinct());
        return
            $"a {TooClose}/{Under.Count} under {LeastUnder} dB{worstUnder} | b {Moved}/{Moves.Count} over {MostMove} dB{worstMove} | " +
            $"c {Retakes.Count} | d {music} | e {Integrated:0.0} LUFS, {Peak:0.0} dBTP | " +
            $"f {Crowded}/{Together.Count} under {LeastUnder} dB{worstTogether} | h {Cut}/{Falls.Count} over {SteepestFall} dB{worstFall} | " +
            $"g {Effects.Count(effect => effect.IsUnder)}/{Effects.Count} {underMusic}".TrimEnd();
    }

    /// <summary>Everything measured, moment by moment.</summary>
    public string Report()
    {
        var text = new StringBuilder();
        void Say(string line) => text.AppendLine(line);
        Say($"{Lines.Count} lines in {_recording.Seconds:0.0} s (a line heard under {ShortestLine} s is left out)");
        foreach (var line in Lines)
            Say($"   {line.From,7:0.00} to {line.To,7:0.00} s  {line.Sound.Key,-28} {line.Level,6:0.0} LUFS  {line.Scene}");
        Say($"a. sounds that meet a line, the music aside (d), how far under the line's level each is while they meet (K-weighted and gated, over at least {Block:0.0} s): " +
            $"{TooClose} of {Under.Count} under {LeastUnder} dB");
        foreach (var under in Under.OrderBy(under => under.At))
            Say($"   {under.At,7:0.00} s  {under.Sound.Tag,-28} {under.Decibels,6:0.0} dB under {under.Line.Sound.Key}{Mark(under.Decibels < LeastUnder)}");
        Say($"b. what the mixer holds gently, and any other sound heard over {LongSeconds} s: its gain (volume times hold, as the mixer applied it) at each line's " +
            $"start (the lowest within {SettleSeconds} s) and end (the highest within {ReturnSeconds} s): {Moved} of {Moves.Count} moving over {MostMove} dB, " +
            "counted for what holds gently but the music, which steps back further where it swells");
        foreach (var move in Moves.OrderBy(move => move.At))
            Say($"   {move.At,7:0.00} s  {move.Sound.Tag,-28} {move.Decibels,6:+0.0;-0.0;0.0} dB at a line's {(move.AtStart ? "start" : "end")}{Mark(IsTooFar(move))}");
        Say($"h. the steepest fall in {FallSeconds} s of each sound still over {LongLeft} s from its end, as a line's hold takes it: " +
            $"{Cut} of {Falls.Count} over {SteepestFall} dB");
        foreach (var fall in Falls.OrderBy(fall => fall.At))
            Say($"   {fall.At,7:0.00} s  {fall.Sound.Tag,-28} {fall.Decibels,5:0.0} dB with {fall.Left:0.00} s left after it, at {fall.Line.Sound.Key}{Mark(fall.Decibels > SteepestFall)}");
        Say($"c. holds taken again while they let go, or within {SoonestRetake} s of being let go: {Retakes.Count}" +
            (Retakes.Count == 0 ? "" : $", at {string.Join(", ", Retakes.Select(retake => $"{retake.At:0.00} s ({retake.LetGo:0%} let go)"))}"));
        Say($"d. the music under each line while it speaks ({Music.Count} lines with music):");
        foreach (var scene in MusicByScene)
            Say($"   {scene.Scene,-24} median {scene.Median:0.0} dB, {scene.Outside} of {scene.Count} outside {MusicLeast} to {MusicMost} dB");
        foreach (var under in Music)
            Say($"   {under.Line.From,7:0.00} s  {under.Line.Sound.Key,-28} music {under.Decibels,5:0.0} dB under{Mark(under.Decibels is < MusicLeast or > MusicMost)}");
        Say($"e. integrated {Integrated:0.0} LUFS, true peak {Peak:0.0} dBTP");
        foreach (var (scene, lufs) in Scenes)
            Say($"   {scene,-24} {lufs:0.0} LUFS");
        Say($"f. each line over everything else together while it speaks (the line and the output without it, each by its energy over the line's span): " +
            $"{Crowded} of {Together.Count} under {LeastUnder} dB");
        foreach (var over in Together)
            Say($"   {over.Line.From,7:0.00} s  {over.Line.Sound.Key,-28} {over.Decibels,6:0.0} dB over the rest{Mark(over.Decibels < LeastUnder)}");
        Say($"g. each effect against the music where it begins: over its first {Onset.Seconds:0.0} s, and the bands of a third of an octave " +
            $"over the music in its first {Onset.AttackSeconds:0.0} s (of {ThirdOctaves.Count}): {Effects.Count(effect => effect.IsUnder)} of {Effects.Count} under it");
        foreach (var effect in Effects.OrderBy(effect => effect.At))
            Say($"   {effect.At,7:0.00} s  {effect.Sound.Tag,-28} {effect.Over,6:+0.0;-0.0;0.0} dB, {effect.BandsOver,2} bands over the music{(effect.IsTransient ? ", a transient" : "")}{Mark(effect.IsUnder)}");
        return text.ToString();
    }

    /// <summary>
    /// The line against the output without it, each by its energy over the line's span: what the line is heard against,
    /// its quiet tail and the pauses between its words counted as they are heard, which a gate would leave out.
    /// </summary>
    private OverRest? OverTheRest(Line line)
    {
        var (rest, own) = (Stretch(_recording.Output, 0, line.From, line.To), Stretch(line.Sound.Samples, line.Sound.Start, line.From, line.To));
        for (var i = 0; i < rest.Length; i++)
            rest[i] -= own[i];
        var restLevel = Loudness.Energy(new Wave(rest, 2, MixRecording.Rate));
        return restLevel > Silent ? new(line, Loudness.Energy(new Wave(own, 2, MixRecording.Rate)) - restLevel) : null;
    }

    private InPlace? InPlaceOf(MixedSound sound)
    {
        var from = sound.Heard!.Value.From;
        var music = Onset.Of(new Wave(Stretch(_recording.Channels["music"], 0, from, from + Onset.Seconds), 2, MixRecording.Rate));
        if (music.Level <= -70)
            return null;
        var its = Onset.Of(new Wave(Stretch(sound.Samples, sound.Start, from, from + Onset.Seconds), 2, MixRecording.Rate));
        return new(sound, from, its.Level - music.Level, Onset.BandsOver(its.Bands, music.Bands), its.IsTransient);
    }

    /// <summary>Stereo samples over a stretch of the output, of a store that begins at a given frame; silence where it has none.</summary>
    private static float[] Stretch(SampleStore samples, int start, double from, double to)
    {
        var first = 2 * ((int)(from * MixRecording.Rate) - start);
        var copy = new float[2 * ((int)(to * MixRecording.Rate) - (int)(from * MixRecording.Rate))];
        var (begin, end) = (Math.Max(0, first), Math.Min(samples.Count, first + copy.Length));
        if (end > begin)
            samples.ToArray(begin, end - begin).CopyTo(copy, begin - first);
        return copy;
    }

    private static string Mark(bool fault) => fault ? "  <" : "";

    private IEnumerable<SoundUnder> SoundsUnder(Line line)
    {
        foreach (var sound in _recording.Sounds)
        {
            if (sound.Channel is "Narration" or "Bgm" || sound.Heard is not { } heard || heard.To <= line.From || heard.From >= line.To)
                continue;
            // Against the line as a whole: a sound in the quiet after its last word is still heard against the line.
            // A short meeting is weighed over a block of the meter.
            var (meets, parts) = (Math.Max(line.From, heard.From), Math.Min(line.To, heard.To));
            var widen = Math.Max(0, Block - (parts - meets)) / 2;
            var level = Level(sound.Samples, sound.Start, meets - widen, parts + widen);
            if (level > -70)
                yield return new(line, sound, meets, line.Level - level);
        }
    }

    private IEnumerable<Move> MovesAt(double at, bool isStart)
    {
        var buffer = BufferAt(at);
        var window = (int)Math.Round((isStart ? SettleSeconds : ReturnSeconds) * _recording.Buffers.Count / _recording.Seconds);
        foreach (var sound in _long)
        {
            var index = buffer - sound.FirstBuffer;
            if (index < 1 || index >= sound.Gains.Count || sound.Gains[index - 1] <= 0)
                continue;
            // Until the sound stops, if it does, and no further.
            var after = sound.Gains.Skip(index).Take(window).TakeWhile(gain => gain > 0).ToList();
            if (after.Count == 0)
                continue;
            var moved = (isStart ? after.Min() : after.Max()) / sound.Gains[index - 1];
            yield return new(sound, at, isStart, 20 * MathF.Log10(moved));
        }
    }

    private IEnumerable<Fall> FallsAt(Line line)
    {
        var (first, settled) = (BufferAt(line.From) - 1, BufferAt(line.From + SettleSeconds));
        foreach (var sound in _recording.Sounds)
        {
            if (sound.Channel == "Narration" || sound.Heard is not { } heard || heard.From >= line.From + SettleSeconds || heard.To <= line.From)
                continue;
            Fall? steepest = null;
            for (var buffer = Math.Max(first, sound.FirstBuffer); buffer <= settled; buffer++)
            {
                var (index, later) = (buffer - sound.FirstBuffer, BufferAt(TimeOf(buffer) + FallSeconds));
                var left = heard.To - TimeOf(later);
                if (left <= LongLeft || later - sound.FirstBuffer >= sound.Gains.Count || sound.Gains[index] <= 0 || sound.Gains[later - sound.FirstBuffer] <= 0)
                    continue;
                var fell = 20 * MathF.Log10(sound.Gains[index] / sound.Gains[later - sound.FirstBuffer]);
                if (fell > (steepest?.Decibels ?? 0))
                    steepest = new(line, sound, TimeOf(buffer), left, fell);
            }
            if (steepest is not null)
                yield return steepest;
        }
    }

    /// <summary>
    /// A release is the hold's first fall, and it is taken again at its next rise. The sounds come back while it falls, and
    /// stay back once it is let go: a hold taken again before it is let go, or soon after, pumps them. So it is timed from
    /// where the hold was let go, or not at all if it was taken again while still letting go.
    /// </summary>
    private List<(double At, float LetGo)> FindRetakes()
    {
        var (holds, retakes) = (_recording.Buffers, new List<(double, float)>());
        int? released = null, letGo = null;
        for (var i = 1; i < holds.Count; i++)
        {
            if (holds[i].Hold < holds[i - 1].Hold)
                (released, letGo) = (released ?? i - 1, holds[i].Hold == 0 ? i : null);
            else if (holds[i].Hold > holds[i - 1].Hold && released is { } at)
            {
                if (letGo is null || TimeOf(i - 1) - TimeOf(letGo.Value) < SoonestRetake)
                    retakes.Add((TimeOf(at), holds[at].Hold - holds[i - 1].Hold));
                (released, letGo) = (null, null);
            }
        }
        return retakes;
    }

    private float SceneLoudness(string scene)
    {
        var buffers = _recording.Buffers;
        int End(int i) => i + 1 < buffers.Count ? buffers[i + 1].Start : _recording.Output.Count / 2;
        var its = Enumerable.Range(0, buffers.Count).Where(i => buffers[i].Scene == scene).ToList();
        var samples = new float[its.Sum(i => 2 * (End(i) - buffers[i].Start))];
        var at = 0;
        foreach (var i in its)
        {
            var part = _recording.Output.ToArray(2 * buffers[i].Start, 2 * (End(i) - buffers[i].Start));
            part.CopyTo(samples, at);
            at += part.Length;
        }
        return Loudness.Of(new Wave(samples, 2, MixRecording.Rate));
    }

    private string SceneAt(double seconds) => _recording.Buffers[BufferAt(seconds)].Scene;

    private int BufferAt(double seconds)
    {
        var frame = (int)(seconds * MixRecording.Rate);
        var found = _recording.Buffers.BinarySearch((frame, "", 0), Comparer<(int Start, string, float)>.Create((a, b) => a.Start.CompareTo(b.Start)));
        return Math.Max(0, found >= 0 ? found : ~found - 1);
    }

    private double TimeOf(int buffer) => (double)_recording.Buffers[buffer].Start / MixRecording.Rate;

    /// <summary>The integrated loudness of a stretch of stereo samples that begin at a given frame of the output.</summary>
    private static float Level(SampleStore samples, int start, double from, double to)
    {
        var first = Math.Clamp(2 * ((int)(from * MixRecording.Rate) - start), 0, samples.Count);
        var last = Math.Clamp(2 * ((int)(to * MixRecording.Rate) - start), first, samples.Count);
        return Loudness.Of(new Wave(samples.ToArray(first, last - first), 2, MixRecording.Rate));
    }

    private static float Median(IEnumerable<float> values)
    {
        var sorted = values.Order().ToList();
        return sorted.Count % 2 == 1 ? sorted[sorted.Count / 2] : (sorted[sorted.Count / 2 - 1] + sorted[sorted.Count / 2]) / 2;
    }
}

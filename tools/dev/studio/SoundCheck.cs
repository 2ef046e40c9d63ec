using System.Collections.Concurrent;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>
/// Listens by numbers: every row has its clips in every language, every clip is fit to be played, and in every table
/// narration stands over the effects and the effects over the music.
/// </summary>
public sealed class SoundCheck(SoundStudio studio)
{
    private const float SilentPeak = 0.01f, ClippedPeak = 0.99f;

    /// <summary>How far from silence a clip may start and end: a step from there to silence clicks.</summary>
    private const float EdgePeak = 0.003f;

    /// <summary>How far a channel's mean may lie off zero: an offset wastes headroom and thumps where the clip starts.</summary>
    private const float Offset = 0.001f;

    /// <summary>How many times the usual step between samples a loop's seam may jump.</summary>
    private const float SeamJump = 6;

    private sealed record Use(ESoundType Channel, bool Seamless);

    /// <summary>
    /// What a listener hears of one clip at full volume; for an effect also how it begins (its level and bands as heard),
    /// and for a tune the bands that an effect meets in it.
    /// </summary>
    public sealed record Heard(float Level, float Loudest, Onset.Heard? Begins = null, float[]? Bands = null);

    public List<string> Faults()
    {
        var faults = new ConcurrentQueue<string>();
        var uses = new Dictionary<string, Use>();
        foreach (var table in studio.Sheets.Tables)
        {
            SoundStudio.Try(faults, () =>
            {
                var orders = studio.Orders(table);
                if (orders.Any(order => order.IsStale) || new TableWriter(studio, table).IsStale)
                    faults.Enqueue($"the sounds of {table} are behind their sources: run ./dev sounds {table}");
                foreach (var order in orders.Where(order => order.Cue.IsResource && File.Exists(order.File)))
                    uses[order.File] = new Use(order.Cue.Channel, order.Cue.IsSeamless);
            });
        }
        var tables = Directory.GetFiles(Path.Combine(studio.Assets, "sound_tables"), "*.json")
            .ToDictionary(file => file, file => Resolve(file, uses, faults));

        var heard = new ConcurrentDictionary<string, Heard>();
        Parallel.ForEach(Directory.GetFiles(Path.GetFullPath(studio.Assets), "*.ogg", SearchOption.AllDirectories), file =>
        {
            string? fault = "is in no table";
            if (uses.TryGetValue(file, out var use))
            {
                var wave = Ogg.Read(file);
                heard[file] = Hear(wave, use.Channel);
                fault = Judge(wave, use.Channel, use.Seamless, heard[file]);
            }
            if (fault is not null) faults.Enqueue($"{Path.GetRelativePath(studio.Assets, file)} {fault}");
        });
        foreach (var (table, rows) in tables)
        {
            var played = rows.Select(row => (row.Row, row.Files.Where(heard.ContainsKey).Select(file => heard[file])));
            foreach (var fault in Order(played)) faults.Enqueue($"{Path.GetFileName(table)}: {fault}");
        }
        return [.. faults.Order()];
    }

    public static Heard Hear(Wave wave, ESoundType? channel = null)
    {
        var (level, loudest) = Loudness.Measure(wave);
        var spread = Loudness.Spread(wave);
        var begins = channel is ESoundType.Effect or ESoundType.UI ? Onset.Of(wave) : null;
        return new(level + spread, loudest + spread, begins?.Louder(spread), channel == ESoundType.Bgm ? Add(Onset.Bands(wave), spread) : null);
    }

    private static float[] Add(float[] bands, float decibels) => [.. bands.Select(band => band + decibels)];

    /// <summary>What is wrong with a clip, or null.</summary>
    public static string? Judge(Wave wave, ESoundType channel, bool seamless, Heard? heard = null)
    {
        var peak = wave.Peak;
        if (peak < SilentPeak) return "is silent";
        if (peak > ClippedPeak) return "is clipped";
        if (wave.Offsets().Max(Math.Abs) > Offset) return "is off centre";

        heard ??= Hear(wave);
        var ((level, loudest), (over, under)) = (Levels.Target(channel, seamless), Levels.Leeway(channel));
        var off = level != 0 ? heard.Level - level : heard.Loudest - loudest;
        if (off > over || off < -under) return $"is {off:+0.0;-0.0} dB off the level of its channel";
        if (channel == ESoundType.Narration && Ticks.Worst(wave) is { Ratio: >= Ticks.Heard } tick)
            return $"ticks at {tick.Seconds(wave):0.000} s: a sample stands out {tick.Ratio:0.0} times the steps around it";
        if (seamless) return ClicksAtSeam(wave) ? "clicks where it loops" : null;
        return wave.Samples[..wave.Channels].Max(Math.Abs) > EdgePeak ? "starts off silence"
            : wave.Samples[^wave.Channels..].Max(Math.Abs) > EdgePeak ? "ends off silence"
            : null;
    }

    /// <summary>
    /// What breaks the order of one table's rows, each with what is heard of its clips in every language: narration over
    /// every effect at the effect's loudest moment, every effect over the music on the whole (a loop on the whole too), and
    /// every tune a bed under the narration's usual level.
    /// </summary>
    public static IEnumerable<string> Order(IEnumerable<(SoundSource Row, IEnumerable<Heard> Clips)> rows)
    {
        var played = rows.Select(row => (row.Row, Clips: row.Clips.Select(clip => AtVolume(clip, Levels.Decibels(row.Row.volume))).ToList()))
            .Where(row => row.Clips.Count > 0).ToList();
        List<Heard> Of(params ESoundType[] channels) =>
            [.. played.Where(row => channels.Contains(row.Row.type)).SelectMany(row => row.Clips)];
        var (narration, music) = (Of(ESoundType.Narration), Of(ESoundType.Bgm));
        var voice = narration.Count > 0 ? narration.Min(clip => clip.Level) : float.PositiveInfinity;
        var tune = music.Count > 0 ? music.Max(clip => clip.Level) : float.NegativeInfinity;
        var tuneBands = music.MaxBy(clip => clip.Level)?.Bands;
        foreach (var (row, clips) in played.Where(row => row.Row.type is ESoundType.Effect or ESoundType.UI))
        {
            // The loudest of a row's clips must stay under the narration, and the quietest over the music.
            var (level, loudest, softest) =
                (clips.Min(clip => clip.Level), clips.Max(clip => clip.Loudest), clips.Min(clip => clip.Loudest));
            if (loudest > voice - Levels.Margin)
                yield return $"'{row.key}' at its loudest ({loudest:0.0} LUFS) is not {Levels.Margin} dB under the narration " +
                    $"({voice:0.0})";
            if (softest < tune + Levels.OverMusic || (row is { loop: true, interval: <= 0 } && level < tune + Levels.OverMusic))
                yield return $"'{row.key}' ({level:0.0} LUFS, at its loudest {softest:0.0}) is not {Levels.OverMusic} dB over " +
                    $"the music ({tune:0.0})";
            // What answers a touch is listened for as it begins: by its attack if it is a transient, else by its first block.
            // What holds for seconds steps back as the music does, and may rise out of it slowly.
            if (row.loop || row.holds)
                continue;
            foreach (var begins in clips.Select(clip => clip.Begins).OfType<Onset.Heard>())
            {
                if (begins.IsTransient && tuneBands is not null && Onset.BandsOver(begins.Bands, tuneBands) == 0)
                    yield return $"'{row.key}' strikes under the music in every band";
                else if (!begins.IsTransient && begins.Level < tune + Levels.OverMusic)
                    yield return $"'{row.key}' begins under the music ({begins.Level:0.0} LUFS over its first {Onset.Seconds:0.0} s, " +
                        $"the music {tune:0.0})";
                else
                    continue;
                break;
            }
        }

        if (narration.Count == 0) yield break;
        var usual = narration.Select(clip => clip.Level).Order().ElementAt(narration.Count / 2);
        foreach (var (row, clips) in played.Where(row => row.Row.type == ESoundType.Bgm))
        {
            var under = usual - clips.Max(clip => clip.Level);
            if (under is < Levels.MusicUnderLeast or > Levels.MusicUnderMost)
                yield return $"'{row.key}' lies {under:0.0} dB under the narration ({usual:0.0} LUFS), not " +
                    $"{Levels.MusicUnderLeast} to {Levels.MusicUnderMost}";
        }
    }

    private static Heard AtVolume(Heard clip, float decibels) => new(clip.Level + decibels, clip.Loudest + decibels,
        clip.Begins?.Louder(decibels), clip.Bands is { } bands ? Add(bands, decibels) : null);

    private static bool ClicksAtSeam(Wave wave)
    {
        const float Inaudible = 0.01f;
        var (samples, channels, reach) = (wave.Samples, wave.Channels, Math.Min(wave.At(0.01), wave.Samples.Length / 2));
        float Jump(int i) =>
            Math.Abs(samples[(i + samples.Length) % samples.Length] - samples[(i - channels + samples.Length) % samples.Length]);
        var usual = Enumerable.Range(-reach, 2 * reach).Average(Jump);
        return Enumerable.Range(0, channels).Max(Jump) > SeamJump * usual + Inaudible;
    }

    /// <summary>The table's rows, each with the files of its clips.</summary>
    private List<(SoundSource Row, List<string> Files)> Resolve(
        string tableFile, Dictionary<string, Use> uses, ConcurrentQueue<string> faults)
    {
        void Fault(string message) => faults.Enqueue($"{Path.GetFileName(tableFile)}: {message}");
        var sheet = SoundSheet.FromJson(File.ReadAllText(tableFile));
        var rows = sheet?.ToRows(_ => []) ?? [];
        if (rows.DistinctBy(row => row.key).Count() != sheet?.datas.Count) Fault("is unreadable, or has a bad or repeated row");

        var resolved = new List<(SoundSource, List<string>)>();
        foreach (var row in rows)
        {
            var names = ClipNames.Of(row.fileName).ToList();
            if (names.Count == 0 || row.overlap == 0 || row.volume <= 0) Fault($"'{row.key}' can never be heard");
            var seamless = row.type == ESoundType.Bgm || row is { type: ESoundType.Effect, loop: true, interval: <= 0 };
            var files = new List<string>();
            foreach (var name in names)
                foreach (var language in row.localize ? Narrator.Languages : (IEnumerable<string?>)[null])
                {
                    var file = studio.FileOf(row.type, name, language);
                    if (File.Exists(file)) (uses[file], files) = (new Use(row.type, seamless), [.. files, file]);
                    else Fault($"'{row.key}' lacks {Path.GetRelativePath(studio.Assets, file)}");
                }
            resolved.Add((row, files));
        }
        return resolved;
    }
}

using System.Collections.Concurrent;
using Varnik.Module.Sound;

namespace OvenBake.Dev.Studio;

/// <summary>Listens by numbers: every row has its clips in every language, and every clip is fit to be played.</summary>
public sealed class SoundCheck(SoundStudio studio)
{
    /// <summary>
    /// A short click cannot reach its level without clipping, so a clip may fall short by more than it may exceed.
    /// </summary>
    private const float DecibelsOver = 2, DecibelsUnder = 5, SilentPeak = 0.01f, ClippedPeak = 0.99f;

    /// <summary>How many times the usual step between samples a loop's seam may jump.</summary>
    private const float SeamJump = 6;

    private sealed record Use(ESoundType Channel, bool Seamless);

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
        foreach (var file in Directory.GetFiles(Path.Combine(studio.Assets, "sound_tables"), "*.json"))
            Resolve(file, uses, faults);

        Parallel.ForEach(Directory.GetFiles(Path.GetFullPath(studio.Assets), "*.ogg", SearchOption.AllDirectories), file =>
        {
            var fault = uses.TryGetValue(file, out var use) ? Judge(Ogg.Read(file), use.Channel, use.Seamless) : "is in no table";
            if (fault is not null) faults.Enqueue($"{Path.GetRelativePath(studio.Assets, file)} {fault}");
        });
        return [.. faults.Order()];
    }

    /// <summary>What is wrong with a clip, or null.</summary>
    public static string? Judge(Wave wave, ESoundType channel, bool seamless)
    {
        var (peak, off) = (wave.Peak, Loudness.Of(wave) - Loudness.Target(channel, seamless));
        return peak < SilentPeak ? "is silent"
            : peak > ClippedPeak ? "is clipped"
            : off is > DecibelsOver or < -DecibelsUnder ? $"is {off:+0.0;-0.0} dB off the level of its channel"
            : seamless && ClicksAtSeam(wave) ? "clicks where it loops"
            : null;
    }

    private static bool ClicksAtSeam(Wave wave)
    {
        const float Inaudible = 0.01f;
        var (samples, channels, reach) = (wave.Samples, wave.Channels, Math.Min(wave.At(0.01), wave.Samples.Length / 2));
        float Jump(int i) =>
            Math.Abs(samples[(i + samples.Length) % samples.Length] - samples[(i - channels + samples.Length) % samples.Length]);
        var usual = Enumerable.Range(-reach, 2 * reach).Average(Jump);
        return Enumerable.Range(0, channels).Max(Jump) > SeamJump * usual + Inaudible;
    }

    private void Resolve(string tableFile, Dictionary<string, Use> uses, ConcurrentQueue<string> faults)
    {
        void Fault(string message) => faults.Enqueue($"{Path.GetFileName(tableFile)}: {message}");
        var sheet = SoundSheet.FromJson(File.ReadAllText(tableFile));
        var rows = sheet?.ToRows(_ => []) ?? [];
        if (rows.DistinctBy(row => row.key).Count() != sheet?.datas.Count) Fault("is unreadable, or has a bad or repeated row");

        foreach (var row in rows)
        {
            var names = ClipNames.Of(row.fileName).ToList();
            if (names.Count == 0 || row.overlap == 0 || row.volume <= 0) Fault($"'{row.key}' can never be heard");
            var seamless = row.type == ESoundType.Bgm || row is { type: ESoundType.Effect, loop: true, interval: <= 0 };
            foreach (var name in names)
                foreach (var language in row.localize ? Narrator.Languages : (IEnumerable<string?>)[null])
                {
                    var file = studio.FileOf(row.type, name, language);
                    if (File.Exists(file)) uses[file] = new Use(row.type, seamless);
                    else Fault($"'{row.key}' lacks {Path.GetRelativePath(studio.Assets, file)}");
                }
        }
    }
}

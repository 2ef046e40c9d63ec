namespace OvenBake.Dev.Studio;

/// <summary>Something that sounds for a while; times are in bars.</summary>
public readonly record struct Step(double Start, double Length, string Token, SourceLine Line);

/// <summary>
/// Bars of music, parted by "|". A bar's tokens share it equally, so a bar cannot be miscounted: "-" holds what came before
/// and "." is a rest.
/// </summary>
public sealed class Bars
{
    public List<Step> Steps { get; } = [];
    public int Count { get; }

    /// <summary>Reads lines one after another, each without its first <paramref name="labelWords"/> words.</summary>
    public Bars(IEnumerable<SourceLine> lines, int labelWords)
    {
        var resting = true;
        foreach (var line in lines)
            foreach (var bar in string.Join(' ', line.Words.Skip(labelWords)).Split('|'))
            {
                var tokens = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
                var share = 1.0 / tokens.Length;
                foreach (var (index, token) in tokens.Index())
                {
                    if (token != "-") resting = token == ".";
                    if (resting) continue;
                    if (token == "-") Steps[^1] = Steps[^1] with { Length = Steps[^1].Length + share };
                    else Steps.Add(new Step(Count + index * share, share, token, line));
                }
                if (tokens.Length > 0) Count++;
            }
    }

    /// <summary>The steps as a pattern that goes round until it has filled some bars.</summary>
    public IEnumerable<Step> Fill(int bars) => Enumerable.Range(0, bars)
        .SelectMany(round => Steps.Select(step => step with { Start = step.Start + round * Count }))
        .TakeWhile(step => step.Start < bars);

    /// <summary>The step that began last, at this time.</summary>
    public Step At(double time) => Steps.LastOrDefault(step => step.Start <= time + 1e-6, Steps[0]);
}

using System.Text.Json;

namespace OvenBake.Tests;

/// <summary>
/// What closing the window, a crash or a flat battery would leave at each frame: the numbers of the data folder's
/// preferences, read from the disk after every frame of the play.
/// </summary>
public sealed class SavedEveryFrame
{
    private readonly string _file;

    public SavedEveryFrame(Player player)
    {
        _file = Path.Combine(player.DataDir, PreferenceStore.FileName);
        var step = player.StepFrame;
        player.StepFrame = seconds =>
        {
            step(seconds);
            if (Recording)
                Frames.Add(Read());
        };
    }

    public bool Recording { get; set; }

    public List<IReadOnlyDictionary<string, double>> Frames { get; } = [];

    /// <summary>The different values that the keys had together, in the order in which the disk held them.</summary>
    public List<string> States(params string[] keys)
    {
        var states = new List<string>();
        foreach (var frame in Frames)
        {
            var state = string.Join(" ", keys.Select(key => $"{key}={frame.GetValueOrDefault(key)}"));
            if (states.Count == 0 || states[^1] != state)
                states.Add(state);
        }
        return states;
    }

    public IReadOnlyDictionary<string, double> Read()
    {
        var numbers = new Dictionary<string, double>();
        if (!File.Exists(_file))
            return numbers;
        using var document = JsonDocument.Parse(File.ReadAllBytes(_file));
        foreach (var entry in document.RootElement.EnumerateObject())
        {
            if (entry.Value.ValueKind == JsonValueKind.Number)
                numbers[entry.Name] = entry.Value.GetDouble();
        }
        return numbers;
    }
}

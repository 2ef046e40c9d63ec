namespace OvenBake.Tests;

/// <summary>Takes the place of a plug-in's object, writes down its calls as "method(a, b)" and never answers.</summary>
public sealed class RecordingPlugin : IPluginObject
{
    private readonly List<string> _calls = [];

    /// <summary>Must come before the first use of the native bridge.</summary>
    public RecordingPlugin(string className) => Runtime.State<HostServices>().Plugins[className] = this;

    public object? Call(string method, params ReadOnlySpan<object?> arguments)
    {
        if (method != "init")
            _calls.Add($"{method}({string.Join(", ", arguments)})");
        return null;
    }

    /// <summary>The calls since the last time this was asked.</summary>
    public string[] TakeCalls()
    {
        string[] calls = [.. _calls];
        _calls.Clear();
        return calls;
    }
}

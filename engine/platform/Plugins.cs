namespace OvenBake.Engine;

/// <summary>An object of a native plug-in, whose methods are called by name.</summary>
public interface IPluginObject
{
    object? Call(string method, params ReadOnlySpan<object?> arguments);
}

/// <summary>The bridge to native plug-ins: calls go out to their objects, and messages come back to a named receiver.</summary>
public static class Plugins
{
    private sealed class Receivers : Dictionary<string, Action<string, string>>;

    /// <summary>The host's own handle on the running application, which plug-ins are initialised with.</summary>
    public static object Activity => Runtime.State<HostServices>();

    /// <summary>The one instance of a plug-in's class, or null where the host has no such plug-in.</summary>
    public static IPluginObject? Find(string className) => Runtime.State<HostServices>().Plugins.GetValueOrDefault(className);

    /// <summary>Has the messages sent to a name handed to <paramref name="receive"/>, as a message name and its text.</summary>
    public static void Listen(string name, Action<string, string> receive) => Runtime.State<Receivers>()[name] = receive;

    /// <summary>Sends a plug-in's message, which arrives at the start of the next frame.</summary>
    public static void Send(string name, string message, string text = "") => Inbox.Current.Post(() =>
    {
        if (Runtime.State<Receivers>().TryGetValue(name, out var receive))
            receive(message, text);
        else
            Log.Warning($"Nothing named {name} is there to receive {message}");
    });
}

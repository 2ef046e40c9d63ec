/*
 * Passes messages to the listeners of the game that runs on the calling thread, since they live in
 * that game's state and end with it. The public methods all lead to Write, and Guard turns a
 * callback's exception into an error entry there.
 */
namespace OvenBake.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>The developer log. The host decides where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string> Written
    {
        // Subscribing needs a running game on this thread, otherwise Runtime.State throws.
        add => Runtime.State<Listeners>().Written += value;
        remove => Runtime.State<Listeners>().Written -= value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);
    public static void Error(Exception exception) => Write(LogLevel.Error, exception.ToString());

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        // The callback travels as the argument, so the static lambda captures nothing and
        // allocates no closure.
        if (callback is not null)
            Guard(static action => action(), callback);
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    private static void Write(LogLevel level, string message)
    {
        // IsRunning is asked first because State throws without a game. With no game or no
        // listener, Info is dropped and the rest goes to standard error.
        if (Runtime.IsRunning && Runtime.State<Listeners>().Written is { } listeners)
            listeners(level, message);
        else if (level != LogLevel.Info)
            Console.Error.WriteLine(message);
    }

    private sealed class Listeners
    {
        public Action<LogLevel, string>? Written;
    }
}

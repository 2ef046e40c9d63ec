namespace OvenBake.Engine;

/// <summary>An answer of the delivery service that may be still to come. A step sequence can wait for it.</summary>
public class DeliveryOperation<T> : IWait
{
    private Action? _whenDone;

    public bool IsDone { get; private set; }
    public DeliveryError Error { get; private set; }
    public T? Result { get; private set; }

    bool IWait.KeepWaiting => !IsDone;

    /// <summary>Calls back when the answer comes, or now if it has.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone) callback();
        else _whenDone += callback;
    }

    public void Finish(T? result, DeliveryError error = DeliveryError.NoError)
    {
        (Result, Error, IsDone) = (result, error, true);
        _whenDone?.Invoke();
    }
}

public enum PackStatus { Pending, WaitingForWifi, Retrieving, Loaded, Failed }

/// <summary>A pack on its way; the result is its bundle.</summary>
public sealed class PackRequest : DeliveryOperation<Bundle>
{
    public PackStatus Status
    {
        get => !IsDone ? field : Error == DeliveryError.NoError ? PackStatus.Loaded : PackStatus.Failed;
        set;
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }
}

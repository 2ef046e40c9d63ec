namespace OvenBake.Engine;

/// <summary>A request on its way. A step sequence yields it and then reads <see cref="Reply"/>.</summary>
public sealed class HttpExchange : IWait
{
    private readonly CancellationTokenSource _cancel = new();
    private HttpReply? _reply;
    private float _secondsLeft;

    internal HttpExchange(HttpTransport transport, HttpRequestMessage request, float timeout)
    {
        _secondsLeft = timeout;
        Arrival = transport(request, _cancel.Token);
    }

    public bool IsDone => _reply != null;
    public bool KeepWaiting => !IsDone;
    public HttpReply Reply => _reply ?? throw new InvalidOperationException("The request has not finished yet");

    internal Task<HttpReply> Arrival { get; }

    /// <summary>The time-out runs on the game's clock, so neither a pause nor a stall uses it up.</summary>
    internal void Poll(float seconds)
    {
        _secondsLeft -= seconds;
        if (Arrival.IsCompleted)
            _reply = Arrival.Result;
        else if (_secondsLeft <= 0)
            Abandon("The request timed out");
    }

    internal void Abandon(string reason)
    {
        _reply = HttpReply.Failure(reason);
        _cancel.Cancel();
    }
}

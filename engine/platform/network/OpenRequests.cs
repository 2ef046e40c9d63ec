/*
 * Holds the exchanges that Http.Send adds. Poll passes the elapsed seconds to each and then drops
 * those that are done, while Dispose abandons the rest.
 */
namespace OvenBake.Engine;

/// <summary>The requests of one game that have no reply yet.</summary>
internal sealed class OpenRequests : IDisposable
{
    private readonly List<HttpExchange> _open = [];

    public void Add(HttpExchange exchange) => _open.Add(exchange);

    public void Poll(float seconds)
    {
        if (_open.Count == 0)
            return;

        // Blocks until one request arrives, but no longer than the given seconds.
        if (Runtime.State<HostServices>().SlowsDownForRequests)
            Task.WaitAny([.. _open.Select(exchange => exchange.Arrival)], TimeSpan.FromSeconds(seconds));
        foreach (var exchange in _open)
            exchange.Poll(seconds);
        _open.RemoveAll(exchange => exchange.IsDone);
    }

    public void Dispose()
    {
        foreach (var exchange in _open)
            exchange.Abandon("The game has ended");
        _open.Clear();
    }
}

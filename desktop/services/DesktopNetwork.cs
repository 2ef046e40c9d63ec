namespace OvenBake.Desktop;

/// <summary>
/// Real HTTP, as far as the settings ask for it. Without probes the internet check is answered in the process; without a server
/// as well the game is standalone, where every other request fails at once and no socket is ever opened.
/// </summary>
public sealed class DesktopNetwork(BuildSettings settings)
{
    private const string OwnProbe = "https://probe.invalid/";
    private const int LargestReply = 16 << 20;

    private static readonly Lazy<HttpClient> Remote = new(() => NewClient(useProxy: true));
    private static readonly Lazy<HttpClient> Local = new(() => NewClient(useProxy: false));

    private readonly bool _hasServer = (settings.Development ? settings.DevServer : settings.Server) != "";

    public IReadOnlyList<string> Probes { get; } = settings.Probes.Count > 0 ? settings.Probes : [OwnProbe];

    public Task<HttpReply> Send(HttpRequestMessage request, CancellationToken cancel)
    {
        if (request.RequestUri?.OriginalString == OwnProbe)
            return Task.FromResult(new HttpReply(Status: 200, []));
        if (!_hasServer && (settings.Probes.Count == 0 || request.RequestUri is null))
            return Task.FromResult(HttpReply.Offline);
        if (request.RequestUri is not { } address)
            return Task.FromResult(HttpReply.Failure("The address is not an http or https address"));

        // Even the start of a request (the first client, the proxy's settings) is too slow for a frame.
        return Task.Run(() => Exchange(address.IsLoopback ? Local : Remote, request, cancel), CancellationToken.None);
    }

    private static async Task<HttpReply> Exchange(Lazy<HttpClient> client, HttpRequestMessage request, CancellationToken cancel)
    {
        try
        {
            using var response = await client.Value.SendAsync(request, cancel);
            return new HttpReply((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(cancel));
        }
        catch (Exception exception)
        {
            return HttpReply.Failure(exception.GetBaseException().Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    // Connections are not kept: the client would quietly send a request again when a kept one turned out to be dead.
    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false, PooledConnectionLifetime = TimeSpan.Zero })
        {
            Timeout = Timeout.InfiniteTimeSpan,
            MaxResponseContentBufferSize = LargestReply,
        };
}

using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace OvenBake.Tests;

/// <summary>
/// A real HTTP server on a free loopback port, which answers as told and remembers what it was asked:
/// <c>server.On("/init/", Answer.Json("..."))</c>. The newest rule whose text is in the path wins; with none, it is a 404.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentStack<(string InPath, Func<Request, Answer> Answer)> _rules = new();
    private readonly ConcurrentQueue<Request> _requests = new();

    public LoopbackServer()
    {
        _listener.Start();
        Address = $"http://{_listener.LocalEndpoint}";
        On("/probe", Answer.Json(""));
        InBackground(Accept);
    }

    public string Address { get; }

    /// <summary>Settings that have a game use this server, for its internet check too.</summary>
    public BuildSettings Settings => new() { Server = Address, DevServer = Address, Probes = [Address + "/probe"] };

    public IReadOnlyList<Request> Requests => [.. _requests];

    public LoopbackServer On(string inPath, Answer answer) => On(inPath, _ => answer);

    public LoopbackServer On(string inPath, Func<Request, Answer> answer)
    {
        _rules.Push((inPath, answer));
        return this;
    }

    /// <summary>From here on, connections are refused.</summary>
    public void Dispose() => _listener.Dispose();

    // Threads of its own, because the pool's are kept busy by the games of other tests.
    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or SocketException or InvalidOperationException)
        {
            // The client has hung up, or the server has been stopped.
        }
    })
    { IsBackground = true }.Start();

    private void Accept()
    {
        while (true)
        {
            var client = _listener.AcceptTcpClient();
            InBackground(() => Serve(client));
        }
    }

    private void Serve(TcpClient connection)
    {
        using var client = connection;
        var stream = client.GetStream();
        var reader = new StreamReader(stream, Encoding.Latin1);
        if (reader.ReadLine()?.Split(' ') is not [var method, var path, _])
            return;

        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while (reader.ReadLine()?.Split(':', 2) is [var name, var value])
            headers[name] = value.Trim();
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            reader.ReadBlock(body);

        var request = new Request(method, path, headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
        _requests.Enqueue(request);
        var answer = _rules.FirstOrDefault(rule => path.Contains(rule.InPath)).Answer?.Invoke(request) ?? Answer.Json("", 404);
        if (answer.Raw is null)
            reader.ReadToEnd();
        else
            stream.Write(answer.Raw);
    }

    public sealed record Request(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
    {
        /// <summary>A field of the posted form.</summary>
        public string? this[string field] => System.Web.HttpUtility.ParseQueryString(Body)[field];
    }
}

/// <summary>The bytes that a <see cref="LoopbackServer"/> sends before it hangs up.</summary>
public sealed record Answer(byte[]? Raw)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static readonly Answer Silence = new(Raw: null);

    public static readonly Answer HangUp = new([]);

    public static Answer Json(string body, int status = 200) => Bytes(Encoding.UTF8.GetBytes(body), status);

    public static Answer Bytes(byte[] body, int status = 200) =>
        new([.. Encoding.ASCII.GetBytes($"HTTP/1.0 {status} -\r\nContent-Length: {body.Length}\r\n\r\n"), .. body]);

    public static Answer Png(int width, int height) => Bytes(new Texture(width, height).EncodePng());
}

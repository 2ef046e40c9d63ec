using System.Text;

namespace OvenBake.Engine;

/// <summary>Carries one request. It never throws: whatever goes wrong is in the reply.</summary>
public delegate Task<HttpReply> HttpTransport(HttpRequestMessage request, CancellationToken cancel);

/// <summary>How a request ended.</summary>
/// <param name="Status">The HTTP status, or 0 when no server answered.</param>
/// <param name="NetworkError">Why no server answered, or null when one did.</param>
public sealed record HttpReply(int Status, byte[] Body, string? NetworkError = null)
{
    private const int FirstErrorStatus = 400;

    /// <summary>The reply of a host that uses no network at all: expected, and so nothing to raise an alarm about.</summary>
    public static readonly HttpReply Offline = Failure("The game is running without a network");

    public static HttpReply Failure(string reason) => new(0, [], reason);

    /// <summary>What went wrong, an error status included, or null.</summary>
    public string? Error => NetworkError ?? (Status >= FirstErrorStatus ? $"HTTP status {Status}" : null);

    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}

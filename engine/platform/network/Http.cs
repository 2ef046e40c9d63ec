/*
 * Turns each call into a request message and hands it to the host's transport. The public methods
 * differ in verb and body and share Send, which also lists the exchange in OpenRequests, whose
 * Poll completes it.
 */
using System.Diagnostics.CodeAnalysis;

namespace OvenBake.Engine;

/// <summary>
/// Starts HTTP requests. Each returns at once and is done at the start of a later frame, by its time-out at the latest.
/// </summary>
public static class Http
{
    public const float DefaultTimeout = 5;

    public static HttpExchange Get(string address, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Get, address, null, timeout);

    public static HttpExchange Head(string address, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Head, address, null, timeout);

    public static HttpExchange Post(string address, Form form, float timeout = DefaultTimeout) =>
        Post(address, form.Body, "application/x-www-form-urlencoded", timeout);

    public static HttpExchange Post(string address, byte[] body, string contentType, float timeout = DefaultTimeout) =>
        Send(HttpMethod.Post, address, new ByteArrayContent(body) { Headers = { { "Content-Type", contentType } } }, timeout);

    public static bool IsWebAddress(string? address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";

    private static HttpExchange Send(HttpMethod method, string address, HttpContent? content, float timeout)
    {
        var request = new HttpRequestMessage(method, IsWebAddress(address, out var uri) ? uri : null) { Content = content };
        var exchange = new HttpExchange(Runtime.State<HostServices>().Network, request, timeout);
        // Without this nothing would poll the exchange, so neither its reply nor its time-out
        // would ever end it.
        Runtime.State<OpenRequests>().Add(exchange);
        return exchange;
    }
}

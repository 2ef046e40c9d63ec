/*
 * Checks the connection test that a game runs against a list of probe addresses. Check opens a
 * player whose probes point at the loopback server and counts each pass in _passes. The tests then
 * compare that count with the requests the server saw and the popups on screen.
 */
using Varnik.Module.Core;
using Varnik.Module.Popup;
using Varnik.Module.Resolution;
using Varnik.Module.Services;

namespace OvenBake.Tests;

public sealed class InternetCheckTests : IDisposable
{
    private readonly LoopbackServer _server = new LoopbackServer()
        .On("/up", Answer.Json("")).On("/down", Answer.Json("", 503)).On("/dropped", Answer.HangUp);

    private int _passes;

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("/up /down", "HEAD /up")]
    [InlineData("/down /up", "HEAD /down, HEAD /up")]
    [InlineData("", "")]
    public void TheFirstProbeThatAnswersPassesTheCheckAndStandaloneItNeedsNone(string probes, string requests)
    {
        using var player = Check(probes);
        player.WaitUntil(() => _passes > 0);
        // The extra seconds give a second pass, a further request or a late popup time to appear
        // before the counts are checked.
        player.Wait(11);

        Assert.Equal(requests, string.Join(", ", _server.Requests.Select(request => $"{request.Method} {request.Path}")));
        Assert.Equal(1, _passes);
        Assert.Empty(Scenes.FindAll<PopupBase>());
    }

    [Fact]
    public void WithoutAConnectionTheOnlyWayOnIsToQuit()
    {
        // One probe loses its connection without an answer and the other answers 503; neither
        // counts as a connection.
        using var player = Check("/dropped /down");
        player.WaitUntil(() => Scenes.FindAll<PopupBase>().Count > 0);
        player.Wait(1);
        player.Tap(Assert.Single(player.Find<PopupBase>().Owner.GetAllBelow<CustomUIButton>(), button => button.Interactouble));
        player.WaitUntil(() => App.IsQuitRequested);
        Assert.Equal(0, _passes);
    }

    private Player Check(string probes)
    {
        // Removing empty entries turns "" into no probes at all, instead of one probe of the
        // server's bare address.
        var addresses = probes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(path => _server.Address + path);
        var player = new Player(new() { Settings = new() { Probes = [.. addresses] } });
        player.Open(root => root.FittedCamera().Owner.Add<CheckInternetConnect>().onInternetConnectChecked += () => _passes++);
        return player;
    }
}

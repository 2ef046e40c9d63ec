/*
 * Taps the demo's paging button and checks, through the number it logs, how many requests it made
 * before a page brought no new last_key.
 */
using Varnik.Module.Samples;

namespace OvenBake.Tests;

public sealed class ServerDemoTests
{
    [Theory]
    [InlineData("", 1)]
    [InlineData("a,b,", 3)]
    [InlineData("a,a", 2)]
    public void Paging_goes_on_until_a_page_names_no_new_key(string lastKeys, int requests)
    {
        // One key is handed out per request. "a,b," splits into "a", "b" and "", so the third
        // reply ends the paging, and "a,a" ends at the second, which repeats the first. A request
        // too many would find the queue empty and throw.
        var keys = new Queue<string>(lastKeys.Split(','));
        using var server = new LoopbackServer()
            .On("/init/", Answer.Json("""{"success":"true"}"""))
            .On("/more_app/", _ => Answer.Json($$$"""{"success":"true","data":{"last_key":"{{{keys.Dequeue()}}}"}}"""));
        using var player = new Player(new() { Settings = server.Settings });
        player.Open(ShellDemos.Server);
        player.Step();

        player.Tap(player.Find("Page through the apps"));
        player.WaitUntil(() => player.HasLogged("@: "));
        Assert.True(player.HasLogged($"@: {requests}"));
    }
}

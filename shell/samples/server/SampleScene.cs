namespace Varnik.Module.Server;

/// <summary>The server demo: sends the start-up request, and can page through the list of other apps.</summary>
public sealed class SampleScene : Component
{
    /// <summary>How many requests the paging test has sent.</summary>
    public int reqCount;

    public Steps CMoreAppAutoLastKeyRequestTest(int appCount)
    {
        for (var lastKey = "0"; lastKey != "";)
        {
            reqCount++;
            string? nextKey = null;
            ServerManager.Instance.MoreAppRequest(appCount, lastKey, response => nextKey = response?.data.last_key ?? "");
            yield return Wait.While(() => nextKey is null);

            // Without a server every request gets the same stored page, which would be asked for without end.
            lastKey = nextKey == lastKey ? "" : nextKey!;
        }
        Log.Info($"@: {reqCount}");
    }

    protected override void OnFirstFrame()
    {
        ServerManager.Instance.ShowLog = true;
        ServerManager.Instance.InitRequest(response => Log.Info(response?.success ?? "init response == null"));
    }
}

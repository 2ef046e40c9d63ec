/*
 * Checks the game's server client against a loopback server: what it sends, what it makes of good,
 * broken and refused replies, and what it falls back on. Most tests call Start, put an answer on
 * the server and send requests through Ask, which runs the game until the callback comes. The
 * standalone tests create a Player without server settings instead. The cache file in the data
 * folder outlives a restart, and several tests depend on that.
 */
using Varnik.Module.Server;
using Varnik.Module.Services;

namespace OvenBake.Tests;

public sealed class ServerTests : IDisposable
{
    private const string Good = """{"success":"true","data":{"time":1700000000000,"service_url":"from the server"}}""";

    /// <summary>
    /// These all count as the server having failed, so that the cached or built-in reply steps in.
    /// An error status alone doesn't decide it: a 404 with a JSON object is taken as a refusal in a
    /// test below.
    /// </summary>
    private static readonly Dictionary<string, Answer> Failures = new()
    {
        ["server error"] = Answer.Json("""{"data":"busy"}""", 500),
        ["empty error"] = Answer.Json("", 400),
        ["dropped"] = Answer.HangUp,
        ["cut off"] = new(Answer.Json(Good).Raw![..^5]),
        ["not HTTP"] = new([0, 255, 13, 10, 13, 10]),
        ["not JSON"] = Answer.Json("<html>Please log in</html>"),
        ["not an object"] = Answer.Json("[]"),
    };

    private readonly LoopbackServer _server = new();
    private Player? _player;

    /// <summary>
    /// The rows carry only the names, and the test looks the answer up by its name.
    /// </summary>
    public static TheoryData<string> FailureNames => [.. Failures.Keys];

    /// <summary>
    /// Valid only once the test has called Start or set the field itself. CacheFile depends on it
    /// too.
    /// </summary>
    private Player Player => _player!;
    private static ServerManager Client => ServerManager.Instance;
    private string CacheFile => Path.Combine(Player.DataDir, "server_data_init.json");

    public void Dispose()
    {
        _server.Dispose();
        // One test only parses text and never creates a player.
        _player?.Dispose();
    }

    [Fact]
    public void TheSixRequestsCarryTheirPathsAndFieldsInOrder()
    {
        Start(_server.Settings with { Version = "2.1", VersionCode = 7 }, DeviceLanguage.ChineseSimplified);
        _server.On("/rpc/", Answer.Json("""{"success":"true","data":"ok"}"""));
        Player.Open(root => root.Add(new DataInitializer()));

        // Ask waits for each result before the next request goes out, so the server's list has a
        // fixed order.
        Ask<InitResponse>(Client.InitRequest);
        Ask<MoreAppResponse>(done => Client.MoreAppRequest(20, done));
        Assert.Equal("ok", Ask<ReviewResponse>(done => Client.ReviewRequest(4, "a&b=c 좋", done))!.data);
        Ask<LogResponse>(done => Client.LogShowRequest(1, 0, 0, 0, "", done));
        Ask<LogResponse>(done => Client.LogClickRequest(0, 1, 0, 1, "org.other", done));
        Ask<LogResponse>(done => Client.LogEventRequest("summer", "show", done));

        // The two groups of requests name the same things differently: package_name and language
        // in the first, package and country in the log requests.
        const string Base = "package_name=com.varnik.ovenbake&os=android&language=chinesesimplified&version=2.1&code=7";
        const string Logs = "package=com.varnik.ovenbake&os=android&country=chinesesimplified";
        Assert.Equal(
            [
                $"POST /rpc/mobile/tuvami/main/init/v2/ {Base}",
                $"POST /rpc/mobile/tuvami/main/more_app/v2/ {Base}&count=20&last_key=0",
                $"POST /rpc/mobile/tuvami/main/review {Base}&rate_count=4&text=a%26b%3Dc+%EC%A2%8B",
                $"POST /rpc/mobile/advertise/show {Logs}&home=1&list=0&banner=0&popup=0&popup_package=",
                $"POST /rpc/mobile/advertise/click {Logs}&home=0&list=1&banner=0&popup=1&click_package=org.other",
                $"POST /rpc/mobile/advertise/event {Logs}&event_name=summer&type=show",
            ],
            _server.Requests.Select(request => $"{request.Method} {request.Path} {request.Body}"));
        Assert.All(_server.Requests, sent => Assert.Equal("application/x-www-form-urlencoded", sent.Headers["Content-Type"]));
        // Only the replies to init and more_app are cached; reviews and logs leave no file.
        Assert.Equal(
            ["server_data_init.json", "server_data_more_app.json"],
            Directory.GetFiles(Player.DataDir, "server*").Select(Path.GetFileName).Order());
        Assert.False(Client.isUseLocalData);
    }

    [Fact]
    public void ADevelopmentBuildAsksItsOwnServerAndTheClockRunsOnFromTheReply()
    {
        Start(_server.Settings with { Development = true, Server = "" });
        _server.On("/init/", Answer.Json(Good));
        Client.InitRequest(null);
        Player.WaitUntil(() => Client.initResponse is not null);
        Player.Wait(2.5f);

        // The client's time is the reply's plus what has passed since: 2.5 seconds make 2500
        // milliseconds, or 2499 where rounding takes one off.
        Assert.InRange(Client.CurrentTimeMS - 1700000000000, 2499, 2500);
        Assert.Equal("test.varnik.app", _server.Requests[0]["package_name"]);
    }

    [Theory]
    [MemberData(nameof(FailureNames))]
    public void AFailureGivesTheDefaultAndLaterTheLastGoodReply(string failure)
    {
        Start();
        _server.On("/rpc/", Failures[failure]);
        // With no cache yet, the built-in reply for the language is used and also written to the
        // cache. One request only means that the client didn't try again.
        Assert.True(Ask<InitResponse>(Client.InitRequest) is { success: "true", data.service_url: "" });
        Assert.Equal(Resources.Text("server_data_init_english"), File.ReadAllText(CacheFile));
        Assert.Single(_server.Requests);

        _server.On("/init/", Answer.Json(Good));
        Ask<InitResponse>(Client.InitRequest);
        // After the restart the good reply can only come from the cache, and the new failure must
        // not overwrite it there.
        Player.Restart();
        _server.On("/init/", Failures[failure]);
        Assert.Equal("from the server", Ask<InitResponse>(Client.InitRequest)!.data.service_url);
        Assert.Equal(Good, File.ReadAllText(CacheFile));
        Assert.True(Client.isUseLocalData);

        Player.Restart();
        // A review has nothing to fall back on, so its failure gives null.
        Assert.Null(Ask<ReviewResponse>(done => Client.ReviewRequest(5, "", done)));
        Assert.True(Client.isUseLocalData);
    }

    [Fact]
    public void ASilentServerTimesOutAfterFiveSecondsWithoutHoldingUpOtherRequests()
    {
        Start();
        _server.On("/init/", Answer.Silence).On("/more_app/", Answer.Json(Good));
        var answered = 0;
        Client.InitRequest(_ => answered++);
        // This answer comes while the first request is still waiting, so the two don't queue up
        // behind each other.
        Assert.Equal(1700000000000, Ask<MoreAppResponse>(done => Client.MoreAppRequest(1, done))!.data.time);

        Player.WaitUntil(() => answered > 0);
        // The clock is compared as it stands, because the request went out before any frame had
        // passed.
        Assert.InRange(Clock.Elapsed, 4.95, 5.1);
        // Longer than another timeout, so a second callback for the same request would be counted.
        Player.Wait(6);
        Assert.True(answered == 1 && Client.initResponse!.Succeeded);
    }

    [Fact]
    public void ARefusalIsHandedOverAsItIs()
    {
        Start();
        _server.On("/init/", Answer.Json("""{"success":"false"}"""));
        Assert.False(Ask<InitResponse>(Client.InitRequest)!.Succeeded);

        // A 404 with a readable object is the server's own answer. It gives null and leaves
        // initResponse empty, doesn't switch to local data, and keeps the earlier reply in the
        // cache.
        _server.On("/init/", Answer.Json("""{"data":{"reason":"request app is not found"}}""", 404));
        Assert.Null(Ask<InitResponse>(Client.InitRequest));
        Assert.True(Client is { initResponse: null, isUseLocalData: false });
        Assert.Equal("""{"success":"false"}""", File.ReadAllText(CacheFile));
    }

    [Theory]
    [InlineData(DeviceLanguage.Korean)]
    [InlineData(DeviceLanguage.Russian)]
    public void StandaloneTheBuiltInRepliesComeAtOnceAndQuietlyEvenOverADamagedCache(DeviceLanguage language)
    {
        _player = new Player(new() { Language = language });
        // The cut falls inside the text of service_url, so the cached file ends in an open string.
        File.WriteAllText(CacheFile, Good[..^9]);
        Client.InitRequest(null);
        Client.MoreAppRequest(1, null);
        var picture = Http.Get(_server.Address + "/icon.png");
        // One frame is enough for both replies, since nothing goes over the network. The picture
        // is refused as offline even though a server is listening at that address.
        Player.Step();

        Assert.True(Client.initResponse is { Succeeded: true, data.personalInfoGet: 0 });
        Assert.True(Client.initResponse.data.init is { use_popup: 0, use_admob: { banner: 0, interstitial: 0 } });
        Assert.True(Client.moreAppResponse!.Succeeded);
        Assert.Same(HttpReply.Offline, picture.Reply);
    }

    [Fact]
    public void StandaloneACachedRefusalDoesNotLockTheGameForGood()
    {
        _player = new Player();
        // Without a server no better reply could ever replace a cached refusal, so the built-in
        // one must be used in its place.
        File.WriteAllText(CacheFile, """{"success":"false"}""");
        Client.InitRequest(null);
        Player.Step();
        Assert.True(Client.initResponse!.Succeeded);
    }

    [Fact]
    public void MissingNullAndMistypedFieldsReadAsDefaults()
    {
        var reply = Reply.Parse<InitResponse>("""
            {"success":true,"extra":[],"data":{"time":"soon","youtube":7,"popup":null,"personalInfoGet":99999999999,
             "apps":[null,3,{"ad_name":"A","view_order":2,"img_url":null}],"init":{"use_admob":{"banner":1},"Maintenance":1}}}
            """)!;

        // Each field falls back on its own: the boolean reads as "", "soon" as 0, the 7 as an
        // object with an empty link, null as an empty list, and 99999999999, too large for an int,
        // as 0.
        Assert.True(reply is { success: "", data: { time: 0, youtube.link: "", popup: [], personalInfoGet: 0 } });
        // The null and the 3 are dropped from the list, so one app is left.
        Assert.True(reply.data.apps is [{ ad_name: "A", view_order: 2, img_url: "" }]);
        // "Maintenance" with a capital isn't the field maintenance, which stays 0.
        Assert.True(reply.data.init is { use_admob: { banner: 1, interstitial: 0 }, maintenance: 0, notice_info.tbl_key: "" });
    }

    private void Start(BuildSettings? settings = null, DeviceLanguage language = DeviceLanguage.English)
    {
        _player = new Player(new() { Settings = settings ?? _server.Settings, Language = language });
        Player.ExpectError("Error :");
    }

    /// <summary>The one result of a request, which must come on a later frame.</summary>
    private T? Ask<T>(Action<Action<T?>> request) where T : class
    {
        var results = new List<T?>();
        request(results.Add);
        // A callback that ran inside the request itself would already have filled the list.
        Assert.Empty(results);
        Player.WaitUntil(() => results.Count > 0);
        // Ten more frames would bring a second callback to light before the single result is
        // taken.
        Player.Step(10);
        return Assert.Single(results);
    }
}

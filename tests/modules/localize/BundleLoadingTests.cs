/*
 * Loads language bundles through the resource manager and checks the texts, the stored pack name
 * and the errors that follow. Tests of the delivery process first install a Store, which records
 * the requests and leaves its operations open until the test finishes them. Load and Play from the
 * base class then run the frames in which the manager reacts. Tests without a Store use the host's
 * own delivery.
 */
using Varnik.Module.Localize;

namespace OvenBake.Tests;

public sealed class BundleLoadingTests : LocalizeGame
{
    /// <summary>
    /// Traditional Chinese and Russian expect the English word, so they cover the fallback for a
    /// language without its own texts.
    /// </summary>
    private static readonly (DeviceLanguage, string)[] Greens =
    [
        (DeviceLanguage.Arabic, "أخضر"), (DeviceLanguage.Chinese, "绿色"), (DeviceLanguage.ChineseSimplified, "绿色"),
        (DeviceLanguage.English, "Green"), (DeviceLanguage.French, "Vert"), (DeviceLanguage.German, "Grün"),
        (DeviceLanguage.Indonesian, "Hijau"), (DeviceLanguage.Japanese, "緑色"), (DeviceLanguage.Korean, "초록색"),
        (DeviceLanguage.Portuguese, "Verde"), (DeviceLanguage.Spanish, "Verde"), (DeviceLanguage.Vietnamese, "Xanh lá"),
        (DeviceLanguage.ChineseTraditional, "Green"), (DeviceLanguage.Russian, "Green"),
    ];

    /// <summary>
    /// Pairs each of the 14 rows with both build settings, giving 28 cases.
    /// </summary>
    public static IEnumerable<object[]> BothRoads =>
        from row in Greens from development in new[] { false, true } select new object[] { row.Item1, row.Item2, development };

    private static string Stored => Preferences.GetString(LocalizeResourceManager.ASSET_BUNDLE_KEY);

    [Theory, MemberData(nameof(BothRoads))]
    public void EveryLanguageGetsItsBundle(DeviceLanguage language, string green, bool development)
    {
        Host.Settings = new BuildSettings { Development = development };
        Load(language);

        Assert.True(Result?.Loaded);
        Assert.Equal(green, Manager.GetStringByKey("green"));
        Assert.Equal(language == DeviceLanguage.Arabic, Manager.isUseArabic);
        Assert.NotNull(Manager.GetSpriteByName("image_sample"));
        // LastOrDefault gives 0 for an empty list too, so a development build may report no
        // progress at all, while the other must end at 1.
        Assert.Equal(development ? 0 : 1, Progress.LastOrDefault());
        Assert.Empty(Errors);
    }

    [Fact]
    public void AFailedDownloadFallsBackToEnglish()
    {
        var store = UseStore();
        // The request has already failed when loading starts, so the manager meets the error as
        // soon as it looks at it.
        store.Request.Finish(null, DeliveryError.NetworkError);
        Load(DeviceLanguage.Arabic);

        const string Error = "Failed to Load Bundle (NetworkError) : Network error. Unable to obtain asset pack details.";
        // Loaded is true together with an error text: the English bundle is usable, and the
        // message tells why the wanted one is not. The stored name follows the bundle really in
        // use.
        Assert.Equal((true, Error), Result);
        Assert.Equal(("Green", false, "english"), (Manager.GetStringByKey("green"), Manager.isUseArabic, Stored));
        Assert.Equal(["LoadAssetBundle Error : NetworkError"], Errors);
    }

    [Theory]
    [InlineData(true, "Failed to Load Bundle () : unknown")]
    [InlineData(false, "Failed to Load Bundle (BundleUnavailable) : The requested asset pack is unavailable.")]
    public void WithNoBundleAtAllItFailsAndLookupsFindNothing(bool development, string error)
    {
        (Host.Settings, Host.ShippedBundles) = (new BuildSettings { Development = development }, "nowhere");
        // The callback in Load asks for the texts even after a failure, so this also shows that
        // doing so without a bundle does not throw.
        Load(DeviceLanguage.German);

        Assert.Equal((false, error), Result);
        Assert.Equal("", Manager.GetStringByKey("green"));
        Assert.Null(Manager.GetSpriteByName("image_sample"));
    }

    /// <summary>
    /// A different earlier pack is removed before the new one is requested. If removal fails, the
    /// request still goes out but the old name stays stored; if the language is unchanged, nothing
    /// is removed.
    /// </summary>
    [Theory]
    [InlineData("french", DeliveryError.NoError, "remove french, retrieve korean", "korean")]
    [InlineData("french", DeliveryError.InternalError, "remove french, retrieve korean", "french")]
    [InlineData("korean", DeliveryError.NoError, "retrieve korean", "korean")]
    public void ThePackOfAnEarlierLanguageIsRemovedFirst(string previous, DeliveryError removal, string calls, string stored)
    {
        Preferences.Set(LocalizeResourceManager.ASSET_BUNDLE_KEY, previous);
        var store = UseStore();
        Load(DeviceLanguage.Korean);
        // The pack request itself is left unfinished, so the name is stored without waiting for
        // the download to complete.
        store.Answer.Finish(true, removal);

        Assert.Equal((calls, stored), (string.Join(", ", store.Calls), Stored));
    }

    /// <summary>
    /// Only an accepted answer without an error continues; a refusal, or an acceptance that carries
    /// an error, quits.
    /// </summary>
    [Theory]
    [InlineData(true, DeliveryError.NoError, false)]
    [InlineData(false, DeliveryError.NoError, true)]
    [InlineData(true, DeliveryError.InternalError, true)]
    public void WaitingForWifiAsksOnceAndQuitsUnlessAccepted(bool accepted, DeliveryError error, bool quits)
    {
        var store = UseStore();
        store.Request.Status = PackStatus.WaitingForWifi;
        Load(DeviceLanguage.Korean);
        store.Answer.Finish(accepted, error);
        // These frames let the manager act on the answer while the pack still waits for Wi-Fi,
        // which is where a second question would show up in Calls.
        Play();
        store.Request.Finish(Bundle.Shipped("korean"));
        Play();

        Assert.Equal(["retrieve korean", "confirm"], store.Calls);
        // After quitting, Result stays null although the request has finished, so the load
        // callback must not run any more.
        Assert.Equal((quits, quits ? null : (true, "")), (App.IsQuitRequested, Result));
    }

    [Fact]
    public void OnlyAShippedPackHasASize()
    {
        List<long> sizes = [];
        foreach (var name in new[] { "german", "../fonts" })
            Manager.Run(Manager.BundleDownloader.CGetDownloadSize(name, sizes.Add));
        Play();

        // The pattern demands exactly two answers in order: a positive size for the shipped pack
        // and -1 for a name that is a path out of the bundle folder.
        Assert.True(sizes is [> 0, -1]);
    }

    /// <summary>
    /// The assignment yields the same object that the host now holds. Call it before Load, which
    /// starts the delivery.
    /// </summary>
    private static Store UseStore() => (Store)(Host.AssetDelivery = new Store());

    private sealed class Store : IAssetDelivery
    {
        public List<string> Calls { get; } = [];
        public PackRequest Request { get; } = new();
        /// <summary>
        /// Remove and ConfirmCellularData hand out this same operation, so finishing it answers
        /// both; a test should depend on only one of them.
        /// </summary>
        public DeliveryOperation<bool> Answer { get; } = new();

        public PackRequest Retrieve(string pack) => Called($"retrieve {pack}", Request);
        /// <summary>
        /// Any named pack counts as downloaded, which lets an earlier language reach the removal
        /// step.
        /// </summary>
        public bool IsDownloaded(string pack) => pack != "";
        public DeliveryOperation<bool> Remove(string pack) => Called($"remove {pack}", Answer);
        public DeliveryOperation<long> GetDownloadSize(string pack) => new();
        public DeliveryOperation<bool> ConfirmCellularData() => Called("confirm", Answer);

        private T Called<T>(string call, T answer)
        {
            Calls.Add(call);
            return answer;
        }
    }
}

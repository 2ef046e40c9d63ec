namespace Varnik.Module.Localize;

// Choosing the language's bundle and getting hold of it.
public sealed partial class LocalizeResourceManager
{
    public const string ASSET_BUNDLE_KEY = "asset_bundle_key";
    public const string DEFAULT_LANGAUGE = "english";
    private const string ArabicBundle = "arabic";

    private AssetBundleDownloader? _assetBundleDownloader;
    private Bundle? _assetBundle;

    public AssetBundleDownloader BundleDownloader => _assetBundleDownloader ??= Owner.Require<AssetBundleDownloader>();

    public bool HasAssetBundle() => _assetBundle is not null;

    /// <summary>
    /// Loads the device language's bundle: from the store, or in a development build from the game's folder. The result is
    /// true when there is a bundle, even if it is only the English one that stands in for a failed download.
    /// </summary>
    public void LoadBundleProcess(Action<float> onProgress, Action<bool, bundleRequestError> onResult)
    {
        var name = GetAssetBundleNameByLanguage(Device.Language);
        Log.Info($"#: Device Language : <b>{Device.Language}</b> => Download Bundle : <b>{name}</b>");
        Log.Info($"#: isDebugBuild : <b>{BuildSettings.Current.Development}</b>");
        if (BuildSettings.Current.Development)
        {
            onResult(LoadShipped(name), new bundleRequestError());
            return;
        }

        Log.Info("Load Assetbundle Android");
        var previous = GetPrevBundleName();
        if (previous == name || !BundleDownloader.IsDownloaded(previous))
        {
            Download(name, onProgress, onResult);
            return;
        }
        BundleDownloader.RemoveAssetBundle(previous, removed =>
        {
            if (removed) SaveBundleName(name);
            Download(name, onProgress, onResult);
        });
    }

    /// <summary>The bundle and the game's texts within this call, for whoever opens a scene without passing the splash.</summary>
    public void LoadAtOnce()
    {
        if (!HasAssetBundle()) LoadShipped(GetAssetBundleNameByLanguage(Device.Language));
        LoadTextDataFromBundle(GameTexts);
    }

    public bool LoadStreamingAssetDefault()
    {
        _assetBundle = GetStreamingAssetBundle(DEFAULT_LANGAUGE);
        return HasAssetBundle();
    }

    private bool LoadShipped(string name)
    {
        _assetBundle = GetStreamingAssetBundle(name);
        isUseArabic = name == ArabicBundle;
        return HasAssetBundle();
    }

    private void Download(string name, Action<float> onProgress, Action<bool, bundleRequestError> onResult) =>
        BundleDownloader.LoadAssetBundle(name, onProgress, (bundle, error) =>
        {
            if (bundle is not null && !HoldsTexts(bundle, name))
                (bundle, error) = (null, new bundleRequestError(DeliveryError.BundleUnavailable));
            _assetBundle = bundle ?? GetStreamingAssetBundle(DEFAULT_LANGAUGE);
            if (bundle is not null) isUseArabic = name == ArabicBundle;
            onResult(HasAssetBundle(), error);
        });

    /// <summary>A bundle without its text table would leave every caption blank, so English stands in for it.</summary>
    private static bool HoldsTexts(Bundle bundle, string name)
    {
        if (bundle.HasText(GameTexts))
            return true;
        Log.Warning($"The bundle {name} has no {GameTexts}, so it counts as missing");
        return false;
    }

    private static string GetAssetBundleNameByLanguage(DeviceLanguage language) => language switch
    {
        DeviceLanguage.Arabic or DeviceLanguage.Chinese or DeviceLanguage.French or DeviceLanguage.German
            or DeviceLanguage.Indonesian or DeviceLanguage.Japanese or DeviceLanguage.Korean or DeviceLanguage.Portuguese
            or DeviceLanguage.Spanish or DeviceLanguage.Vietnamese => language.ToString().ToLowerInvariant(),
        DeviceLanguage.ChineseSimplified => GetAssetBundleNameByLanguage(DeviceLanguage.Chinese),
        _ => DEFAULT_LANGAUGE,
    };

    private static Bundle? GetStreamingAssetBundle(string bundleName)
    {
        Log.Info("Load Assetbundle StreamingAssets");
        var bundle = Bundle.Shipped(bundleName);
        if (bundle is not null) SaveBundleName(bundleName);
        return bundle;
    }

    private static string GetPrevBundleName() => Preferences.GetString(ASSET_BUNDLE_KEY);

    private static void SaveBundleName(string bundleName) => Preferences.Set(ASSET_BUNDLE_KEY, bundleName);
}

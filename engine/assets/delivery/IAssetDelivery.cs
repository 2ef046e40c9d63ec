namespace OvenBake.Engine;

/// <summary>The store's delivery of packs, each holding the bundle of its name. It answers on the game's thread.</summary>
public interface IAssetDelivery
{
    PackRequest Retrieve(string pack);

    bool IsDownloaded(string pack);

    DeliveryOperation<bool> Remove(string pack);

    DeliveryOperation<long> GetDownloadSize(string pack);

    /// <summary>Asks the player whether a download that waits for Wi-Fi may use mobile data. True is yes.</summary>
    DeliveryOperation<bool> ConfirmCellularData();
}

public enum DeliveryError
{
    NoError = 0,
    AppUnavailable = 1,
    BundleUnavailable = 2,
    NetworkError = 3,
    AccessDenied = 4,
    InsufficientStorage = 7,
    AssetBundleLoadingError = 8,
    Canceled = 9,
    InternalError = 10,
    PlayStoreNotFound = 11,
    NetworkUnrestricted = 12,
    AppNotOwned = 13,
}

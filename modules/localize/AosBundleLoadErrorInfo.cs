/*
 * Turns a store delivery code into the message shown when a bundle does not load.
 * AssetBundleDownloader creates one at the end of each load that runs to its report, successful or
 * not, so the code may also be NoError.
 */
namespace Varnik.Module.Localize;

/// <summary>The outcome of a download from the store.</summary>
public sealed class AosBundleLoadErrorInfo(DeliveryError errorCode) : bundleRequestError(errorCode)
{
    /// <summary>
    /// The base class answers with a text in every case; here a code without a description gives
    /// the empty text. NetworkError gives "Failed to Load Bundle (NetworkError) : Network error.
    /// Unable to obtain asset pack details."
    /// </summary>
    public override string GetErrorStringOrEmpty() =>
        Description is { } description ? string.Format(errorHeader, aosErrorInfo, description) : "";

    /// <summary>
    /// NoError has no arm, so it falls to null, which keeps a successful load silent.
    /// </summary>
    private string? Description => aosErrorInfo switch
    {
        DeliveryError.AppUnavailable => "The requesting app is unavailable.",
        DeliveryError.BundleUnavailable => "The requested asset pack is unavailable.",
        DeliveryError.NetworkError => "Network error. Unable to obtain asset pack details.",
        DeliveryError.AccessDenied =>
            "Download not permitted under current device circumstances, for example the app is running in the background.",
        DeliveryError.InsufficientStorage => "Asset pack installation failed due to insufficient storage.",
        DeliveryError.AssetBundleLoadingError => "AssetBundle failed to load.",
        DeliveryError.Canceled => "The download was cancelled, likely by the user cancelling the download notification.",
        DeliveryError.InternalError => "Unknown error retrieving asset pack.",
        DeliveryError.PlayStoreNotFound => "The Play Store app is either not installed or not the official version.",
        DeliveryError.NetworkUnrestricted => "no asset packs are waiting for Wi-Fi.",
        DeliveryError.AppNotOwned =>
            "The app isn't owned by any user on this device. An app is \"owned\" if it has been acquired from the Play Store.",
        _ => null,
    };
}

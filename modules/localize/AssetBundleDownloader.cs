/*
 * Runs pack downloads as a coroutine that polls the store's request once a frame, and wraps the
 * store's removal and size queries in callbacks. LocalizeResourceManager decides which pack to
 * fetch or remove and supplies its own pack when a load yields none.
 */
namespace Varnik.Module.Localize;

/// <summary>Talks to the store's asset delivery for the <see cref="LocalizeResourceManager"/>.</summary>
public sealed class AssetBundleDownloader : Component
{
    /// <summary>
    /// A running load reads its request through this field at each step, so it must stay the same
    /// until that load has reported.
    /// </summary>
    private PackRequest? _bundleRequest;

    public void LoadAssetBundle(string bundleName, Action<float> onProgress, Action<Bundle?, bundleRequestError> onResult) =>
        Run(CLoadAssetBundleAOS(bundleName, onProgress, onResult));

    public Steps CLoadAssetBundleAOS(
        string assetBundleName, Action<float> onProgress, Action<Bundle?, bundleRequestError> onResult)
    {
        _bundleRequest = Device.AssetDelivery.Retrieve(assetBundleName);
        while (!_bundleRequest.IsDone)
        {
            if (_bundleRequest.Status == PackStatus.WaitingForWifi)
            {
                var confirmation = Device.AssetDelivery.ConfirmCellularData();
                yield return confirmation;
                // A failed prompt counts as a refusal. The game quits and the coroutine ends, so
                // onResult is not called.
                if (confirmation.Error != DeliveryError.NoError || !confirmation.Result)
                {
                    App.Quit();
                    yield break;
                }
                // Waits for the status to move on, because the next pass would otherwise ask for
                // consent again.
                yield return Wait.While(() => _bundleRequest.Status == PackStatus.WaitingForWifi);
            }
            onProgress(_bundleRequest.Progress);
            yield return Wait.NextFrame;
        }

        if (_bundleRequest.Error != DeliveryError.NoError)
        {
            Log.Error($"LoadAssetBundle Error : {_bundleRequest.Error}");
            yield return Wait.NextFrame;
        }
        // Reached after a failure too. Success also passes an error object, whose text is empty,
        // so the caller judges by whether there is a bundle.
        onResult(_bundleRequest.Result, new AosBundleLoadErrorInfo(_bundleRequest.Error));
    }

    public bool IsDownloaded(string assetBundleName) => Device.AssetDelivery.IsDownloaded(assetBundleName);

    public void RemoveAssetBundle(string assetBundleName, Action<bool> onResult)
    {
        var removal = Device.AssetDelivery.Remove(assetBundleName);
        // LocalizeResourceManager records the new bundle's name only on true, but starts its
        // download either way.
        removal.WhenDone(() => onResult(removal.Error == DeliveryError.NoError));
    }

    /// <summary>Reports the pack's size in bytes, or -1 when the store cannot tell.</summary>
    public Steps CGetDownloadSize(string assetBundleName, Action<long> onResult)
    {
        var size = Device.AssetDelivery.GetDownloadSize(assetBundleName);
        yield return size;
        onResult(size.Error == DeliveryError.NoError ? size.Result : -1);
    }
}

namespace OvenBake.Engine;

/// <summary>Asset delivery where there is no store: every pack ships with the game and is served from there.</summary>
public sealed class ShippedPacks : IAssetDelivery
{
    /// <summary>A few frames, so that a loading bar is seen to fill.</summary>
    private const int FramesToDeliver = 12;

    /// <summary>The game's own files are never deleted: a removed pack only has to be retrieved again.</summary>
    private readonly HashSet<string> _removed = [];

    public PackRequest Retrieve(string pack)
    {
        var request = new PackRequest();
        Inbox.Current.Post(() => Deliver(request, pack, 1));
        return request;
    }

    public bool IsDownloaded(string pack) => !_removed.Contains(pack) && Bundle.Shipped(pack) is not null;

    public DeliveryOperation<bool> Remove(string pack) => Answer(_removed.Add(pack), ErrorFor(Bundle.Shipped(pack)));

    public DeliveryOperation<long> GetDownloadSize(string pack)
    {
        var bundle = Bundle.Shipped(pack);
        return Answer(bundle?.SizeInBytes ?? 0, ErrorFor(bundle));
    }

    /// <summary>Nothing here ever waits for Wi-Fi, and that is the store's answer when nothing does.</summary>
    public DeliveryOperation<bool> ConfirmCellularData() => Answer(false, DeliveryError.NetworkUnrestricted);

    private void Deliver(PackRequest request, string pack, int frame)
    {
        if (frame <= FramesToDeliver)
        {
            (request.Status, request.Progress) = (PackStatus.Retrieving, (float)frame / FramesToDeliver);
            Inbox.Current.Post(() => Deliver(request, pack, frame + 1));
            return;
        }
        var bundle = Bundle.Shipped(pack);
        _removed.Remove(pack);
        request.Finish(bundle, ErrorFor(bundle));
    }

    private static DeliveryError ErrorFor(Bundle? bundle) =>
        bundle is null ? DeliveryError.BundleUnavailable : DeliveryError.NoError;

    private static DeliveryOperation<T> Answer<T>(T result, DeliveryError error)
    {
        var operation = new DeliveryOperation<T>();
        Inbox.Current.Post(() => operation.Finish(result, error));
        return operation;
    }
}

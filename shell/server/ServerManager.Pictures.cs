/*
 * Fetches pictures through the shared WebTextureCache. DownloadTexture runs the cache's steps on
 * this component; DownloadSprite waits for them to end, then asks the cache again for the same
 * address as a sprite.
 */
namespace Varnik.Module.Server;

public sealed partial class ServerManager
{
    public void DownloadTexture(string? url, Action<Texture?>? downloadResult)
    {
        Trace("<color=blue>GetTexture :</color> " + url);
        if (string.IsNullOrEmpty(url))
        {
            // Without an address the callback runs inside this call, not on a later frame.
            downloadResult?.Invoke(null);
            return;
        }
        Run(WebTextureCache.Instance.CGetTexture(url, (usedCache, texture) =>
        {
            Trace($"<color=green>{(usedCache ? "Cache" : "Download")} :</color> {url}");
            downloadResult?.Invoke(texture);
        }));
    }

    /// <summary>A download that fails is tried a second time, by the cache.</summary>
    public void DownloadSprite(string? url, Action<Sprite?>? downloadResult) =>
        DownloadTexture(url, _ => WebTextureCache.Instance.GetSprite(url, downloadResult));
}

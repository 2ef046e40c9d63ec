using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Varnik.Module.Server;

/// <summary>
/// Pictures by their address: in memory for as long as the game runs and, when they are PNGs, in the data folder.
/// </summary>
public sealed partial class WebTextureCache : Component
{
    private const int LongestPlainName = 200, DigestLength = 16;

    private readonly Dictionary<string, Texture> textureCacheDict = [];

    public static WebTextureCache Instance
    {
        get
        {
            var held = Runtime.State<Holder>();
            return held.instance = held.instance.OrNull()
                ?? Scenes.FindAll<WebTextureCache>().FirstOrDefault()
                ?? new SceneObject(nameof(WebTextureCache)).Add(new WebTextureCache());
        }
    }

    /// <summary>Calls back with whether the picture needed no download, and the picture or null.</summary>
    public void GetTexture(string? url, Action<bool, Texture?>? callback) => Run(CGetTexture(url, callback));

    public void GetSprite(string? url, Action<Sprite?>? callback) =>
        GetTexture(url, (_, texture) => callback?.Invoke(texture is null ? null : new Sprite(texture)));

    public Steps CGetTexture(string? url, Action<bool, Texture?>? callback)
    {
        url ??= "";
        var fileName = FileNameOf(url);
        if (fileName != "" && GetLoadTexture(DataFolder.Current.PathOf(fileName)) is { } stored)
        {
            callback?.Invoke(true, stored);
            yield break;
        }

        var usedCache = url == "" || textureCacheDict.ContainsKey(url);
        if (!usedCache)
        {
            yield return Wait.NextFrame;
            if (!textureCacheDict.ContainsKey(url))
            {
                var exchange = Http.Get(url);
                yield return exchange;
                Keep(url, fileName, exchange.Reply);
            }
        }
        callback?.Invoke(usedCache, textureCacheDict.GetValueOrDefault(url));
    }

    /// <summary>The end of an address, from the last slash before its first ".png"; empty when there is none.</summary>
    public static string GetImageName(string? url)
    {
        var extension = url?.IndexOf(".png", StringComparison.Ordinal) ?? -1;
        var slash = extension < 0 ? -1 : url!.LastIndexOf('/', extension);
        return slash < 0 ? "" : url![(slash + 1)..];
    }

    /// <summary>The picture in a file of the data folder; null when it is missing or does not decode.</summary>
    public static Texture? GetLoadTexture(string path) =>
        DataFolder.Current.ReadBytes(Path.GetFileName(path)) is { } bytes ? Texture.Decode(bytes) : null;

    protected override void OnCreate() => Owner.KeepAcrossScenes();

    /// <summary>The server chooses the image name, so anything but a plain one is replaced by its digest.</summary>
    private static string FileNameOf(string url)
    {
        var name = GetImageName(url);
        var bytes = Encoding.UTF8.GetBytes(name);
        return bytes.Length <= LongestPlainName && !NotPlain().IsMatch(name)
            ? name
            : $"image-{Convert.ToHexStringLower(SHA256.HashData(bytes))[..DigestLength]}.png";
    }

    private void Keep(string url, string fileName, HttpReply reply)
    {
        if (reply.Error is not null || Texture.Decode(reply.Body) is not { } texture)
        {
            Log.Info($"{url} : {reply.Error ?? "The reply is not a picture"}");
            return;
        }
        textureCacheDict[url] = texture;
        if (fileName != "")
            DataFolder.Current.Write(fileName, reply.Body);
    }

    // What some file system refuses or reads as a path, a last character that one drops, and the names of devices.
    [GeneratedRegex(@"[\x00-\x1f<>:""/\\|?*]|[. ]$|^(con|prn|aux|nul|com\d|lpt\d) *\.", RegexOptions.IgnoreCase)]
    private static partial Regex NotPlain();

    private sealed class Holder
    {
        public WebTextureCache? instance;
    }
}

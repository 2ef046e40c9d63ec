namespace OvenBake.Engine;

public sealed record TextAsset(string Name, string Text);

/// <summary>A folder of assets delivered as one. Each is found by its file's bare name, and read when asked for.</summary>
public sealed class Bundle
{
    private readonly ILookup<string, string> _files;
    private readonly Dictionary<string, Texture?> _textures = [];

    private Bundle(string folder)
    {
        _files = Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .ToLookup(file => Path.GetFileNameWithoutExtension(file));
    }

    /// <summary>The bundle of that name among those that ship with the game, or null.</summary>
    public static Bundle? Shipped(string name) => Open(Runtime.State<HostServices>().ShippedBundles, name);

    /// <summary>The bundle of that name in a folder of bundles, or null. The name is compared, never made into a path.</summary>
    public static Bundle? Open(string shelf, string name)
    {
        var folders = Directory.Exists(shelf) ? Directory.GetDirectories(shelf) : [];
        return folders.FirstOrDefault(folder => Path.GetFileName(folder) == name) is { } found ? new Bundle(found) : null;
    }

    public long SizeInBytes => _files.SelectMany(files => files).Sum(file => new FileInfo(file).Length);

    public bool HasText(string name) => Find(name, ".xml") is not null;

    public TextAsset? Text(string name) =>
        Find(name, ".xml") is { } file && AssetFolder.ReadText(file) is { } text ? new TextAsset(name, text) : null;

    public Texture? Texture(string name)
    {
        if (!_textures.TryGetValue(name, out var texture) && Find(name, ".png") is { } file)
        {
            _textures[name] = texture = AssetFolder.ReadBytes(file) is { } bytes ? Engine.Texture.Decode(bytes) : null;
            texture?.Name = name;
        }
        return texture;
    }

    public AudioClip? Clip(string name) => Find(name, ".ogg") is { } file ? AudioClip.Load(file) : null;

    private string? Find(string name, string extension) =>
        _files[name].FirstOrDefault(file => Path.GetExtension(file) == extension);
}

using System.Collections.Concurrent;
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>What a slot can show: for each skin, a sprite (or none) and its place.</summary>
internal sealed class Attachment(string name, (Sprite? Sprite, Matrix3x2 Place)[] bySkin)
{
    public static Attachment Nothing { get; } = new("-", []);

    public string Name => name;

    public (Sprite? Sprite, Matrix3x2 Place) In(int skin) => skin < bySkin.Length ? bySkin[skin] : default;
}

/// <summary>A rig's skins, and the way from an attachment's name to its sprite in each of them.</summary>
internal sealed class Wardrobe(Func<string, Sprite?> findSprite)
{
    private readonly Dictionary<(string Skin, string Attachment), string> _swaps = [];
    private readonly Dictionary<string, (string Sprite, Matrix3x2 Place)> _aliases = [];
    private readonly ConcurrentDictionary<string, Attachment?> _found = new() { [Attachment.Nothing.Name] = Attachment.Nothing };

    public List<string> Skins { get; } = [];

    public void AddSkin(string skin, (string Attachment, string Replacement)[] replacements)
    {
        if (!Skins.Contains(skin)) Skins.Add(skin);
        foreach (var (attachment, replacement) in replacements) _swaps[(skin, attachment)] = replacement;
    }

    public void AddAlias(string name, string sprite, BonePlace place) => _aliases[name] = (sprite, place.Matrix);

    /// <summary>Null when no skin has anything by that name.</summary>
    public Attachment? Find(string name) => _found.GetOrAdd(name, static (key, self) => self.Resolve(key), this);

    private Attachment? Resolve(string name)
    {
        var looks = Skins.DefaultIfEmpty("").Select(skin =>
        {
            var worn = _swaps.GetValueOrDefault((skin, name), name).Replace("{skin}", skin);
            var (sprite, place) = _aliases.GetValueOrDefault(worn, (worn, Matrix3x2.Identity));
            return (Name: sprite, Sprite: findSprite(sprite.Replace("{skin}", skin)), Place: place);
        }).ToList();
        return looks.Exists(look => look.Sprite is not null) || looks.TrueForAll(look => look.Name == Attachment.Nothing.Name)
            ? new(name, [.. looks.Select(look => (look.Sprite, look.Place))])
            : null;
    }
}

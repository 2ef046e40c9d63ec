namespace OvenBake.Engine;

/// <summary>The game's rigs, read from <c>assets/rigs</c>, and the ways a layout puts one on the stage.</summary>
public static class Rigs
{
    private static readonly Lazy<RigLibrary> Shipped = new(() => new(Files(), (atlas, sprite) => Art.Atlas(atlas).Find(sprite)));

    public static RigLibrary Library => Shipped.Value;

    /// <summary>Reads every rig on another thread, so that no scene has to stop for its own.</summary>
    public static void ReadAhead() => Task.Run(() => Library.Problems.Count());

    /// <summary>An unknown rig logs an error and is empty.</summary>
    public static RigData Load(string name)
    {
        var data = Library.Find(name);
        foreach (var problem in data?.Problems ?? [$"There is no rig \"{name}\"."]) Log.Error(problem);
        return data ?? RigData.Empty;
    }

    /// <summary>Adds a rig, looping the animation <paramref name="play"/> if one is named.</summary>
    public static SceneObject Rig(this SceneObject owner, string name, int order = 0, string? play = null, string? skin = null)
    {
        var rig = owner.Add(new Rig { Data = Load(name), SortingOrder = order });
        if (skin is not null) rig.Skin = skin;
        if (play is not null) rig.Play(play, loop: true);
        return owner;
    }

    /// <summary>Keeps the object on a bone of the rig.</summary>
    public static SceneObject Follow(this SceneObject owner, Rig rig, string bone, bool turn = false)
    {
        owner.Add(new BoneFollower { turns = turn }).Follow(rig, bone);
        return owner;
    }

    private static IEnumerable<(string Path, string Text)> Files()
    {
        var folder = AssetFolder.PathOf("rigs");
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.rig", SearchOption.AllDirectories) : [];
        return files.Order(StringComparer.Ordinal).Select(file =>
            ("assets/rigs/" + Path.GetRelativePath(folder, file).Replace('\\', '/'), AssetFolder.ReadText(file) ?? ""));
    }
}

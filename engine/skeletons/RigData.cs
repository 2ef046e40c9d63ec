/*
 * Holds the bones, slots, skins and animations that puppets of one kind share, and the mistakes
 * met while reading them. Readers fill the internal lists and pass their lines through Each, which
 * turns a thrown RigMistake into an entry in Problems and goes on. Bones and slots are referred to
 * by index, so moving one after something points to it breaks that link.
 */
using System.Numerics;

namespace OvenBake.Engine;

internal sealed record RigBone(string Name, int Parent, BonePlace Rest);

internal sealed record RigSlot(string Name, int Bone, Attachment Rest)
{
    public Matrix3x2 Offset { get; init; }
    public Vector4 Tint { get; init; }
    public Flex? Flex { get; init; }
}

/// <summary>What all puppets of one kind share: bones, slots, skins and animations. It never changes once read.</summary>
public sealed class RigData
{
    /// <summary>A design pixel in world units.</summary>
    internal const float Pixel = 0.01f;

    private readonly OrderedDictionary<string, RigAnimation> _animations = [];
    private readonly List<string> _problems = [];

    internal RigData(string name, Func<string, string, Sprite?> findSprite)
    {
        Name = name;
        // Atlases is read when a sprite is looked for, not here, so atlases added later still
        // count, but Wardrobe keeps its first answer for a name.
        Wardrobe = new(sprite => Atlases.Select(atlas => findSprite(atlas, sprite)).FirstOrDefault(found => found is not null));
    }

    /// <summary>A rig with nothing in it.</summary>
    public static RigData Empty { get; } = new("(none)", (_, _) => null);

    public string Name { get; }
    public float MixDuration { get; internal set; } = 0.15f;
    public IReadOnlyList<RigAnimation> Animations => _animations.Values;
    public IReadOnlyList<string> Skins => Wardrobe.Skins;

    /// <summary>The mistakes in its text, each with file and line.</summary>
    public IReadOnlyList<string> Problems => _problems;

    internal Wardrobe Wardrobe { get; }
    internal List<string> Atlases { get; } = [];
    /// <summary>
    /// The root has index 0 and parent -1, by which BodyReader.AddReach tells that a chain is too
    /// short.
    /// </summary>
    internal List<RigBone> Bones { get; } = [new("root", -1, new(Vector2.Zero, 0, Vector2.One))];
    internal List<RigSlot> Slots { get; } = [];
    internal List<Reach> Reaches { get; } = [];
    internal List<RigAnimation> Overlays { get; } = [];

    public RigAnimation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    internal int BoneIndex(string name)
    {
        // Searches from the end, so the later of two bones with one name wins; without a match it
        // runs down to -1.
        var index = Bones.Count - 1;
        while (index >= 0 && Bones[index].Name != name) index--;
        return index;
    }

    internal int SlotIndex(string name) => Slots.FindIndex(slot => slot.Name == name);

    internal void Add(RigAnimation animation) => _animations[animation.Name] = animation;

    internal void Report(RigMistake mistake)
    {
        // A pose is read again for each animation that uses it, so the same mistake can arrive
        // several times.
        if (!_problems.Contains(mistake.Message)) _problems.Add(mistake.Message);
    }

    /// <summary>Reads lines one by one, noting mistakes and going on.</summary>
    internal void Each(IEnumerable<RigLine> lines, Action<RigLine> read)
    {
        foreach (var line in lines)
        {
            try
            {
                read(line);
            }
            catch (RigMistake mistake)
            {
                Report(mistake);
            }
        }
    }
}

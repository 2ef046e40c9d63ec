/*
 * Turns the body lines of a rig's text into bones, slots and reaches, in two phases. Gather only
 * files each line under a name, where a later line replaces an earlier one. Build must come after
 * all the lines are gathered: it adds bones, places, slots, slot order and reaches in that
 * sequence, since each stage looks up what earlier ones added. A mistake is noted through
 * RigData.Each and the remaining lines are still read.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Builds a rig's bones, slots and reaches.</summary>
internal sealed class BodyReader(RigData rig)
{
    /// <summary>
    /// In design pixels; AddSlot turns it into world units, 30 * 0.01 = 0.3.
    /// </summary>
    private const float DefaultSoftness = 30;

    private readonly OrderedDictionary<string, RigLine> _bones = [], _places = [], _slots = [], _reaches = [];

    public void Gather(RigLine line)
    {
        switch (line[0])
        {
            case "bone":
                _bones[line[1]] = line;
                // A new bone line cancels a place given before it, so only a place that comes
                // after the bone moves it.
                _places.Remove(line[1]);
                break;
            case "place": _places[line[1]] = line; break;
            case "slot": _slots[line[1]] = line; break;
            case "reach": _reaches[line[2]] = line; break;
            case "part":
                // Rot and scale go to the bone, other options to the slot: "part arm body 1 2 hand
                // rot=30 alpha=0.5" becomes "bone arm body 1 2 rot=30" and "slot arm arm hand
                // alpha=0.5".
                var turnsBone = line.Options.ToLookup(option => option.Key is "rot" or "scale", o => $"{o.Key}={o.Value}");
                Gather(line.With(["bone", line[1], line[2], line[3], line[4], .. turnsBone[true]]));
                Gather(line.With(["slot", line[1], line[1], .. line.Words[5..], .. turnsBone[false]]));
                break;
            default: throw line.Mistake($"unknown word '{line[0]}' (the lines of an animation are indented)");
        }
    }

    public void Build()
    {
        while (_bones.Count > 0) rig.Each([_bones.GetAt(0).Value], AddBone);
        rig.Each(_places.Values, line =>
        {
            var bone = Bone(line, line[1]);
            rig.Bones[bone] = rig.Bones[bone] with { Rest = Rest(line, 2) };
        });
        rig.Each(_slots.Values, AddSlot);
        rig.Each(_slots.Values, Reorder);
        rig.Each(_reaches.Values, AddReach);
    }

    // Parents go first, so that one pass over the bones poses them all.
    private void AddBone(RigLine line)
    {
        // Removed before anything can fail, so that Build's loop ends, and two bones that name
        // each other as parent give a mistake instead of endless recursion.
        _bones.Remove(line[1]);
        if (_bones.TryGetValue(line[2], out var parent)) AddBone(parent);
        rig.Bones.Add(new(line[1], Bone(line, line[2]), Rest(line, 3)));
    }

    private static BonePlace Rest(RigLine line, int first)
    {
        line.Allow(first + 2, "rot", "scale");
        return line.Place(new(line.Number(line[first]), line.Number(line[first + 1])));
    }

    private void AddSlot(RigLine line)
    {
        line.Allow(4, "at", "rot", "scale", "color", "alpha", "over", "under", "flex", "soft");
        var bone = Bone(line, line[2]);
        int[] flex = [.. line.Option("flex")?.Split(',').Select(name => Bone(line, name)) ?? []];
        // For a slot on bone a with flex b,c the parents must be a,b; without flex both sides are
        // empty and match.
        if (!flex.Select(link => rig.Bones[link].Parent).SequenceEqual(flex.Prepend(bone).SkipLast(1)))
            throw line.Mistake("each bone of 'flex' must be a child of the one before, and the first of the slot's bone");

        var shown = line.Words.ElementAtOrDefault(3) ?? line[1];
        var attachment = rig.Wardrobe.Find(shown);
        // Reported, not thrown, so that the slot still exists and animations can find it.
        if (attachment is null) rig.Report(line.Mistake($"'{rig.Name}' has no sprite '{shown}'"));
        rig.Slots.Add(new(line[1], bone, attachment ?? Attachment.Nothing)
        {
            Offset = line.Place(line.Pair(line.Option("at") ?? "0")).Matrix,
            Tint = new Vector4(line.Rgb(line.Option("color") ?? "#FFFFFF"), line.Option("alpha", 1)),
            Flex = flex.Length > 0 ? new(rig.Bones, flex, line.Option("soft", DefaultSoftness) * RigData.Pixel) : null,
        });
    }

    private void Reorder(RigLine line)
    {
        var over = line.Option("over");
        if ((over ?? line.Option("under")) is not { } other || rig.SlotIndex(line[1]) is not (>= 0 and var index)) return;
        if (rig.SlotIndex(other) < 0 || other == line[1]) throw line.Mistake($"no other slot '{other}'");
        var slot = rig.Slots[index];
        // Taken out before the other's index is looked up, as that may shift: in a, b, c, putting
        // a over c leaves b, c and inserts at 1 + 1, giving b, c, a.
        rig.Slots.RemoveAt(index);
        rig.Slots.Insert(rig.SlotIndex(other) + (over is null ? 0 : 1), slot);
    }

    private void AddReach(RigLine line)
    {
        line.Allow(3, "bend", "pull", "stretch", "turn");
        if (line.Option("bend") is not (null or "cw" or "ccw")) throw line.Mistake("'bend' is cw or ccw");
        var end = Bone(line, line[1]);
        var middle = rig.Bones[end].Parent;
        // If the end is the root itself, middle is -1 and the first test stops it before Bones is
        // indexed.
        if (middle <= 0 || rig.Bones[middle].Parent <= 0) throw line.Mistake($"'{line[1]}' needs two bones between it and root");
        rig.Reaches.Add(new(rig.Bones[middle].Parent, middle, end, Bone(line, line[2]))
        {
            Bend = line.Option("bend") == "cw" ? -1 : 1,
            Pull = line.Option("pull", 1),
            Stretch = MathF.Max(1, line.Option("stretch", 1)),
            Turns = line.Option("turn") != "no",
        });
    }

    private int Bone(RigLine line, string name) =>
        rig.BoneIndex(name) is >= 0 and var bone ? bone : throw line.Mistake($"no bone '{name}'");
}

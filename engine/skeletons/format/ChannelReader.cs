/*
 * Turns one clause, such as "-arm rot 0 90", into motions of the animation. Read picks the
 * channel, Bone or Slot finds the target's index, and KeyReader reads the values, given a rest
 * value for when the keys begin after time 0. Mistakes are thrown, for the caller's RigData.Each
 * to note.
 */
namespace OvenBake.Engine;

/// <summary>Reads one "TARGET CHANNEL KEYS" clause into an animation.</summary>
internal sealed class ChannelReader(RigData rig, RigAnimation animation, RigLine line)
{
    private readonly KeyReader _keys = new(line, animation);
    private readonly string _target = line[0].TrimStart('-').TrimEnd('?');

    public void Read()
    {
        // A wave has options of its own, which KeyReader.Wave checks.
        if (line.Words.ElementAtOrDefault(2) != "wave") line.Allow(int.MaxValue);
        // A leading '-' mirrors x, y and rot, by making their unit negative; the other channels
        // ignore it.
        var sign = line[0].StartsWith('-') ? -1 : 1;
        switch (line[1])
        {
            case "x": Bone(Channel.X, 0, sign * RigData.Pixel); break;
            case "y": Bone(Channel.Y, 0, sign * RigData.Pixel); break;
            case "rot": Bone(Channel.Angle, 0, sign * float.DegreesToRadians(1)); break;
            case "sx": Bone(Channel.ScaleX, 1); break;
            case "sy": Bone(Channel.ScaleY, 1); break;
            case "scale": Bone(Channel.Scale, 1); break;
            case "squash": Bone(Channel.Squash, 1); break;
            case "pull": Bone(Channel.Pull, 0); break;
            case "alpha": Slot(slot => new SlotMotion(slot, Channel.Alpha, _keys.Curve(rig.Slots[slot].Tint.W))); break;
            case "fill": Slot(slot => new SlotMotion(slot, Channel.Fill, _keys.Curve(1))); break;
            case "color":
                // One motion for each colour part, so the keys are read three times; Channel.Red +
                // part needs the members after Red to keep the order of the parts.
                foreach (var part in (int[])[0, 1, 2])
                    Slot(s => new SlotMotion(
                        s, Channel.Red + part, _keys.Curve(rig.Slots[s].Tint[part], t => line.Rgb(t)[part])));
                break;
            // A "." becomes a null step without a lookup, while "-" finds Attachment.Nothing.
            case "show": Slot(slot => new Showing(slot, _keys.Steps(Attachment))); break;
            case "over" or "under": Slot(slot => new Ordering(slot, _keys.Steps(Neighbour))); break;
            default: throw line.Mistake($"unknown channel '{line[1]}'");
        }
    }

    private void Bone(Channel channel, float rest, float unit = 1) =>
        Add(rig.BoneIndex(_target), "bone", bone => new BoneMotion(bone, channel, _keys.Curve(rest), unit));

    private void Slot(Func<int, IMotion> motion) => Add(rig.SlotIndex(_target), "slot", motion);

    private void Add(int index, string kind, Func<int, IMotion> motion)
    {
        // The keys are read inside motion, so for a missing target marked '?' they are skipped
        // too, and mistakes in them go unreported.
        if (index >= 0) animation.Motions.Add(motion(index));
        else if (!line[0].EndsWith('?')) throw line.Mistake($"'{rig.Name}' has no {kind} '{_target}'");
    }

    private Attachment Attachment(string name) =>
        rig.Wardrobe.Find(name) ?? throw line.Mistake($"'{rig.Name}' has no sprite '{name}'");

    private Beside Neighbour(string name) => rig.SlotIndex(name) is >= 0 and var slot && name != _target
        ? new(slot, Over: line[1] == "over")
        : throw line.Mistake($"'{rig.Name}' has no other slot '{name}'");
}

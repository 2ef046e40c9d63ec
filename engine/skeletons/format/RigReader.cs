/*
 * Turns a rig's lines into its data in stages. Gather sorts each line by its first word: some
 * change the rig at once, animation blocks and overlays are held back, and the rest goes to the
 * body reader. Animations are read only after the body is built, and overlays come last because
 * they look up animations by name.
 */
namespace OvenBake.Engine;

/// <summary>Gathers a rig's declarations, its base's first, so that later ones replace earlier ones; then builds them.</summary>
internal sealed class RigReader(RigData rig)
{
    private readonly BodyReader _body = new(rig);
    /// <summary>
    /// Under each name, the first line of the list is the header and the rest are its indented
    /// lines.
    /// </summary>
    private readonly Dictionary<string, List<RigLine>> _blocks = [];
    private readonly Dictionary<string, RigLine> _always = [];
    private List<RigLine>? _block;
    private bool _isAddition;

    public void Read(IEnumerable<RigLine> lines)
    {
        rig.Each(lines, Gather);
        _body.Build();
        var animations = new AnimationReader(rig, _blocks);
        rig.Each(_blocks.Values.Select(found => found[0]), header => animations.Read(header));
        rig.Each(_always.Values, line =>
            rig.Overlays.Add(rig.FindAnimation(line[1]) ?? throw line.Mistake($"no animation '{line[1]}'")));
    }

    private void Gather(RigLine line)
    {
        if (line.Indented)
        {
            (_block ?? throw line.Mistake("an indented line belongs under 'anim' or 'pose'")).Add(line);
            return;
        }
        // Each unindented line closes the open block, so an indented line after, say, "mix" is
        // refused.
        _block = null;
        switch (line[0])
        {
            case "rig" or "more": _isAddition = line[0] == "more"; break;
            case "anim" or "pose": Open(line); break;
            case "atlas":
                // A scene's atlas goes last, or its "body" or "shadow" would replace the character's everywhere.
                var atlases = line.Words[1..].Select(name => name.Replace("{rig}", rig.Name));
                // A base's lines come first, so inserting at the front puts a derived rig's
                // atlases before its base's: base A, then derived B, gives B, A.
                rig.Atlases.InsertRange(_isAddition ? rig.Atlases.Count : 0, atlases);
                break;
            case "always": _always[line[1]] = line; break;
            case "mix": rig.MixDuration = line.Number(line[1]); break;
            case "skins": Array.ForEach(line.Words[1..], name => rig.Wardrobe.AddSkin(name, [])); break;
            case "skin": rig.Wardrobe.AddSkin(line[1], line.Options); break;
            case "attach":
                line.Allow(3, "at", "rot", "scale");
                rig.Wardrobe.AddAlias(line[1], line[2], line.Place(line.Pair(line.Option("at") ?? "0")));
                break;
            default: _body.Gather(line); break;
        }
    }

    private void Open(RigLine header)
    {
        _block = [header];
        // A repeated name replaces the whole earlier block, while "+" reopens the existing list
        // and adds to it.
        if (header.Words is not [_, var name, "+"]) _blocks[header[1]] = _block;
        else _block = _blocks.GetValueOrDefault(name) ?? throw header.Mistake($"there is no '{name}' to add to");
    }
}

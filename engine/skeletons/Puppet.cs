/*
 * Turns a rig's data, overlays, chosen attachments and animation tracks into bone matrices and a
 * slot order, which drawing and measuring then read. Pose must run after a change to any of these
 * inputs or to the skin, because it alone clears the cached bounds; Rig sees to that before it
 * uses the puppet.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>One rig's body in one pose: where its bones are, and what its slots show in which order.</summary>
internal sealed class Puppet(RigData data)
{
    private readonly RigPose _rest = new(data), _pose = new(data), _beneath = new(data), _incoming = new(data);
    private readonly List<int> _order = new(data.Slots.Count);
    private Box? _bounds;

    public RigData Data => data;
    public int Skin { get; set; }

    /// <summary>By slot, the attachments that the code has set.</summary>
    public Attachment?[] Chosen { get; } = new Attachment?[data.Slots.Count];

    /// <summary>By bone, from its space to the rig's.</summary>
    public Matrix3x2[] Matrices { get; } = new Matrix3x2[data.Bones.Count];

    public Box Bounds => _bounds ??= Measure();

    public Sprite? SpriteIn(int slot) => _pose.Slots[slot].Shown.In(Skin).Sprite;

    /// <summary>
    /// Later layers win: the rest pose, then overlays, then chosen attachments, then tracks.
    /// Starting from rest keeps the last pose from leaking into this one.
    /// </summary>
    public void Pose(List<Track> tracks, double overlayTime)
    {
        _bounds = null;
        _pose.CopyFrom(_rest);
        // The remainder loops the overlay: at time 7.5 a duration of 2 gives 1.5. It is taken in
        // double, before the cast, so long running times keep their precision.
        foreach (var overlay in data.Overlays) overlay.Apply(_pose, (float)(overlayTime % overlay.Duration));
        for (var i = 0; i < Chosen.Length; i++) _pose.Slots[i].Shown = Chosen[i] ?? _pose.Slots[i].Shown;
        foreach (var track in tracks) track.Apply(_pose, _beneath, _incoming);

        PlaceBones(0);
        // Reaches need placed bones to solve against, and each solved one places the bones again
        // from its upper bone on, so the next reach sees the result.
        foreach (var reach in data.Reaches)
        {
            if (reach.Solve(_pose, Matrices[data.Bones[reach.Upper].Parent], Matrices[reach.Goal])) PlaceBones(reach.Upper);
        }
        OrderSlots();
    }

    public void Draw(Painter painter, in Matrix3x2 world, Color color)
    {
        foreach (var slot in _order)
        {
            var tint = Vector4.Clamp(_pose.Slots[slot].Tint, Vector4.Zero, Vector4.One);
            Cutout(slot)?.Draw(painter, world, new Color(tint.X, tint.Y, tint.Z, tint.W) * color);
        }
    }

    private Cutout? Cutout(int index)
    {
        var (slot, look) = (data.Slots[index], _pose.Slots[index]);
        var (sprite, place) = look.Shown.In(Skin);
        // Drawing and measuring both come through here, so a slot that shows nothing does not
        // widen the bounds either.
        return sprite is null || look.Tint.W <= 0 || look.Fill <= 0
            ? null
            : new(sprite, MathF.Min(look.Fill, 1), place * slot.Offset, Matrices[slot.Bone], slot.Flex, _pose);
    }

    private Box Measure()
    {
        Box? all = null;
        for (var slot = 0; slot < Chosen.Length; slot++)
        {
            if (Cutout(slot)?.Bounds() is { } box) all = all?.Including(box) ?? box;
        }
        return all ?? default;
    }

    /// <summary>
    /// Goes through the bones once by index, so a parent must come before its children; bone 0 is
    /// the root.
    /// </summary>
    private void PlaceBones(int first)
    {
        for (var i = first; i < Matrices.Length; i++)
            Matrices[i] = i == 0 ? _pose.Bones[0].Matrix : _pose.Bones[i].Matrix * Matrices[data.Bones[i].Parent];
    }

    private void OrderSlots()
    {
        _order.Clear();
        for (var slot = 0; slot < Chosen.Length; slot++) _order.Add(slot);
        for (var slot = 0; slot < Chosen.Length; slot++)
        {
            // With slots 0, 1, 2 and slot 0 over 2, removal leaves 1, 2 and the insert gives 1, 2,
            // 0; under 2 it gives 1, 0, 2. Removing first matters, as it shifts the neighbour's
            // index.
            if (_pose.Slots[slot].Beside is not { } beside) continue;
            _order.Remove(slot);
            _order.Insert(_order.IndexOf(beside.Slot) + (beside.Over ? 1 : 0), slot);
        }
    }
}

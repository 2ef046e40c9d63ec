/*
 * Holds the state that motions change in place: bone places, pulls and slot looks, starting from
 * the rig's rest. Poses are combined index by index, so both must belong to the same rig.
 */
using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Where a bone is in its parent; the angle is in radians.</summary>
internal struct BonePlace(Vector2 position, float angle, Vector2 scale)
{
    public Vector2 Position = position, Scale = scale;
    public float Angle = angle;

    public readonly Matrix3x2 Matrix
    {
        get
        {
            // Scales, then turns, then moves. With scale (2, 1), a quarter turn and position (5,
            // 0), the point (1, 0) becomes (2, 0), (0, 2) and finally (5, 2).
            var (sin, cos) = MathF.SinCos(Angle);
            return new(cos * Scale.X, sin * Scale.X, -sin * Scale.Y, cos * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>
    /// Angles blend as plain numbers, not the shorter way round: halfway from 350 to 10 degrees is
    /// 180.
    /// </summary>
    public readonly BonePlace Toward(in BonePlace to, float share) =>
        new(Vector2.Lerp(Position, to.Position, share), float.Lerp(Angle, to.Angle, share), Vector2.Lerp(Scale, to.Scale, share));
}

internal record struct SlotLook(Attachment Shown, Vector4 Tint, float Fill = 1, Beside? Beside = null)
{
    /// <summary>
    /// A field rather than a property, so that SlotMotion can write a single component in place.
    /// </summary>
    public Vector4 Tint = Tint;
}

/// <summary>Everything that animations set in a rig.</summary>
internal sealed class RigPose(RigData rig)
{
    public BonePlace[] Bones { get; } = [.. rig.Bones.Select(bone => bone.Rest)];
    public float[] Pulls { get; } = new float[rig.Bones.Count];
    public SlotLook[] Slots { get; } = [.. rig.Slots.Select(slot => new SlotLook(slot.Rest, slot.Tint))];

    public void CopyFrom(RigPose other)
    {
        other.Bones.CopyTo(Bones, 0);
        other.Pulls.CopyTo(Pulls, 0);
        other.Slots.CopyTo(Slots, 0);
    }

    /// <summary>Cross-fades to another pose. Attachments and the drawing order are that pose's at once.</summary>
    public void Toward(RigPose to, float share)
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            Bones[i] = Bones[i].Toward(to.Bones[i], share);
            Pulls[i] = float.Lerp(Pulls[i], to.Pulls[i], share);
        }
        for (var i = 0; i < Slots.Length; i++)
        {
            var (from, goal) = (Slots[i], to.Slots[i]);
            var tint = Vector4.Lerp(from.Tint, goal.Tint, share);
            // Starting from the goal's look brings its attachment and order along even at share 0;
            // only tint and fill are blended.
            Slots[i] = goal with { Tint = tint, Fill = float.Lerp(from.Fill, goal.Fill, share) };
        }
    }
}

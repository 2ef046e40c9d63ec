using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Bends one drawing along a chain of bones. Near a joint a point takes only a share of that joint's turn, which
/// keeps a limb's thickness where blending the bones' matrices would pinch it.</summary>
internal sealed class Flex
{
    private readonly record struct Joint(int Bone, BonePlace Rest, Matrix3x2 IntoBone, Vector2 Along);

    private readonly Joint[] _joints;

    public Flex(List<RigBone> bones, int[] chain, float softness)
    {
        _joints = new Joint[chain.Length];
        for (var i = 0; i < chain.Length; i++)
        {
            var rest = bones[chain[i]].Rest;
            Matrix3x2.Invert(rest.Matrix, out var intoBone);
            var arriving = Direction(Vector2.TransformNormal(rest.Position, intoBone));
            var leaving = i + 1 < chain.Length ? Direction(bones[chain[i + 1]].Rest.Position) : arriving;
            _joints[i] = new(chain[i], rest, intoBone, Direction(arriving + leaving) / softness);
        }
    }

    /// <summary>Where a point of the drawing goes, both in the space of the slot's bone.</summary>
    public Vector2 Bend(Vector2 point, RigPose pose, int from = 0)
    {
        if (from == _joints.Length) return point;
        ref readonly var joint = ref _joints[from];
        var inBone = Vector2.Transform(point, joint.IntoBone);
        var share = MathF.Min(1, 0.5f + Vector2.Dot(inBone, joint.Along));
        if (share <= 0) return point;
        var place = joint.Rest.Toward(pose.Bones[joint.Bone], share * share * (3 - 2 * share));
        return Vector2.Transform(Bend(inBone, pose, from + 1), place.Matrix);
    }

    private static Vector2 Direction(Vector2 way) => way == Vector2.Zero ? way : Vector2.Normalize(way);
}

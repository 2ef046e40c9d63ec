using System.Numerics;

namespace OvenBake.Engine;

/// <summary>Turns the two bones of a limb so that its end lies on a goal: a foot on the ground, a hand at the mouth.</summary>
internal sealed record Reach(int Upper, int Middle, int End, int Goal)
{
    /// <summary>1 when the middle joint bends counter-clockwise, -1 when clockwise.</summary>
    public int Bend { get; init; }
    public float Pull { get; init; }
    public float Stretch { get; init; }
    public bool Turns { get; init; }

    /// <summary>Returns whether the pose changed. Both matrices are in the rig's space.</summary>
    public bool Solve(RigPose pose, Matrix3x2 limbParent, Matrix3x2 goalMatrix)
    {
        var pull = Math.Clamp(Pull + pose.Pulls[Goal], 0, 1);
        ref BonePlace upper = ref pose.Bones[Upper], middle = ref pose.Bones[Middle], end = ref pose.Bones[End];
        var (first, second) = (middle.Position.Length(), end.Position.Length());
        if (pull == 0 || first * second == 0 || !Matrix3x2.Invert(limbParent, out var intoParent)) return false;

        var goal = goalMatrix * intoParent;
        var span = goal.Translation - upper.Position;
        var stretch = Math.Clamp(span.Length() / (first + second), 1, Stretch);
        var cosine = (span.LengthSquared() / (stretch * stretch) - first * first - second * second) / (2 * first * second);
        var joint = Bend * MathF.Acos(Math.Clamp(cosine, -1, 1));
        var lead = MathF.Atan2(second * MathF.Sin(joint), first + second * MathF.Cos(joint));
        var upperAngle = Heading(span) - lead - Heading(middle.Position);
        var middleAngle = joint + Heading(middle.Position) - Heading(end.Position);

        Turn(ref upper, upperAngle, pull);
        Turn(ref middle, middleAngle, pull);
        if (Turns) Turn(ref end, MathF.Atan2(goal.M12, goal.M11) - upperAngle - middleAngle, pull);
        middle.Position *= float.Lerp(1, stretch, pull);
        end.Position *= float.Lerp(1, stretch, pull);
        return true;
    }

    private static float Heading(Vector2 direction) => MathF.Atan2(direction.Y, direction.X);

    private static void Turn(ref BonePlace bone, float angle, float share) =>
        bone.Angle += MathF.IEEERemainder(angle - bone.Angle, MathF.Tau) * share;
}

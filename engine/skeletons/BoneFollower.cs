namespace OvenBake.Engine;

/// <summary>Keeps its object on a bone of a rig, also when that rig's data is swapped.</summary>
public sealed class BoneFollower : Component
{
    /// <summary>Whether it takes the bone's angle as well.</summary>
    public bool turns;

    private Rig? _rig;
    private string _bone = "";

    public void Follow(Rig rig, string bone)
    {
        (_rig, _bone) = (rig, bone);
        Snap();
    }

    internal void Snap()
    {
        // Until a rig has been given its data there is no bone to miss.
        if (_rig is not { IsDestroyed: false } || _rig.Data == RigData.Empty) return;
        var matrix = _rig.BoneMatrix(_bone);
        if (_rig.Data.BoneIndex(_bone) < 0) _rig = null;

        // In a parent that has shrunk to nothing no place can be told from another.
        if (Owner.Parent?.WorldMatrix.GetDeterminant() == 0) return;
        Owner.Position = Vec2.Zero.Transformed(matrix);
        if (turns) Owner.Rotation = (new Vec2(matrix.M11, matrix.M12) * MathF.Sign(matrix.GetDeterminant())).Angle;
    }

    protected override void OnEnable() => Runtime.State<RigStage>().Followers.Add(this);
    protected override void OnDisable() => Runtime.State<RigStage>().Followers.Remove(this);
}

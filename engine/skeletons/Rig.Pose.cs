using System.Numerics;

namespace OvenBake.Engine;

public sealed partial class Rig
{
    private Puppet _puppet = new(RigData.Empty);
    private double _overlayTime;
    private bool _isStale = true;
    private int _posedMoves;

    /// <summary>Setting it starts afresh: no animation, the first skin, and every slot as the data has it.</summary>
    public RigData Data
    {
        get => _puppet.Data;
        set
        {
            _puppet = new(value);
            _isStale = true;
            foreach (var track in _tracks) track.Play(null);
        }
    }

    public string Skin
    {
        get => Data.Skins.ElementAtOrDefault(_puppet.Skin) ?? "";
        set
        {
            if (Data.Wardrobe.Skins.IndexOf(value) is >= 0 and var skin) _puppet.Skin = skin;
            else Unknown("skin", value);
            _isStale = true;
        }
    }

    public override Box LocalBounds => Posed().Bounds;

    /// <summary>Puts an attachment (or none) in a slot, where it stays except while an animation shows another.</summary>
    public void SetAttachment(string slot, string? attachment)
    {
        var (index, shown) = (Data.SlotIndex(slot), attachment is null ? Attachment.Nothing : Data.Wardrobe.Find(attachment));
        if (index < 0) Unknown("slot", slot);
        else if (shown is null) Unknown("attachment", attachment!);
        else _puppet.Chosen[index] = shown;
        _isStale = true;
    }

    /// <summary>The sprite that a slot shows at this moment.</summary>
    public Sprite? SpriteIn(string slot)
    {
        if (Data.SlotIndex(slot) is >= 0 and var index) return Posed().SpriteIn(index);
        Unknown("slot", slot);
        return null;
    }

    /// <summary>Where a bone is in the world at this moment.</summary>
    public Vec2 BonePosition(string bone) => Vec2.Zero.Transformed(BoneMatrix(bone));

    /// <summary>From a bone's space to the world.</summary>
    public Matrix3x2 BoneMatrix(string bone) => Posed().Matrices[BoneIndex(bone)] * Owner.WorldMatrix;

    protected internal override void Draw(Painter painter) => Posed().Draw(painter, Owner.WorldMatrix, Color);

    /// <summary>An unknown bone logs an error and stands for the root.</summary>
    internal int BoneIndex(string bone)
    {
        var index = Data.BoneIndex(bone);
        if (index < 0) Unknown("bone", bone);
        return Math.Max(0, index);
    }

    private Puppet Posed()
    {
        var moves = 0;
        foreach (var track in _tracks) moves += track.Current?.Moves ?? 0;
        if (_isStale || moves != _posedMoves) _puppet.Pose(_tracks, _overlayTime);
        (_isStale, _posedMoves) = (false, moves);
        return _puppet;
    }
}

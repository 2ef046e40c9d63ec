namespace OvenBake.Engine;

internal enum Channel { X, Y, Angle, ScaleX, ScaleY, Scale, Squash, Pull, Red, Green, Blue, Alpha, Fill }

/// <summary>One line of an animation, laid on top of a pose at some strength.</summary>
internal interface IMotion
{
    /// <summary>What cannot be blended takes effect from this strength.</summary>
    const float Half = 0.5f;

    void Apply(RigPose pose, float time, float strength);
}

internal sealed class BoneMotion(int bone, Channel channel, ICurve curve, float unit) : IMotion
{
    private const float FlattestSquash = 0.01f;

    public void Apply(RigPose pose, float time, float strength)
    {
        ref var place = ref pose.Bones[bone];
        var value = curve.At(time) * unit;
        var factor = float.Lerp(1, value, strength);
        switch (channel)
        {
            case Channel.X: place.Position.X += value * strength; break;
            case Channel.Y: place.Position.Y += value * strength; break;
            case Channel.Angle: place.Angle += value * strength; break;
            case Channel.ScaleX: place.Scale.X *= factor; break;
            case Channel.ScaleY: place.Scale.Y *= factor; break;
            case Channel.Scale: place.Scale *= factor; break;
            case Channel.Squash: place.Scale *= new System.Numerics.Vector2(1 / MathF.Max(factor, FlattestSquash), factor); break;
            case Channel.Pull: pose.Pulls[bone] += value * strength; break;
        }
    }
}

internal sealed class SlotMotion(int slot, Channel channel, ICurve curve) : IMotion
{
    public void Apply(RigPose pose, float time, float strength)
    {
        ref var look = ref pose.Slots[slot];
        if (channel == Channel.Fill) look.Fill = float.Lerp(look.Fill, curve.At(time), strength);
        else look.Tint[channel - Channel.Red] = float.Lerp(look.Tint[channel - Channel.Red], curve.At(time), strength);
    }
}

internal sealed class Showing(int slot, Steps<Attachment> steps) : IMotion
{
    public void Apply(RigPose pose, float time, float strength)
    {
        if (strength >= IMotion.Half && steps.At(time) is { } attachment) pose.Slots[slot].Shown = attachment;
    }
}

/// <summary>A place in the drawing order next to another slot.</summary>
internal sealed record Beside(int Slot, bool Over);

internal sealed class Ordering(int slot, Steps<Beside> steps) : IMotion
{
    public void Apply(RigPose pose, float time, float strength)
    {
        if (strength >= IMotion.Half && steps.At(time) is { } beside) pose.Slots[slot].Beside = beside;
    }
}

/// <summary>Another animation used inside this one: repeating, or once if it has a start.</summary>
internal sealed class Layer(RigAnimation used, ICurve curve, float speed, float? start) : IMotion
{
    public void Apply(RigPose pose, float time, float strength)
    {
        var own = (time - (start ?? 0)) * speed;
        if (own < 0) return;

        // At the very end of a round it shows its last frame, not the next round's first.
        if (start is null && own > 0) own -= used.Duration * MathF.Max(0, MathF.Ceiling(own / used.Duration - 1.0001f));
        used.Apply(pose, MathF.Min(own, used.Duration), strength * curve.At(time));
    }
}

/*
 * Moves the tool between its home, its off-screen place and its targets. TakeStartPlace records
 * the first two and has to run before any travel that uses them. Trips home switch touch off and
 * give it back in Arrive, together with the guides. Exits begin with End, which sets endObject for
 * good, and from then on ReturnToPosition refuses to move the tool.
 */
namespace OvenBake_Scripts.Common;

public abstract partial class GrabObjectBase
{
    private const float FlyOffScreens = 2.5f, IntoTargetSeconds = 0.2f, HomeBeforeExitSeconds = 0.5f;

    /// <summary>
    /// Read only when TakeStartPlace runs; a later change does not move the off-screen place.
    /// </summary>
    public EOutDir startOutDir = EOutDir.Right;

    /// <summary>How far beyond the edge of the view its off-screen place lies.</summary>
    public float outPosDistance = 3;

    public bool isStartOut;

    /// <summary>It enters and leaves in its parent's space instead of the world's.</summary>
    public bool isLocal;

    /// <summary>
    /// Home in both spaces, because the hop in ReturnToPosition goes by the world position even
    /// when isLocal is set.
    /// </summary>
    protected Vec2 returnPos, returnLocalPos;

    /// <summary>The tool has made its exit, for good.</summary>
    protected bool endObject;

    /// <summary>
    /// In the parent's space if isLocal was set when it was taken, otherwise in the world's, so
    /// isLocal must not change afterwards.
    /// </summary>
    private Vec2 _startPos;

    public enum EOutDir { Up, Down, Left, Right }

    private Vec2 Place => isLocal ? Owner.LocalPosition : Owner.Position;
    private Vec2 Home => isLocal ? returnLocalPos : returnPos;

    public Tween ObjectIn(Action? endCallback, float duration)
    {
        SetActiveTouch(false);
        Sounds.PlayIfSet(inSoundKey);
        return TravelTo(Home, duration).Eased(Ease.OutBack).OnComplete(Arrive).OnComplete(endCallback);
    }

    /// <summary>Flies off along a direction.</summary>
    public Tween ObjectOut(Vec2 dir, Action? endCallback, float duration)
    {
        // Must come before the flight is created, since End kills every tween of the owner. With a
        // game size of 10 across, a direction of (1, 0) leads 25 to the right of the present
        // place.
        End();
        return LeaveFor(Place + dir * ResolutionManager.Instance.GameRealSize * FlyOffScreens, endCallback, duration);
    }

    /// <summary>Slides home and leaves from there. The sequence completes as it leaves; the callback once it has left.</summary>
    public TweenSequence ObjectReturnToOut(Action? endCallback, float duration)
    {
        End();
        Sounds.PlayIfSet(returnSoundKey);
        return Tweens.Sequence().Append(TravelTo(Home, HomeBeforeExitSeconds))
            .AppendCall(() => LeaveFor(_startPos, endCallback, duration));
    }

    public void EndInteract(Vec2 targetPos, Action? reachCallback)
    {
        End();
        // Switched off before the move, so that the collider meets nothing on the way into the
        // target.
        reactCollider2D?.Enabled = false;
        Owner.MoveTo(targetPos, IntoTargetSeconds).Linear().OnComplete(reachCallback);
    }

    public void EndInteractToLocal(SceneObject target, Action? reachCallback)
    {
        End();
        reactCollider2D?.Enabled = false;
        // As a child the tool follows a target that moves, and local zero is the target's own
        // origin.
        Owner.SetParent(target);
        Owner.MoveLocalTo(Vec2.Zero, IntoTargetSeconds).Linear().OnComplete(reachCallback);
    }

    /// <summary>Slides or hops home; null for a tool that has ended.</summary>
    protected Tween? ReturnToPosition(Action? returnCallback, bool isSliding, float jumpPowValue, float duration)
    {
        SetActiveTouch(false);
        // Touch stays off and returnCallback is not called, so a caller that waits for it must
        // check for null.
        if (endObject)
            return null;
        Sounds.PlayIfSet(returnSoundKey);
        // The hop's height grows with the distance: 4 units from home with a power of 0.5 gives 2.
        var way = isSliding
            ? TravelTo(Home, duration)
            : Owner.JumpTo(returnPos, Vec2.Distance(Owner.Position, returnPos) * jumpPowValue, duration);
        return way.OnComplete(Arrive).OnComplete(returnCallback);
    }

    private void TakeStartPlace()
    {
        (returnPos, returnLocalPos) = (Owner.Position, Owner.LocalPosition);
        // Counted from the origin, not from the tool: a size of (9, 5) and a distance of 3 put
        // Right at X = 12 and Left at X = -12, with Y unchanged.
        var beyond = ResolutionManager.Instance.GameRealSize + Vec2.All(outPosDistance);
        _startPos = startOutDir switch
        {
            EOutDir.Up => Place with { Y = beyond.Y },
            EOutDir.Down => Place with { Y = -beyond.Y },
            EOutDir.Left => Place with { X = -beyond.X },
            EOutDir.Right => Place with { X = beyond.X },
            _ => throw new ArgumentOutOfRangeException(nameof(startOutDir)),
        };
        // Only now may the tool be moved out, as its home has been read from where it stood.
        if (isStartOut && isLocal)
            Owner.LocalPosition = _startPos;
        else if (isStartOut)
            Owner.Position = _startPos;
    }

    private Tween TravelTo(Vec2 place, float duration) =>
        isLocal ? Owner.MoveLocalTo(place, duration) : Owner.MoveTo(place, duration);

    private Tween LeaveFor(Vec2 place, Action? endCallback, float duration)
    {
        Sounds.PlayIfSet(outSoundKey);
        return TravelTo(place, duration).Eased(Ease.InBack).OnComplete(endCallback);
    }

    private void Arrive()
    {
        SetActiveTouch(true);
        PlayGuide();
    }

    private void End()
    {
        // Set first, because the guide methods check it and then kill the guide instead of
        // starting a new one.
        endObject = true;
        Tweens.KillAllOf(Owner);
        _floatingGuideSeq?.Kill();
        // Lets go of the input, so that a finger still down does not go on holding a tool that is
        // leaving.
        InputManager.Instance.InputRelease();
        SetActiveTouch(false);
        KillTouchGuide();
    }
}

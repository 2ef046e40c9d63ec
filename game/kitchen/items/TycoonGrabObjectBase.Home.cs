/*
 * Brings an item home by a hop, a slide or a pop-up. The first two pass their tween to GoHome,
 * which blocks touch until the tween completes; the pop-up does the same by itself. The matching
 * return position must be set beforehand.
 */
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

// The ways home. An item cannot be touched until it is there.
public abstract partial class TycoonGrabObjectBase
{
    /// <summary>
    /// With a share of 0.2, an item 5 units from home hops 1 unit high.
    /// </summary>
    private const float HopShare = 0.2f, HopSeconds = 0.3f, PopUpSeconds = 0.5f;

    public Vec2 returnLocalPos, returnWorldPos;

    /// <param name="jumpPowValue">The height of the hop, as a share of the way.</param>
    public Tween ReturnToWorldPosition(
        Action? returnCallback = null, bool isSliding = false, float jumpPowValue = HopShare, float duration = HopSeconds) =>
        GoHome(returnCallback, isSliding
            ? Owner.MoveTo(returnWorldPos, duration)
            : Owner.JumpTo(returnWorldPos, Vec2.Distance(Owner.Position, returnWorldPos) * jumpPowValue, duration));

    /// <inheritdoc cref="ReturnToWorldPosition"/>
    public Tween ReturnToLocalPosition(
        Action? returnCallback = null, bool isSliding = false, float jumpPowValue = HopShare, float duration = HopSeconds) =>
        GoHome(returnCallback, isSliding
            ? Owner.MoveLocalTo(returnLocalPos, duration)
            : Owner.JumpLocalTo(returnLocalPos, Vec2.Distance(Owner.LocalPosition, returnLocalPos) * jumpPowValue, duration));

    /// <summary>Vanishes where it is and pops up at home.</summary>
    public void ReturnToPositionImmediately(Action? returnCallback = null)
    {
        SetActiveTouch(false);
        // Shrunk to nothing before it moves, so the jump to its place is not seen.
        Owner.Scaled(0).LocalPosition = returnLocalPos;
        Owner.ScaleTo(defaultScale, PopUpSeconds).Eased(Ease.OutBack).OnComplete(() =>
        {
            SetActiveTouch(true);
            returnCallback?.Invoke();
            TycoonTutorialManager.Instance?.PlayTutorial();
        });
    }

    private Tween GoHome(Action? returnCallback, Tween move)
    {
        SetActiveTouch(false);
        Sounds.PlayIfSet(returnSoundKey);
        return move.OnComplete(() =>
        {
            // Touch and guide come before the callback, because the callback may destroy the item,
            // as a raw MainTopping does. The tutorial resumes last, when the callback has run.
            SetActiveTouch(true);
            GuideGgulung(true);
            returnCallback?.Invoke();
            TycoonTutorialManager.Instance?.PlayTutorial();
        });
    }
}

/*
 * Shrinks a piece of trash into the cleaner and calls back when it arrives.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Something on the floor for the vacuum cleaner to swallow.</summary>
public sealed class HallCleanTrash : Component
{
    private const float SuckSeconds = 0.5f;

    public required SpriteRenderer trashSr;
    public required Collider trashCol2D;

    public void MoveToCleaner(SceneObject movePoint, Action? endCallback)
    {
        // Off first, so that the same piece cannot be caught twice.
        trashCol2D.Enabled = false;
        // As a child of the point, it moves toward local zero and so follows a cleaner that is
        // still moving.
        Owner.SetParent(movePoint);
        Owner.ScaleTo(0, SuckSeconds).Linear();
        Owner.MoveLocalTo(Vec2.Zero, SuckSeconds).Eased(Ease.OutQuad).OnComplete(endCallback);
    }
}

/*
 * Grows a bubble of suds on its spot and later pops it. SpawnBubble leaves the collider off, so a
 * raised bubble cannot be touched until SetBubbleReact(true).
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A spot on a dish where the sponge raises suds and the water washes them down.</summary>
public sealed class HallCleanBubble : Component
{
    private const float GrowSeconds = 0.3f, FadeSeconds = 0.25f, SinkSeconds = 0.65f, SinkDepth = 2;

    public required Rig bubbleSkelAnim;
    public required Collider bubbleCol2D;
    public required Template popParticle;
    public float targetScale = 1.2f;

    public void SpawnBubble(RigData data)
    {
        SetBubbleReact(false);
        (bubbleSkelAnim.Data, bubbleSkelAnim.SortingOrder, bubbleSkelAnim.Enabled) = (data, CleanOrder.Suds, true);
        bubbleSkelAnim.Play("idle", loop: true);
        Owner.Scaled(0).Rotated(Chance.Range(0f, 360f)).ScaleTo(targetScale, GrowSeconds).Linear();
    }

    public void RemoveBubble()
    {
        Sounds.PlayOncePerFrame("wash_faucet_bubble");
        // Off at once, so that water still running over the spot does not pop and count it twice.
        SetBubbleReact(false);
        popParticle.Make().Position = Owner.Position;
        // The fade ends well before the sinking: after 0.25 of 0.65 seconds the bubble is
        // invisible, having sunk about 0.77 of its 2 units.
        bubbleSkelAnim.FadeTo(0, FadeSeconds).Linear();
        Owner.MoveLocalYTo(Owner.LocalY - SinkDepth, SinkSeconds).Linear();
    }

    public void SetBubbleReact(bool on) => bubbleCol2D.Enabled = on;
}

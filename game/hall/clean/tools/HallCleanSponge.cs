/*
 * Each contact with a bubble spot raises suds there and asks the tableware whether the count is
 * complete; if so, the sponge leaves and the wash head is readied.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Raises suds on every spot of the dish that it touches.</summary>
public sealed class HallCleanSponge : HallCleanTool, IContactListener
{
    public HallCleanWash cleanWash = null!;
    public required HallCleanTableWear tableWear;
    public required RigData[] bubbleSkelDataAsset;
    public required Rig spongeSkelAnim;
    public required LoopParticleOnOff tailParticle;
    public required BoxCollider moveBoundary;

    protected override string WorkSoundKey => "wash_scrubber";

    public void OnContact(Collider other)
    {
        if (other.Owner.Get<HallCleanBubble>() is not { } spot)
            return;
        spot.SpawnBubble(Chance.Pick(bubbleSkelDataAsset));
        // Asked after SpawnBubble, so that the count can take in the spot just touched.
        if (tableWear.CheckBubbleCount())
            EndSponge();
    }

    public void EndSponge() => Leave(() =>
    {
        // The boundary is held by InputManager, not by the sponge, so left in place it would go on
        // limiting later drags.
        Confine(null);
        cleanWash.ReadyToWashHead();
        tableWear.SetAllBubbleReact(true);
    });

    protected override void OnFirstTouch() => Confine(moveBoundary);

    protected override void SetWorking(bool on)
    {
        Switch(tailParticle, on);
        Animate(spongeSkelAnim, on);
    }
}

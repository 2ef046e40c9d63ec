namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The faucet head on its hose: rinses the suds off, and slides back to its place when it is let go.</summary>
public sealed class HallCleanWashHead : HallCleanTool, IContactListener
{
    private const float ReturnSeconds = 0.5f;

    public HallCleanWash cleanWash = null!;
    public required HallCleanTableWear tableWear;
    public required Rig headSkelAnim;
    public required DrawBezier hoseLine;

    /// <summary>The water.</summary>
    public required LoopParticleOnOff loopParticle;

    public required BoxCollider moveBoundary;

    protected override string WorkSoundKey => "wash_faucet";

    public void OnContact(Collider other)
    {
        if (other.Owner.Get<HallCleanBubble>() is not { } spot)
            return;
        spot.RemoveBubble();
        if (tableWear.CheckRemoveBubbleCount())
            EndWashHead();
    }

    public void EndWashHead() => ObjectReturnToOut(() =>
    {
        Confine(null);
        cleanWash.EndCleanWashEvent();
    }, LeaveSeconds);

    protected override void OnCreate()
    {
        base.OnCreate();
        hoseLine.Init();
    }

    protected override void OnFirstFrame() => Run(CTrailHose());

    protected override void OnFirstTouch() => Confine(moveBoundary);

    protected override void OnPutDown() => ReturnToPosition(null, isSliding: true, jumpPowValue: 0.2f, ReturnSeconds);

    protected override void SetWorking(bool on)
    {
        Switch(loopParticle, on);
        Animate(headSkelAnim, on);
    }

    // At the end of each frame, or the hose would come loose from a head that a tween is moving.
    private Steps CTrailHose()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            hoseLine.SetLine(DrawBezier.FineResolution);
            yield return Wait.NextFrame;
        }
    }
}

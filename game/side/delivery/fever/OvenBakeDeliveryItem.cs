namespace OvenBake_Scripts.Delivery;

/// <summary>A jelly or an obstacle on the map.</summary>
public sealed class OvenBakeDeliveryItem : Component
{
    public enum EItemKind { Jelly, Big, Danger }

    public required EItemKind myKind;
    public required Template jellyParticle, bigJellyParticle;
    public string dangerHitSoundKey = "";

    /// <summary>The pickup's effect, which scrolls on with the map.</summary>
    public void PlayParticle()
    {
        if (myKind == EItemKind.Danger)
            return;
        var big = myKind == EItemKind.Big;
        Sounds.PlayOncePerFrame(big ? "delivery_1_get_jelly_big" : "delivery_1_get_jelly");
        (big ? bigJellyParticle : jellyParticle).Make(Owner.Parent, Owner.Position);
    }

    /// <summary>Knocked off the screen by the motorcycle.</summary>
    public void Out()
    {
        Sounds.Play("delivery_1_run_hit");
        RotateWithMove(Owner, Owner.Position + ResolutionManager.Instance.GameRealSize * 2, 1);
    }

    public TweenSequence RotateWithMove(SceneObject target, Vec2 targetPoint, float duration) =>
        Tweens.Sequence().Append(target.MoveTo(targetPoint, duration)).Join(target.RotateBy(360, 1));
}

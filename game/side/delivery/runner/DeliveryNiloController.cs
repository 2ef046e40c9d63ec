/*
 * Takes the runner's input and keeps track of when he may jump. A tap off the UI calls Jump, which
 * clears canJump, pushes the foot and sets the body's pose; when the foot lands it invokes
 * LandingAction, and Landing sets the run pose and allows the next jump. OnFrame also watches an
 * armed hand-over and plays it when its point is reached.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

/// <summary>The runner's root: turns taps into jumps, and leads him through the hand-overs to the end of the run.</summary>
public sealed partial class DeliveryNiloController : Component
{
    public required OvenBakeDeliveryFeverGauge feverGauge;
    public required SpriteRenderer crashEff;

    // These two refer back to the controller, so the layout sets them once it exists.
    public DeliveryNiloBody niloBody = null!;
    public OvenBakeDeliveryNiloFoot niloFoot = null!;

    public Action? LandingAction;
    public bool canJump = true;

    /// <summary>The last house is done.</summary>
    public bool deliveryEnding;

    private Vec2 _initPos;
    private TweenSequence _crashEffSeq = null!;
    private bool _soundInverse;
    private int _jumNarrCount;

    private static OvenBakeDeliveryScene Scene => OvenBakeDeliveryScene.Instance;

    public Tween InScene() => Owner.MoveXTo(_initPos.X, 1).Linear();

    public void Jump()
    {
        Report("delivery_jump");
        // The cheer sounds on every other jump: the count goes 0, 1, 0, so the first and third
        // jumps have a voice, and the two recordings take turns.
        if (_jumNarrCount <= 0)
        {
            Sounds.Play(_soundInverse ? "delivery_1_nilo_yeh_01" : "delivery_1_nilo_yeh_02");
            _soundInverse = !_soundInverse;
        }
        _jumNarrCount = (_jumNarrCount + 1) % 2;
        Sounds.Play("delivery_1_nilo_jump");
        canJump = false;
        niloFoot.Jump();
        niloBody.SetNiloAnim(DeliveryNiloBody.EPlayerState.Jump, loop: true);
    }

    public void PlayHurtEff() => _crashEffSeq.Restart();

    protected override void OnCreate()
    {
        LandingAction += Landing;
        // Remembered before he is moved out past the left edge, since InScene brings him back to
        // this X.
        _initPos = Owner.Position;
        Owner.X = -(ResolutionManager.Instance.GameRealSize.X + 3);
        _crashEffSeq = Tweens.Sequence().For(crashEff)
            .Append(crashEff.FadeTo(1, 0.25f).Linear()).Append(crashEff.FadeTo(0, 0.25f).Linear()).KeptAlive().Paused();
        _crashEffSeq.OnComplete(_crashEffSeq.Rewind);
    }

    protected override void OnFrame()
    {
        if (canJump && Pointer.WentDown && !Ui.IsPointerOver)
            Jump();
        if (_reachDelivery && Owner.X >= _deliveryPoint!.X)
            PlayDelivery();
    }

    private void Landing()
    {
        // A landing in mid-hurt is left to CHurtTime, which restores the run and canJump itself.
        if (deliveryEnding || niloBody.onHurt)
            return;
        niloBody.SetNiloAnim(DeliveryNiloBody.EPlayerState.Run, loop: true);
        // A landing must not give back the jump that an armed hand-over has taken; EndDelivery
        // does that when it is over.
        if (!_onDelivery && !Scene.isTutorial)
            canJump = true;
    }
}

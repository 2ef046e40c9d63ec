/*
 * Plays one customer's part in the queue. InitTruckCustomer must come first, as it gives the rig
 * its data and sets the kind that the voice sounds are named after. The spawner then calls the
 * steps: MoveToLeft to come up, PlayHungry and StopHungry around the wait, PlayHappyAnim for the
 * right food, and MoveToOut to pay and leave. The customer does not check its stage, so the order
 * of these calls is up to the caller.
 */
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.FoodTruck.OvenBakeFoodTruckCustomerSpawner;

namespace OvenBake_Scripts.FoodTruck;

/// <summary>One of the queue: it walks up, waits, cheers its food, pays, and hurries off eating.</summary>
public sealed class FoodTruckCustomer : Component
{
    public const int Order = -11;

    private const string _idle = "idle", _walk = "walk", _hungry = "hungry", _happy = "happy", _eatWalk = "eatwalk";
    private const float WalkSpeed = 4, LeaveSpeed = 6, GoneBeyondEdge = 4, HungryEvery = 5, HeartsAboveHead = 0.5f;

    public required Rig customerSkelAnim;
    public required RewardCoinSpawner coinSpawner;
    public required Template heartParticle;

    private StepSequence? _hungryCor;
    private float _heartParticlePosY;
    private EFoodTruckCustomerKind _myKind;

    public void InitTruckCustomer(EFoodTruckCustomerKind kind, RigData data)
    {
        (_myKind, customerSkelAnim.Data, customerSkelAnim.SortingOrder) = (kind, data, Order);
        SetAnimation(_idle, loop: true);
        // Measured only now, since the bounds depend on the rig data set above.
        _heartParticlePosY = customerSkelAnim.Bounds.Height + HeartsAboveHead;
    }

    public TrackEntry SetAnimation(string animName, bool loop) =>
        customerSkelAnim.Play(OvenBakeFoodTruckScene._base + animName, loop);

    public TrackEntry PlayHappyAnim()
    {
        Say("joy");
        return SetAnimation(_happy, loop: false);
    }

    public void PlayHungryAnim()
    {
        Sounds.Play("foodtruck_2_hungy");
        Say("hungry");
        SetAnimation(_hungry, loop: false);
        customerSkelAnim.Queue(OvenBakeFoodTruckScene._base + _idle, loop: true);
    }

    public void PlayHungry()
    {
        // Without this, a second call would leave two loops running, and StopHungry could reach
        // only the newer.
        StopHungry();
        _hungryCor = Run(CHungry());
    }

    public void StopHungry() => _hungryCor?.Stop();

    public void MoveToLeft(float distance, Action? endCallback)
    {
        SetAnimation(_walk, loop: true);
        // AsSpeed makes the 4 a speed, so the time follows from the distance: one place of 2.5
        // takes 0.625 seconds.
        Owner.MoveXTo(Owner.X - distance, WalkSpeed).AsSpeed().Linear()
            .OnComplete(() => SetAnimation(_idle, loop: true)).OnComplete(endCallback);
    }

    public void MoveToOut(string foodName, Action? endCallback)
    {
        Sounds.Play("foodtruck_2_particle");
        heartParticle.Make(Owner).LocalPosition = (0, _heartParticlePosY);
        Pay();

        var eat = foodName == "drink" ? "drink" : "eat";
        Sounds.Play($"foodtruck_2_{eat}");
        Say(eat);
        customerSkelAnim.SetAttachment("menu", foodName);
        // A mix of 0 cuts straight to this animation, with no blend from the one before.
        SetAnimation(_eatWalk, loop: true).MixDuration = 0;
        Owner.MoveXTo(-(ResolutionManager.Instance.GameRealSize.X + GoneBeyondEdge), LeaveSpeed).AsSpeed().Linear()
            .OnComplete(endCallback);
    }

    /// <summary>
    /// The coin offset cancels the customer's own height: standing at -1.12 gives +1.12. In the
    /// tutorial no coin is counted or spawned.
    /// </summary>
    private void Pay()
    {
        var scene = OvenBakeFoodTruckScene.Instance;
        (coinSpawner.coinSpawnPoint, coinSpawner.spawnDuration, coinSpawner.coinAddPos) = (Owner, 1, (0, -Owner.Y));
        if (scene.isTutorial)
            return;
        scene.spawnCoinNum++;
        coinSpawner.SpawnCoin(1, "foodtruck_2_coin");
    }

    /// <summary>
    /// For ZipZip and joy the key is foodtruck_2_zipzip_joy; the enum's capitals are why the whole
    /// is lowered.
    /// </summary>
    private void Say(string mood) => Sounds.Play($"foodtruck_2_{_myKind}_{mood}".ToLowerInvariant());

    private Steps CHungry()
    {
        while (true)
        {
            // Waiting comes first, so the first complaint is 5 seconds after PlayHungry.
            yield return Wait.Seconds(HungryEvery);
            PlayHungryAnim();
        }
    }
}

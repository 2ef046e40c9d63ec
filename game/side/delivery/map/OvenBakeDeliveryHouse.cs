/*
 * Runs a customer's house, from its looks to its payment. SetHouse dresses it and freezes the
 * customer in the first pose. When the runner's foot enters the trigger, OnContact passes it the
 * stopping point and two callbacks: TakePizza opens the door, wakes the customer and starts the
 * coins, and EndDelivery closes the hand-over with hearts.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

/// <summary>A customer's house: its trigger arms a hand-over, and it pays for the pizza.</summary>
public sealed class OvenBakeDeliveryHouse : Component, IContactListener
{
    private const string _take = "take";
    /// <summary>
    /// The door's index in houseSkelArr, which has the building at 0.
    /// </summary>
    private const int Door = 1, CustomerOrder = -10;

    public required Rig[] houseSkelArr;
    public required RigData[] customerSkelDataArr;
    public required Rig customerSkelAnim;
    public required SceneObject coinSpawnPoint, deliveryPoint;
    public required Template getCoinPref, doorParticle, heartParticle, coinParticle;

    public void SetHouse(EDeliveryMapKind mapKind, int index, int customerIndex)
    {
        // Skin names count from 1, so index 0 gives a map kind followed by "_1".
        foreach (var part in houseSkelArr)
            part.Skin = $"{mapKind}_{index + 1}";
        customerSkelAnim.Data = customerSkelDataArr[customerIndex];
        // Mix 0 takes the pose at once, and a time scale of 0 then holds it until TakePizza sets
        // the scale to 1.
        customerSkelAnim.Play("game02/take", mix: 0);
        (customerSkelAnim.TimeScale, customerSkelAnim.SortingOrder) = (0, CustomerOrder);
    }

    public void TakePizza()
    {
        doorParticle.Make(houseSkelArr[Door].Owner);
        Run(CSpawnCoin());
        After(0.7f, () => Sounds.Play("delivery_1_door_open"));
        After(1.5f, () => Sounds.Play("delivery_1_door_close"));
        foreach (var part in houseSkelArr)
            part.Play(_take);
        customerSkelAnim.TimeScale = 1;
    }

    /// <summary>
    /// Colliders without a body, and bodies without a foot, are ignored.
    /// </summary>
    public void OnContact(Collider other) =>
        other.Body?.Owner.Get<OvenBakeDeliveryNiloFoot>()?.DeliveryEvent(deliveryPoint, TakePizza, EndDelivery);

    private void EndDelivery()
    {
        Sounds.Play("delivery_pizza_particle");
        heartParticle.Make(coinSpawnPoint);
    }

    private Steps CSpawnCoin()
    {
        var scene = OvenBakeDeliveryScene.Instance;
        var payment = scene.setUI.Pay(scene.CoinsPerHouse, this);
        for (var i = 0; i < scene.CoinsPerHouse; i++)
        {
            Sounds.Play("delivery_1_coin");
            coinParticle.Make(coinSpawnPoint);
            var coin = getCoinPref.Make(coinSpawnPoint);
            payment.SetOff(coin.MoveLocalYTo(coin.LocalY + 1, 0.25f).Linear().OnComplete(coin.Destroy));
            // The pauses add up to one second whatever the number: 5 coins would leave 0.2 s
            // apart. With no coins the loop, and this division, are never reached.
            yield return Wait.Seconds(1f / scene.CoinsPerHouse);
        }
    }
}

/*
 * Leads the runner through the hand-overs and the ending. DeliveryEvent arms one and forbids
 * jumping; OnFrame calls PlayDelivery once the point is reached, and the body calls EndDelivery
 * back when its animation is over. After the last house ReadyToEndingEvent resets the body, and
 * EndingEvent later slows the world to a stop, moves him to the end point and starts the closing
 * animations.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

public sealed partial class DeliveryNiloController
{
    private int _deliveryNum;

    /// <summary>A hand-over is armed or playing.</summary>
    private bool _onDelivery;

    /// <summary>A hand-over is armed, and waits for the runner to reach its point.</summary>
    private bool _reachDelivery;

    private SceneObject? _deliveryPoint;
    private Action? _reachCallback, _endCallback;

    /// <summary>Arms a hand-over, which plays when the point has come to the runner.</summary>
    public void DeliveryEvent(SceneObject deliveryPoint, Action reachCallback, Action endCallback)
    {
        (canJump, _onDelivery, _reachDelivery) = (false, true, true);
        (_deliveryPoint, _reachCallback, _endCallback) = (deliveryPoint, reachCallback, endCallback);
    }

    public void EndingEvent(SceneObject niloEndingPoint) => Run(CEndingEvent(niloEndingPoint));

    private void PlayDelivery()
    {
        // Disarmed first, or OnFrame would start the same hand-over again in the next frame.
        _reachDelivery = false;
        _reachCallback?.Invoke();
        niloBody.DeliveryEvent(EndDelivery);
    }

    private void EndDelivery()
    {
        _onDelivery = false;
        _endCallback?.Invoke();
        Report($"delivery_{++_deliveryNum}");
        // With three houses, the first two hand-overs give the jump back, while the third leaves
        // it off and begins the ending.
        canJump = _deliveryNum < Scene.HouseCount;
        if (!canJump)
            ReadyToEndingEvent();
    }

    private void ReadyToEndingEvent()
    {
        deliveryEnding = true;
        feverGauge.GaugeDisappear();
        niloBody.ForceReset();
        Scene.ReadyToEndDelivery();
    }

    private Steps CEndingEvent(SceneObject niloEndingPoint)
    {
        yield return Scene.SlowToStop(1.5f);
        yield return Owner.MoveTo(niloEndingPoint.Position, 1).Linear();
        Report("delivery_clear");
        Sounds.Play("delivery_1_nilo_joy_02");
        Sounds.Play("delivery_1_rufa_joy");
        Scene.EndingEvent();
        niloBody.EndDeliveryEvent();
    }
}

/*
 * Lets the player pick a customer up, carry it over the chairs and drop it. OnPress stops what it
 * was doing and gives up its seat. While bGrab holds, the contact callbacks keep _targetChair and
 * _inChairArea in step with the chair underneath. OnRelease then seats it there, or sends it on
 * through WalkOn once Ggulung completes.
 */
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

// In the player's hand: a free chair swells under the customer, and takes it when it is let go.
public sealed partial class OvenBakeHallCustomer : IContactListener
{
    /// <summary>It has ordered, and has not sat down since it was picked up.</summary>
    public bool onHand;

    private bool _inChairArea;

    public void OnContact(Collider other)
    {
        if (!bGrab || other.Body?.Owner.Get<OvenBakeHallChair>() is not { canSit: true } chair)
            return;
        // Shrinks the previous chair while _targetChair still points at it; after SettingChair
        // nothing here could reach it.
        LeaveChairArea();
        _inChairArea = true;
        chair.ScalingChair(true);
        SettingChair(chair);
    }

    public void OnContactEnd(Collider other)
    {
        // When the customer slides from chair A onto chair B, B is already the target, so the late
        // end of contact with A is ignored.
        if (bGrab && other == _targetChair?.chairCol2D)
            LeaveChairArea();
    }

    protected override void OnPress(UserInput input)
    {
        if (_isPause)
            return;
        base.OnPress(input);
        _orderOrOutCor?.Stop();
        _moveTween?.Kill();
        _waitsForChair = false;
        SetOrderBubble(false, 0.1f);
        GiveUpSeat();
        WaitEvent(false);
        if (_isReservation)
        {
            onHand = true;
            Hall.GrabCustomer(this, grab: true);
        }
        SetAnimation(_idle, loop: true);
        AnalyticsManager.Instance.LogEvent(EventType.btn_click, "customer_click");
    }

    protected override void OnRelease(UserInput input)
    {
        if (_isPause)
            return;
        // This path skips base.OnRelease, so bGrab is cleared by hand, and the state must be Sit
        // before ActingByState reads it.
        if (_inChairArea && _targetChair is { canSit: true })
        {
            Sounds.Play("con_1_character_put");
            (_inChairArea, bGrab, _currState) = (false, false, ECustomerState.Sit);
            ActingByState();
            return;
        }

        LeaveChairArea();
        base.OnRelease(input);
        SetBodyInput(false);
        SetSideScale();
        UISetter.Ggulung(Owner).OnComplete(WalkOn);
    }

    private void WalkOn()
    {
        SetBodyInput(true);
        SwabGrabCollider(false);
        // _isOut survives being carried, so a customer whose patience ran out goes on leaving
        // instead of looking for a chair.
        if (_isOut)
            OutEvent();
        else
            ReExploreTarget();
    }

    private void LeaveChairArea()
    {
        if (_inChairArea)
            _targetChair?.ScalingChair(false);
        _inChairArea = false;
    }
}

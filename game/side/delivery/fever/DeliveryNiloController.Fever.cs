namespace OvenBake_Scripts.Delivery;

public sealed partial class DeliveryNiloController
{
    public void FillGauge(int addNum) => feverGauge.FillGauge(addNum, () =>
    {
        // Jellies come in bunches, so several fills may end on one full gauge.
        if (feverGauge.gaugePer >= 1 && !niloBody.OnFever && !deliveryEnding)
            FeverTime();
    });

    public void FeverTime()
    {
        niloBody.SetFeverStartCallback(StartFever);
        niloBody.StartFeverTime();
    }

    public void StartFever()
    {
        Sounds.Play("delivery_1_nilo_scooter");
        Sounds.Play("delivery_1_get_scooter");

        // A hand-over keeps the world still, and sets the speed itself when it ends.
        if (!niloBody.playDeliveryEvent)
            Scene.SetFeverSpeed();
        feverGauge.FeverTime(EndFever);
    }

    private void EndFever()
    {
        if (deliveryEnding)
            return;
        if (!niloBody.playDeliveryEvent)
            Scene.ResetSpeed();
        niloBody.EndFeverTime();
    }
}

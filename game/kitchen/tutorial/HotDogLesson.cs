namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Bun, roast, fill, serve.</summary>
public sealed class HotDogLesson(GrillCounter counter, SortingGroup hotDogBundle)
    : GrillLesson(counter, hotDogBundle, stepCount: 4)
{
    public const int ServeStep = 3;

    public override void Play()
    {
        if (Step == ServeStep)
            Manager.SetDragHand(Board, Customer);
        else
            base.Play();
    }

    public override void End()
    {
        base.End();
        Manager.SetCanHotDogTopping(true);
    }

    protected override void SetOpen(bool on)
    {
        Manager.SetCanHotDogDrink(on);
        Manager.SetSideInput(on);
    }
}

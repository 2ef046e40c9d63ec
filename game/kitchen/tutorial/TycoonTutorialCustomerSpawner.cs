/*
 * Makes the lesson's customer from a template at the spawn point and starts it with the kind and
 * order held in the public fields.
 */
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon.Tutorial;

/// <summary>Seats the one customer of a lesson.</summary>
public sealed class TycoonTutorialCustomerSpawner : Component
{
    private const int MiddleSeat = 1;

    public ECustomerKind customerKind;
    public EOrderKind orderKind;
    public TycoonCustomer? tutorialCustomer;
    public required Template<TycoonCustomer> tycoonCustomerPref;
    public required SceneObject spawnPos;

    private Atlas? _currMakeAtlas;

    public void InitTycoonSpawner(Atlas atlas)
    {
        (_currMakeAtlas, customerKind, orderKind) = (atlas, ECustomerKind.Mirta, EOrderKind.Main);
        SpawnTutorialTycoonCustomer();
    }

    /// <summary>
    /// InitTycoonSpawner must have run before, as it supplies the atlas. The kinds are read afresh,
    /// so a change to the fields counts for the next customer.
    /// </summary>
    public void SpawnTutorialTycoonCustomer()
    {
        tutorialCustomer = tycoonCustomerPref.Make(spawnPos);
        tutorialCustomer.isTutorial = true;
        tutorialCustomer.InitTutorialCustomer(this, customerKind, orderKind, _currMakeAtlas!, MiddleSeat);
    }
}

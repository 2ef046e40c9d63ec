using static OvenBake_Scripts.Tycoon.Pizza.OvenBaker;

namespace OvenBake_Scripts.Tycoon.Pizza;

/// <summary>A source of one topping or sauce, which leaves some on every spot that it is carried over.</summary>
public sealed class PizzaTopping : TycoonGrabObjectBase
{
    private const int CarryLift = 5;

    public EPizzaToppingKind myKind;

    /// <summary>What it leaves on the pizza; a sauce's shape comes from the spot.</summary>
    public RigData toppingSkelData = RigData.Empty;

    /// <summary>For a sauce: the full scoop that is carried in place of the sprite.</summary>
    public Rig? scoopSkelAnim;

    public ESauceKind mySauceKind;

    /// <summary>The names are those of the sauces' skins.</summary>
    public enum ESauceKind { None, cheese, tomato, white }

    private static OvenBaker Baker => Kitchen.Scene.ovenBaker;

    private string Group => myKind switch
    {
        EPizzaToppingKind.Pepperoni or EPizzaToppingKind.Shrimp or EPizzaToppingKind.Bacon => "protein",
        EPizzaToppingKind.Paprika or EPizzaToppingKind.Onion or EPizzaToppingKind.Mushroom => "vege1",
        EPizzaToppingKind.Pineapple or EPizzaToppingKind.Olive or EPizzaToppingKind.Pepper => "vege2",
        _ => "sauce",
    };

    public override void OnPress(UserInput input)
    {
        base.OnPress(input);
        if (!Baker.pizzaPlate.onDough)
        {
            Baker.PlayTargetGgulungGuide(EPizzaToppingKind.Dough, true);

            // The press hid the lesson's hand, and nothing is on its way home to bring it back.
            Kitchen.Lesson.PlayTutorial();
            return;
        }
        ShowGhost(true);
        objectRenderer!.SortingOrder += CarryLift;
        Kitchen.Report($"_{Group}_put");
        ShowScoop(true);
    }

    public override void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        ShowGhost(false);
        base.OnRelease(input);
        Baker.pizzaPlate.ResetAllCanTopping();
        ReturnToLocalPosition(() =>
        {
            objectRenderer!.SortingOrder -= CarryLift;
            ShowScoop(false);
        });
        RefreshColliderData();
    }

    private void ShowGhost(bool on) => Baker.PlayTargetAlphaGuide(myKind, mySauceKind, on, -1);

    private void ShowScoop(bool on)
    {
        if (scoopSkelAnim is null)
            return;
        objectRenderer!.Enabled = Owner.Require<Collider>().Enabled = !on;
        scoopSkelAnim.Owner.SetActive(on);
        touchCollider = (on ? scoopSkelAnim.Owner : Owner).Require<Collider>();
        touchCollider.Enabled = true;
        RefreshColliderData();
    }
}

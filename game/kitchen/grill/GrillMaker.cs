namespace OvenBake_Scripts.Tycoon;

/// <summary>A station that fills a bun: it owns the food on the board, and says which sources may be carried.</summary>
/// <typeparam name="T">Six toppings, three sauces, and then the other members of <see cref="GrillPart"/>.</typeparam>
/// <param name="food">How the names of its sprites begin.</param>
/// <param name="orderStep">Whether each item is drawn in front of the last (1) or behind it (-1).</param>
public abstract class GrillMaker<T>(string food, string mainSprite, int firstOrder, int orderStep) : MakerBase<T>, IGrill
    where T : struct, Enum
{
    private const int MostItems = 15, FirstSauce = 6;

    private static readonly T[] Kinds = Enum.GetValues<T>();

    public required TycoonGrabObjectBase[] toppingArr, bunArr;
    public required OvenBakeHeater[] heaterArr;

    public abstract GrillBundle Bundle { get; }
    public bool canStackMain { get; set; }
    public int toppingNum { get; private set; }
    public int toppingZOrder => firstOrder + orderStep * toppingNum;
    public Sprite MainSprite => makeAtlas[mainSprite];

    /// <summary>The sprite of a topping or a sauce as it lies on the food. The other kinds have none.</summary>
    public string? LayerName(T kind) => IndexOf(kind) switch
    {
        < FirstSauce => $"{food}_topping_{kind.Key()}",
        <= (int)GrillPart.Topping => $"{food}_{kind.Key()}",
        _ => null,
    };

    public void SetCanMoveBun(bool on) => Array.ForEach(bunArr, source => source.SetCanMove(on));
    public void SetCanMoveTopping(bool on) => Array.ForEach(toppingArr, source => source.SetCanMove(on));
    public virtual void SetMainToppingCanMove(bool on) => Array.ForEach(heaterArr, heater => heater.SetMainToppingCanMove(on));

    public bool CheckCanOnTopping()
    {
        if (toppingNum < MostItems)
            return true;
        canStackMain = false;
        SetMainToppingCanMove(false);
        SetCanMoveTopping(false);
        return false;
    }

    public int IncreaseToppingZOrder()
    {
        var order = toppingZOrder;
        toppingNum++;
        return order;
    }

    public void PointAt(GrillPart part) => PlayTargetGgulungGuide(Kinds[(int)part], true);
    public void ShowGhost(GrillPart part, bool on, int bunIndex = -1) => PlayTargetAlphaGuide(Kinds[(int)part], on, bunIndex);

    /// <summary>Shows or hides, on the board, the ghost of what is being carried.</summary>
    public void PlayTargetAlphaGuide(T target, bool isGrab, int bunIndex)
    {
        switch (PartOf(target))
        {
            case GrillPart.Topping:
                Bundle.SetAlphaGuide(LayerName(target)!, isGrab, toppingZOrder);
                break;
            case GrillPart.Main when canStackMain:
                ShowMainGhost(isGrab);
                break;
            case GrillPart.Bun:
                Bundle.SetBunAlphaGuide($"{food}_bun_", isGrab, bunIndex);
                break;
        }
    }

    /// <summary>Refuses a press: squishes what should be used first, and ends the touch.</summary>
    public void PlayTargetGgulungGuide(T target, bool isGrab)
    {
        if (!isGrab)
            return;
        Sounds.Play("tycoon_3_empty");
        Squish(PartOf(target));
        InputManager.Instance.InputRelease();

        // The press hid the lesson's hand, and nothing is on its way home to bring it back.
        Kitchen.Lesson.PlayTutorial();
    }

    protected virtual void ShowMainGhost(bool on) => Bundle.SetAlphaGuide(mainSprite, on, toppingZOrder);

    protected virtual void Squish(GrillPart part)
    {
        if (part == GrillPart.Food)
            Bundle.GuideBundleGgulung();
        else
            Chance.Pick(part == GrillPart.Bun ? bunArr : toppingArr).GuideGgulung(true);
    }

    /// <summary>With an empty board, only a bun can be taken.</summary>
    protected void StartAfresh()
    {
        (canStackMain, toppingNum) = (false, 0);
        SetCanMoveTopping(false);
        if (!Kitchen.InLesson)
            SetCanMoveBun(true);
        Bundle.SetCanMove(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        grabEvent += PlayTargetGgulungGuide;
    }

    private static GrillPart PartOf(T target) => (GrillPart)Math.Max(IndexOf(target), (int)GrillPart.Topping);

    private static int IndexOf(T target) =>
        Array.IndexOf(Kinds, target) is >= 0 and var index ? index : throw new ArgumentOutOfRangeException(nameof(target));
}

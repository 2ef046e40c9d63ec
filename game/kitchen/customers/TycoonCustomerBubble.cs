/*
 * Turns an order kind into icons and scales the bubble in and out. InitBubble stores the kind,
 * sets the icons and the place, and returns the growing tween, on whose end the customer starts to
 * accept items. CheckBubbleOrder then ticks the icon of a served slot, and ScaleBubble(false)
 * shrinks the bubble once the order is done. The look and drink numbers are drawn for the icon and
 * not kept, so nothing here can tell later which picture was shown.
 */
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;
using static OvenBake_Scripts.Tycoon.TycoonCustomerSpawner;

namespace OvenBake_Scripts.Tycoon;

/// <summary>A customer's order in pictures, ticked off as it is served.</summary>
public sealed class TycoonCustomerBubble : Component
{
    private const int FixedLooks = 3, Looks = 5;

    public required SpriteRenderer talkBubbleSr;

    /// <summary>For one item, and for two.</summary>
    public required Sprite[] talkBubbleSpriteArr;

    public required Template checkSrPref;
    public required SpriteRenderer singleIcon;

    /// <summary>The main item, and what goes with it.</summary>
    public required SpriteRenderer[] duoIcon;

    /// <summary>
    /// Heights go by order size, and sideways places by whether the customer is broad: Dapo with
    /// two items gets (1.223, 0.96), Gusi with one gets (0.76, 1.22).
    /// </summary>
    private readonly float[] _bubbleYLocalPosArr = [1.22f, 0.96f], _bubbleXLocalPosArr = [1.223f, 0.76f];
    private EOrderKind _currOrderKind;
    private Tween? _wobble;

    private bool HasTwoItems => _currOrderKind is EOrderKind.MainDrink or EOrderKind.MainSide;

    public Tween InitBubble(EOrderKind orderKind, ECustomerKind customerKind, Atlas atlas)
    {
        if (!Enum.IsDefined(customerKind))
            throw new ArgumentOutOfRangeException(nameof(customerKind));
        // Stored before the size is worked out, as HasTwoItems reads it.
        _currOrderKind = orderKind;
        SetMenuIcon(orderKind, atlas);
        var size = HasTwoItems ? 1 : 0;
        var isBroad = customerKind is ECustomerKind.Mirta or ECustomerKind.Dapo;
        talkBubbleSr.Sprite = talkBubbleSpriteArr[size];
        Owner.LocalPosition = (_bubbleXLocalPosArr[isBroad ? 0 : 1], _bubbleYLocalPosArr[size]);
        return ScaleBubble(true);
    }

    /// <summary>
    /// Unused icons are set to null, so that a lesson's second order does not keep a picture from
    /// the first.
    /// </summary>
    public void SetMenuIcon(EOrderKind orderKind, Atlas atlas) =>
        (singleIcon.Sprite, duoIcon[0].Sprite, duoIcon[1].Sprite) = orderKind switch
        {
            EOrderKind.Main => (MainIcon(atlas), null, null),
            EOrderKind.Drink => (DrinkIcon(), null, null),
            EOrderKind.Side => (SideIcon(atlas), null, null),
            EOrderKind.MainDrink => ((Sprite?)null, (Sprite?)MainIcon(atlas), (Sprite?)DrinkIcon()),
            EOrderKind.MainSide => (null, MainIcon(atlas), SideIcon(atlas)),
            _ => throw new ArgumentOutOfRangeException(nameof(orderKind)),
        };

    public Tween ScaleBubble(bool expand)
    {
        Sounds.Play(expand ? "tycoon_2_alarm" : "tycoon_2_alarm_out");
        if (expand)
            return Owner.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        foreach (var check in singleIcon.Owner.Children)
            check.Destroy();
        return Owner.ScaleTo(0, 0.5f).Eased(Ease.InBack);
    }

    public void CheckBubbleOrder(int index)
    {
        Sounds.Play("tycoon_2_check");
        // Drink and side share the second icon: slot 2 of a MainSide order ticks duoIcon[1]. A
        // single order ticks its one icon whatever the slot.
        var icon = HasTwoItems ? duoIcon[index == TycoonCustomer.MainSlot ? 0 : 1] : singleIcon;
        checkSrPref.Make(icon.Owner).Scaled(0).ScaleTo(1, 0.5f).Eased(Ease.OutBack);
    }

    public void OnceScaleBubble()
    {
        Sounds.Play("tycoon_2_alarm_select");
        // A quick second tap would start from a half-scaled bubble, so whatever is running jumps
        // to its end first.
        _wobble?.Complete();
        Tweens.KillAllOf(Owner, complete: true);
        _wobble = UISetter.ReleaseScaleEvent(Owner, "", 1, 0.05f, 0.25f);
    }

    // Two times in five, the look that the alternating dough or bun has in this visit.
    private static Sprite MainIcon(Atlas atlas)
    {
        var look = Chance.Range(0, Looks);
        // Draws of 3 and 4 both end as the visit's own look: 3 when checkSwabMainKind is true,
        // otherwise 4. The other one is not ordered in this visit.
        if (look >= FixedLooks)
            look = Kitchen.Scene.checkSwabMainKind ? FixedLooks : FixedLooks + 1;
        return atlas[$"tycoon_{Kitchen.Food}_{look}_icon"];
    }

    // A lesson asks for the drink that its hand fetches.
    private static Sprite DrinkIcon()
    {
        var drink = Kitchen.InLesson && Kitchen.Lesson.Current.FetchedDrink is { } fetched
            ? Array.IndexOf(DrinkLayout.Drinks, fetched)
            : Chance.Range(0, 2);
        return Kitchen.Scene.tycoonAtlas[$"tycoon_drink_{drink}_icon"];
    }

    private static Sprite? SideIcon(Atlas atlas) => Kitchen.Scene.currTycoon switch
    {
        ETycoonType.Pizza => null,
        ETycoonType.Burger => atlas["tycoon_potato_icon"],
        ETycoonType.HotDog => atlas["tycoon_onionring_icon"],
        var food => throw new ArgumentOutOfRangeException(food.ToString()),
    };
}

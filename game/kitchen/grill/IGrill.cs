namespace OvenBake_Scripts.Tycoon;

/// <summary>What the kinds of both stations come down to. Each has the number of the kind that stands for it.</summary>
public enum GrillPart { Topping = 8, Main, Bun, Food }

/// <summary>The burger or the hot dog station, as the things that are alike in both see it.</summary>
public interface IGrill
{
    /// <summary>The food on the board.</summary>
    GrillBundle Bundle { get; }

    /// <summary>A cooked patty or sausage may be taken off its heater.</summary>
    bool canStackMain { get; set; }

    /// <summary>The items on the food, patties and sausages included.</summary>
    int toppingNum { get; }

    /// <summary>The sprite of a stacked patty or sausage.</summary>
    Sprite MainSprite { get; }

    void SetCanMoveBun(bool on);
    void SetCanMoveTopping(bool on);
    void SetMainToppingCanMove(bool on);

    /// <summary>Whether there is room for another item. When there is none, it also locks them all.</summary>
    bool CheckCanOnTopping();

    /// <summary>Counts an item, and gives its sorting order.</summary>
    int IncreaseToppingZOrder();

    /// <summary>Refuses a press, and points at what should be used instead.</summary>
    void PointAt(GrillPart part);

    void ShowGhost(GrillPart part, bool on, int bunIndex = -1);
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The hall from back to front. Each row of tables sorts as one thing, with the walkers between the two.</summary>
public static class HallOrder
{
    public const int Wall = -100, View = -94, Window = -92, WallDecor = -88, Rug = -80;
    public const int KitchenBack = -70, Cook = -60, KitchenFront = -55, OnCounter = -52, Pot = -45;
    public const int BackRow = -30, Chef = -13, Dish = -12, FrontRow = -10;

    /// <summary>Inside a row, behind its customers.</summary>
    public const int Table = -24, Chair = -22, Dirt = -18;

    public const int Saucer = 10, Bubble = 20, Held = 60, Invitation = 200, Coin = Hud.Order + 1;

    /// <summary>Sorts in the whole hall, even while it is under a row of tables.</summary>
    public static SceneObject Above(this SceneObject item, int order) =>
        item.With(new SortingGroup { SortingOrder = order, OverridesSorting = true });
}

using static OvenBake_Scripts.ContentsSelect.HallLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>Wall, floor, windows, plants and kitchen. What the shop repaints can be reached from here.</summary>
public sealed class HallRoom
{
    /// <summary>Nine tiles: enough for the tallest and the widest view of the room when it is shrunk.</summary>
    public static readonly Vec2 BackSize = (43.2f, 12);

    private const float WindowY = 1.75f;

    /// <summary>Windows come in pairs this far from their middle, and one backdrop has the views of both.</summary>
    private const float WindowSpread = 2.7f;
    private static readonly float[] WindowPairs = [4.9f, -5.4f];
    private static readonly Vec2 KitchenAt = (9.5f, 0);

    public HallRoom(SceneObject stage)
    {
        Root = stage.Child("Room").BoxCollider(BackSize);
        Input = Root.Add(new UserInput { useDrag = true, allowXAxis = false, allowYAxis = false });
        Back = Put("Back", "contents_back_0", (0, 0), HallOrder.Wall);
        (Back.Size, Back.Tiled) = (BackSize, true);

        WindowBackdrops = [.. WindowPairs.Select(x => Put("View", "window_back_1", (x, WindowY), HallOrder.View))];
        Windows = [.. WindowPairs.SelectMany(x => new[] { x + WindowSpread, x - WindowSpread }).Select(Window)];
        Boards = [Put("Board", "contents_object_board_0", (WindowPairs[0], 1.85f), HallOrder.WallDecor)];
        Pots = [Pot(-1.5f), Pot(5.7f), Pot(-4.7f)];
        KitchenBack = Put("Kitchen", null, KitchenAt, HallOrder.KitchenBack);
        KitchenFront = Put("Counter", null, KitchenAt, HallOrder.KitchenFront);
        Ornaments();
    }

    public SceneObject Root { get; }

    public UserInput Input { get; }

    /// <summary>Wall and floor in one tile.</summary>
    public SpriteRenderer Back { get; }

    /// <summary>From right to left.</summary>
    public SpriteRenderer[] Windows { get; }

    public SpriteRenderer[] WindowBackdrops { get; }

    public SpriteRenderer[] Boards { get; }

    /// <summary>The one under the shop's pictogram comes first.</summary>
    public SpriteRenderer[] Pots { get; }

    public SpriteRenderer KitchenBack { get; }

    public SpriteRenderer KitchenFront { get; }

    private SpriteRenderer Window(float x) => Put("Window", "contents_object_window_0", (x, WindowY), HallOrder.Window);

    private SpriteRenderer Pot(float x) => Put("Pot", "contents_object_pot_0", (x, -0.72f), HallOrder.Pot);

    private void Ornaments()
    {
        Put("Door", "door", (-10.3f, -0.25f), HallOrder.WallDecor);
        Put("Shelf", "shelf", (WindowPairs[1], 1.55f), HallOrder.WallDecor);
        var clock = Put("Clock", "clock", (-0.25f, 2.15f), HallOrder.WallDecor).Owner;
        Sway(clock.Child("Pendulum").Sprite(Sprites["pendulum"], HallOrder.WallDecor - 1), degrees: 12, seconds: 0.7f);
    }

    private static void Sway(SceneObject item, float degrees, float seconds) =>
        item.Rotated(-degrees).RotateTo(degrees, seconds).Eased(Ease.InOutSine).Yoyo();

    private SpriteRenderer Put(string name, string? sprite, Vec2 at, int order) =>
        Root.Child(name, at).Sprite(sprite is null ? null : Sprites[sprite], order).Require<SpriteRenderer>();
}

using Varnik.Module.HandsGuide.Scripts;
using static OvenBake_Scripts.ContentsSelect.CleanLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The parts that every cleaning is laid out from. It goes with the camera, so its middle is the screen's.</summary>
internal sealed class CleanStage
{
    /// <summary>Where a tool waits, beside what there is to clean.</summary>
    public static readonly Vec2 ToolRest = (4.75f, -0.35f);

    /// <summary>The middle of the picture, which keeps clear of the HUD's corners.</summary>
    private static readonly Vec2 PanelAt = (0, -0.15f);

    public CleanStage(SceneObject parent, string name, string picture)
    {
        Root = parent.Child(name);
        var dim = Root.FittedCanvas("Dim", CleanOrder.Dim).Element("Shade").Stretched();

        // The panel takes every touch that misses a tool, so that none reaches the hall.
        Panel = Root.Child("Panel", PanelAt).Hidden().Sprite(Sprites[picture], CleanOrder.Panel).BoxCollider((20, 14));
        Panel.Touchable();
        PopUp = Root.Add(new IngamePopUp
        {
            popUp = Panel,
            popUpBackGround = dim.Image(Palette.Dusk.WithAlpha(0), blocksPointer: false).Hidden(),
            backGroundAlpha = 0.5f,
            popUpSoundKey = "clean_popup_in",
            popOutSoundKey = "clean_popup_out",
        });
        Coins = HallFurniture.CoinBurst(Root, (-2, 0.1f), (-1, 0.6f), (0, 0.8f), (1, 0.6f), (2, 0.1f));
    }

    public SceneObject Root { get; }

    /// <summary>The hand that shows where each tool is to be taken.</summary>
    public HandsGuideDrag Hint => field ??= Root.DragGuide(Vec2.Zero, Vec2.Zero).Owner.Hidden().Require<HandsGuideDrag>();

    public SceneObject Panel { get; }

    public IngamePopUp PopUp { get; }

    public OvenBakeHallRewardCoinSpawner Coins { get; }

    /// <summary>The chef's paw; what it holds goes between the fingers and the thumb.</summary>
    public SceneObject Hand(Vec2 at, int thumbOrder)
    {
        var hand = Root.Child("Hand", at).Hidden().Sprite(Sprites["hand"], CleanOrder.Hand);
        hand.Child("Sleeve").Sprite(Sprites[$"sleeve_{OvenBakeGameData.Instance.GetCurrLevel()}"], CleanOrder.Hand);
        hand.Child("Thumb").Sprite(Sprites["thumb"], thumbOrder);
        return hand;
    }

    /// <summary>Lets the tool's guide take a ghost of its main part to a point of the picture.</summary>
    public T Hinted<T>(T tool, Vec2 to, string ghost) where T : GrabObjectBase
    {
        tool.guideHint = new DragHint(Hint, Panel.Point("Hint", to), Sprites[ghost]);
        return tool;
    }

    /// <summary>A box that a tool's drags stay in.</summary>
    public BoxCollider Boundary(Vec2 size, Vec2 at = default) =>
        Root.Child("Boundary", at).Add(new BoxCollider { Size = size, Enabled = false });

    /// <summary>Streaks of light that flash over what has just got clean.</summary>
    public SpriteRenderer Gleam(Vec2 at) =>
        Panel.Child("Gleam", at).Sprite(Sprites["gleam"], CleanOrder.Gleam, Color.White.WithAlpha(0)).Require<SpriteRenderer>();

    /// <summary>A layer that is wiped away, unless it is set to draw.</summary>
    public AlphaScratch Layer(Lazy<Texture> picture, Vec2 at, int order, SceneObject brushPoint, string brush, int radius)
    {
        var layer = Panel.Child("Layer", at);
        layer.Child("Sketch").Add<SpriteRenderer>();
        return layer.Add(new AlphaScratch
        {
            sketchTexture = picture,
            sketchOrder = order,
            isDraw = false,
            brushTexture = Pixels(brush),
            brushRadius = radius,
            brushPosition = brushPoint,
            pixelGap = 20,
            clearTime = 0.8f,
        });
    }
}

/*
 * Builds and scrolls the scenery of a delivery run. InitBackgroundBuilder must come first: it
 * gives the layers their sprites, measures the interval between pieces and sets speeds for the
 * map, and until then OnFrame does nothing. After that, each frame moves the layers by the scene's
 * FrameDistance times their share and lets the drifters spawn. A layer is the child list of one
 * parent, kept in order from left to right, so any other object put under that parent would be
 * lined up as a piece.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake_Scripts.Delivery;

/// <summary>The scenery: layers of like pieces that scroll at shares of the scene's speed, and wrap around.</summary>
public sealed partial class BackgroundBuilder : Component
{
    private const float MiddleOverlap = 0.02f, BottomOverlap = 0.04f;
    /// <summary>
    /// The bottom row starts left of the origin, so its first piece wraps only after four
    /// intervals, where the other layers wrap after one.
    /// </summary>
    private const int BottomPiecesBehind = 4;

    private static readonly Vec2 SkySize = (20, 9.6f);

    // By map: city, ocean, xmas.
    private static readonly float[] _farYLocalPosArr = [-4.8f, 0.35f, -1], _middleYLocalPosArr = [-2.84f, -2.5f, -4.8f];
    private static readonly float[] _farSpeedPerArr = [0.25f, 0.5f, 0.25f], _middleSpeedPerArr = [0.5f, 0.5f, 0.5f];

    /// <summary>Holds the layers and the spawning. What is already adrift drifts on.</summary>
    public bool pause;

    public required Atlas deliveryAtlas;
    public required LoopParticleOnOff oceanParticle, xmasParticle;
    public required SpriteRenderer skyBack;

    /// <summary>The parents of the layers' pieces.</summary>
    public required SceneObject skyLoopBack, farBack, middleBack, floorBack, bottom;

    /// <summary>
    /// The intervals are measured from the sprites when the map is set. This class only reads
    /// skyLoopSpeed and bottomSpeed, so they must be given from outside.
    /// </summary>
    public float skyLoopInterval, farInterval, middleInterval, floorBackInterval, bottomInterval;
    public float skyLoopSpeed, farSpeed, middleSpeed, floorBackSpeed, bottomSpeed;

    private EDeliveryMapKind? _currMapKind;
    private string _currMapStr = "";

    private static OvenBakeDeliveryScene Scene => OvenBakeDeliveryScene.Instance;

    public void InitBackgroundBuilder(EDeliveryMapKind kind)
    {
        (_currMapKind, _currMapStr) = (kind, kind.ToString());
        switch (kind)
        {
            case EDeliveryMapKind.city:
                InitSpawnCloud(3);
                SetSkyBack();
                break;
            case EDeliveryMapKind.ocean:
                InitSpawnBird(3);
                InitSpawnCloud(3);
                oceanParticle.On();
                InitBack(floorBack, $"{kind}_floor", ref floorBackInterval, someMove: false);
                SetSkyBack();
                break;
            case EDeliveryMapKind.xmas:
                // The xmas sky is itself a scrolling layer, so this map gets neither the still sky
                // nor clouds.
                xmasParticle.On();
                InitBack(skyLoopBack, $"{kind}_sky", ref skyLoopInterval, someMove: false);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }

        farBack.LocalPosition = (0, _farYLocalPosArr[(int)kind]);
        middleBack.LocalPosition = (0, _middleYLocalPosArr[(int)kind]);
        farSpeed = _farSpeedPerArr[(int)kind];
        // The floor keeps pace with the middle layer, and so do ships, which are made with
        // middleSpeed.
        middleSpeed = floorBackSpeed = _middleSpeedPerArr[(int)kind];
        InitBack(farBack, _currMapStr + "_background_far", ref farInterval, someMove: false);
        InitBack(middleBack, _currMapStr + "_background_middle", ref middleInterval, someMove: true);
        InitBottom(_currMapStr + "_tile_bottom", ref bottomInterval);
    }

    protected override void OnFrame()
    {
        if (pause || _currMapKind is null)
            return;
        MoveBottom(bottom, bottomInterval, bottomSpeed);
        MoveBack(farBack, farInterval, farSpeed);
        MoveBack(middleBack, middleInterval, middleSpeed);
        if (_currMapKind == EDeliveryMapKind.xmas)
            MoveBack(skyLoopBack, skyLoopInterval, skyLoopSpeed);
        else
            SpawnCloud();
        if (_currMapKind == EDeliveryMapKind.ocean)
        {
            SpawnBird();
            // No ships are spread at the start, but their spacing begins with an interval of 0, so
            // the first call makes one beyond the right edge.
            SpawnShip();
            MoveBack(floorBack, floorBackInterval, floorBackSpeed);
        }
    }

    private static void MoveBack(SceneObject parent, float interval, float speedPer) => Scroll(parent, interval, speedPer, 1);

    private static void MoveBottom(SceneObject parent, float interval, float speedPer) =>
        Scroll(parent, interval, speedPer, BottomPiecesBehind);

    private static void Scroll(SceneObject parent, float interval, float speedPer, int piecesBehind)
    {
        var first = parent.Children[0];
        var x = first.LocalX - Scene.FrameDistance * speedPer;
        // With an interval of 10 and one piece behind, a first piece due at -10.2 goes to the end
        // of the list, and the next piece becomes first at -0.2, just where it was due anyway, so
        // nothing jumps. At most one piece wraps in a frame.
        if (x < -piecesBehind * interval)
            (first.SiblingIndex, x) = (parent.Children.Count - 1, x + interval);
        // Must follow the reordering, since pieces are placed by their new order.
        LineUp(parent, x, interval);
    }

    // Each piece is placed from the first: moved one by one, their rounding errors would open hairlines between them.
    private static void LineUp(SceneObject parent, float from, float interval)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[i].LocalPosition = (from + interval * i, 0);
    }

    private void InitBack(SceneObject parent, string spriteName, ref float interval, bool someMove)
    {
        SetBackSprite(parent, spriteName);
        // Middle pieces overlap by 0.02 units, while the other layers set up here meet edge to
        // edge.
        interval = deliveryAtlas[spriteName].Size.X - (someMove ? MiddleOverlap : 0);
        LineUp(parent, 0, interval);
    }

    private void InitBottom(string spriteName, ref float interval)
    {
        SetBackSprite(bottom, spriteName);
        interval = deliveryAtlas[spriteName].Size.X - BottomOverlap;
        // Integer division sets how many pieces start left of the origin: 5 pieces at an interval
        // of 10 run from -20 to 20.
        LineUp(bottom, -interval * (bottom.Children.Count / 2), interval);
    }

    private void SetBackSprite(SceneObject parent, string spriteName)
    {
        foreach (var piece in parent.Children)
            UISetter.SetSprite(piece, deliveryAtlas, spriteName);
    }

    private void SetSkyBack() => (skyBack.Sprite, skyBack.Size) = (deliveryAtlas[_currMapStr + "_sky"], SkySize);
}

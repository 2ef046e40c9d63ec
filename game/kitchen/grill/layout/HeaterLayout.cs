/*
 * Sets up the cooking side of a station: Build makes two heaters, then a tray whose
 * MainToppingStack holds them and the recipe for a piece of meat. GrillCounter looks for the
 * tray's renderer and a heater's sorting group on the very objects that carry those components, so
 * they must stay together.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>Two heaters beside the board, and the tray of raw patties or sausages.</summary>
internal static class HeaterLayout
{
    // Inside a heater's group. What roasts on it lies between the two (-2).
    private const int BelowTheMeat = -4, AboveTheMeat = 1;

    /// <summary>
    /// Shared by the outline and the attach point, so that the meat comes to lie where the outline
    /// shows it.
    /// </summary>
    private static readonly Vec2 OnTheBars = (0, 0.16f);
    /// <summary>
    /// The places are 1.42 apart, the height of a heater's collider, so the two touch areas meet
    /// without overlapping. Their order becomes the index in heaterArr.
    /// </summary>
    private static readonly Vec2[] Places = [(2.54f, -1.3f), (2.54f, -2.72f)];

    public static MainToppingStack Build(SceneObject station, string food, int mainKind)
    {
        // Any kind but Sausage counts as a patty. The word picks the tray and outline sprites,
        // while both skeletons are loaded either way.
        var meat = mainKind == MainTopping.Sausage ? "sausage" : "patty";
        var heaters = Array.ConvertAll(Places, at => Heater(station.Child("Heater", at), food, meat));
        var tray = station.Child("Tray", at: (4.95f, -3.02f))
            .Sprite(Art.Atlas("kitchen/" + food)[meat + "_tray"], Grill.SourceOrder)
            .BoxCollider((2.4f, 1.15f), offset: (0, 0.05f));
        return tray.Add(new MainToppingStack
        {
            mainToppingKindIndex = mainKind,
            stackInput = tray.Add(new UserInput { useClick = true }),
            heaterArr = heaters,
            burgerMainSkelData = Rigs.Load("patty"),
            hotDogMainSkelData = Rigs.Load("sausage"),
            mainToppingPref = new("Meat", item => item.BoxCollider((1.8f, 1.1f), offset: (0, -0.05f)).Body()
                .Add(new MainTopping { mainToppingSkelAnim = item.Add<Rig>() }.Audible())),
        });
    }

    /// <summary>
    /// The group is sorted as a whole at -22, so even its timer, at 1 inside, stays behind a source
    /// at -20.
    /// </summary>
    private static OvenBakeHeater Heater(SceneObject heater, string food, string meat) => heater.Add(new OvenBakeHeater
    {
        heaterSkelAnim = heater.Grouped(Grill.FurnitureOrder).Rig("heater", BelowTheMeat, play: "off", skin: food).Require<Rig>(),
        heaterCol2D = heater.BoxCollider((2.1f, 1.42f)).Require<Collider>(),
        heaterInput = heater.Add(new UserInput { useClick = true }),
        guideSr = heater.Child("Ghost").Sprite(Grill.Atlas["heater_guide"], BelowTheMeat).Require<SpriteRenderer>(),
        mainToppingDummy = heater.Child("Outline", OnTheBars).Sprite(Grill.Atlas[meat + "_outline"], BelowTheMeat),
        targetAttachPoint = heater.Point("Bars", OnTheBars),
        loopParticle = heater.SwitchedEffect(Grill.Ready, at: (0, 0.3f), AboveTheMeat),
        heaterTimer = heater.Timer(at: (0.86f, 0.46f), AboveTheMeat, scale: 0.66f),
    });
}

using OvenBake_Scripts.Tycoon.Hamburger;
using OvenBake_Scripts.Tycoon.HotDog;
using OvenBake_Scripts.Tycoon.Pizza;
using OvenBake_Scripts.Tycoon.Tutorial;
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The kitchen, seen from behind its counter. The stations stand on the counter, hidden until one is chosen.</summary>
public static class KitchenLayout
{
    /// <summary>Customers (-29) stand between the wall and the counter; a station uses the orders from -27 up.</summary>
    public const int WallOrder = -40, CounterOrder = -28;

    /// <summary>The middle of the board, where every food is put together.</summary>
    public static readonly Vec2 Board = (-0.2f, -2.05f);

    // At this size the broadest customer fits between the drink machine and a bubble, or between two bubbles.
    private const float SeatScale = 0.92f;

    private static readonly Vec2[] Seats = [(-3.02f, 0.5f), (0.04f, 0.5f), (3.1f, 0.5f)];

    /// <summary>What all the stations share.</summary>
    public static Atlas Shared => Art.Atlas("kitchen/shared");

    public static void Build(SceneObject scene)
    {
        scene.FittedCamera(Palette.Butter);
        Room(scene.Child("Room"));
        var hud = new Hud(scene);
        var (menu, buttons) = MenuLayout.Build(hud.Controls);
        var customers = Customers(scene.Child("Customers"), hud);
        var (baker, pizzaLesson) = PizzaLayout.Build(scene, customers);
        var (burgers, burgerLesson) = new HamburgerLayout().Build(scene, customers);
        var (hotDogs, hotDogLesson) = new HotDogLayout().Build(scene, customers);
        var lessons = scene.Child("Lessons");
        var dragHand = lessons.DragGuide(from: Vec2.Zero, to: Board);
        scene.Add(new OvenBakeTycoonScene
        {
            soundSourceData = SoundSourceData.Load("kitchen"),
            setUI = hud.SetUI,
            tycoonAtlas = Shared,
            commonAtlas = Art.Atlas("common"),
            backBtn = hud.BackButton(),
            countSr = hud.CountdownDisplay(),
            menuPopUp = menu,
            menuButtons = buttons,
            clearPopUp = hud.ResultPopup(),
            clearParticle = Effects.Celebration.AsTemplate(),
            customerSpawner = customers,
            ovenBaker = baker,
            hamburgerMaker = burgers,
            hotDogMaker = hotDogs,
            tutorialSpawner = lessons.Add(new TycoonTutorialCustomerSpawner
            {
                tycoonCustomerPref = customers.tycoonCustomerPref,
                spawnPos = customers.spawnPosArr[1],
            }),
            tutorialManager = lessons.Add(new TycoonTutorialManager
            {
                blackBack = lessons.TutorialBackdrop(),
                dragGuideHand = dragHand.Owner.Hidden(),
                dragStartPos = dragHand.startSpot,
                dragEndPos = dragHand.endSpot,
                touchGuideHand = lessons.TapGuide(at: Board).Owner.Hidden(),
                tutorialCustomerPos = lessons.Point("Customer", Seats[1] + (0, 1)),
                boardPos = lessons.Point("Board", Board),
                pizza = pizzaLesson,
                burger = burgerLesson,
                hotDog = hotDogLesson,
            }),
        });
    }

    /// <summary>Gives an item the kitchen's sounds for being picked up and going home.</summary>
    internal static T Audible<T>(this T item) where T : TycoonGrabObjectBase
    {
        (item.selectSoundKey, item.returnSoundKey) = ("tycoon_2_object_select", "tycoon_2_object_return");
        return item;
    }

    private static void Room(SceneObject room)
    {
        var art = Art.Atlas("kitchen/room");
        room.Child("Wall").Sprite(art["wall"], WallOrder);
        room.Child("Counter").Sprite(art["counter"], CounterOrder);
    }

    private static TycoonCustomerSpawner Customers(SceneObject counter, Hud hud)
    {
        var gauge = hud.WidthGauge(Art.Atlas("common")["chef_hat"]);
        (gauge.gaugeInSoundKey, gauge.gaugeOutSoundKey, gauge.spawnGaugeParticle) = ("gauge_in", "gauge_out", true);
        return counter.Add(new TycoonCustomerSpawner
        {
            tycoonCustomerPref = new("Customer", CustomerLayout.Build),
            spawnPosArr = Array.ConvertAll(Seats, at => counter.Point("Seat", at).Scaled(SeatScale)),
            widthGauge = gauge,
        });
    }
}

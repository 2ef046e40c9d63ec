/*
 * Assembles a customer in code: collider, body and input on the object itself, then children for
 * the figures, bubble, coin, mouth and hearts. KitchenLayout hands Build to the spawner's customer
 * template, so it runs when that template makes a customer. The parts are created inside the
 * initializer, so the TycoonCustomer is attached last, with its required members already filled.
 */
namespace OvenBake_Scripts.Tycoon;

/// <summary>A customer with an order bubble. The origin is the seat, a little below the edge of the counter.</summary>
internal static class CustomerLayout
{
    /// <summary>
    /// In front of the drink machine at -24 and behind the cup stacks at -20.
    /// </summary>
    private const int BubbleOrder = -21;

    private static readonly string[] SharedRigKinds = ["gusi", "mirta", "oska", "zipzip", "lumo"];

    public static TycoonCustomer Build(SceneObject customer)
    {
        // The customer, the bubble and all above them, so that a drop needs no aim.
        customer.BoxCollider((3.34f, 3.7f), offset: (0.65f, 1.95f)).Body(simulated: false);
        // Collider and input start off and the body is not simulated, so the customer takes
        // neither taps nor drops until they are switched on.
        var area = customer.Require<BoxCollider>();
        area.Enabled = false;
        var coin = customer.Child("Coin");
        return customer.Add(new TycoonCustomer
        {
            customerInput = customer.Add(new UserInput { useClick = true, Enabled = false }),
            customerRigid2D = customer.Require<Body>(),
            customerCol2D = area,
            customerSkelAnim = Figure(customer, x: -0.06f, size: 0.95f).Add<Rig>(),
            dapoCustomerSkelAnim = Figure(customer, x: 0.08f, size: 0.88f).Rig("dapo").Require<Rig>(),
            customerSkelDataArr = Array.ConvertAll(SharedRigKinds, Rigs.Load),
            orderBubble = Bubble(customer.Child("Bubble").Scaled(0)),
            coinBoneFollower = coin.Add<BoneFollower>(),
            mouthBoneFollower = customer.Child("Mouth").Add<BoneFollower>(),
            happyParticlePoint = customer.Point("Hearts", (0, 0.8f)),
            happyParticle = new("Hearts", Hearts),
            eatParticle = (Effects.Crumbs with { Burst = 14 }).AsTemplate(),
            drinkParticle = Effects.Splash.AsTemplate(),
            coinSpawner = coin.CoinSpawner(),
        });
    }

    /// <summary>
    /// Both figures start hidden. One gets a Rig without data, the other is given "dapo" at once.
    /// </summary>
    private static SceneObject Figure(SceneObject customer, float x, float size) =>
        customer.Child("Figure", at: (x, -0.27f)).Scaled(size).Hidden();

    // From both cheeks outwards, which keeps them off the face and away from the gauge above it.
    private static void Hearts(SceneObject effect)
    {
        var puff = Effects.Hearts with { Burst = 4, Spread = 80, Speed = (1.2f, 2.6f), Gravity = -0.7f, Size = (0.5f, 0.85f) };
        // Side -1 stands at x -0.9 turned by 50, side 1 at 0.9 turned by -50. With a burst of 4
        // apiece that makes 8 hearts, one order above the bubble.
        foreach (var side in (int[])[-1, 1])
            effect.Child("Puff", at: (side * 0.9f, 0)).Rotated(side * -50).Particles(puff, BubbleOrder + 1);
    }

    /// <summary>
    /// The object comes in scaled to zero, so the icons exist from the start but cannot be seen
    /// until it grows.
    /// </summary>
    private static TycoonCustomerBubble Bubble(SceneObject bubble) => bubble.Add(new TycoonCustomerBubble
    {
        talkBubbleSr = bubble.Sprite(null, BubbleOrder).Require<SpriteRenderer>(),
        talkBubbleSpriteArr = [KitchenLayout.Shared["bubble_one"], KitchenLayout.Shared["bubble_two"]],
        singleIcon = Icon(bubble.Child("Order", at: (0.6f, 0.44f))),
        duoIcon =
        [
            Icon(bubble.Child("Main", at: (0.58f, 0.83f)).Scaled(0.8f)),
            Icon(bubble.Child("Extra", at: (0.58f, 0.08f)).Scaled(0.68f)),
        ],
        checkSrPref = new("Check", check => check.Sprite(Art.Atlas("common")["check"], BubbleOrder, size: (0.66f, 0.66f))
            .LocalPosition = (0.22f, -0.14f)),
    });

    private static SpriteRenderer Icon(SceneObject icon) => icon.Sprite(null, BubbleOrder).Require<SpriteRenderer>();
}

namespace OvenBake_Scripts.Tycoon;

/// <summary>A customer with an order bubble. The origin is the seat, a little below the edge of the counter.</summary>
internal static class CustomerLayout
{
    private const int BubbleOrder = -21;
    private const float Size = 0.93f;

    private static readonly string[] SharedRigKinds = ["gusi", "mirta", "oska", "zipzip", "lumo"];

    public static TycoonCustomer Build(SceneObject customer)
    {
        // The customer, the bubble and all above them, so that a drop needs no aim.
        customer.BoxCollider((3.1f, 3.4f), offset: (0.4f, 1.85f)).Body(simulated: false);
        var area = customer.Require<BoxCollider>();
        area.Enabled = false;
        var coin = customer.Child("Coin");
        return customer.Add(new TycoonCustomer
        {
            customerInput = customer.Add(new UserInput { useClick = true, Enabled = false }),
            customerRigid2D = customer.Require<Body>(),
            customerCol2D = area,
            customerSkelAnim = Figure(customer).Add<Rig>(),
            dapoCustomerSkelAnim = Figure(customer).Rig("dapo").Require<Rig>(),
            customerSkelDataArr = Array.ConvertAll(SharedRigKinds, Rigs.Load),
            orderBubble = Bubble(customer.Child("Bubble").Scaled(0)),
            coinBoneFollower = coin.Add<BoneFollower>(),
            mouthBoneFollower = customer.Child("Mouth").Add<BoneFollower>(),
            happyParticlePoint = customer.Point("Hearts", (0, 1.4f)),
            happyParticle = Effects.Hearts.AsTemplate(),
            eatParticle = (Effects.Crumbs with { Burst = 14 }).AsTemplate(),
            drinkParticle = Effects.Splash.AsTemplate(),
            coinSpawner = coin.CoinSpawner(),
        });
    }

    private static SceneObject Figure(SceneObject customer) => customer.Child("Figure", at: (0, -0.22f)).Scaled(Size).Hidden();

    private static TycoonCustomerBubble Bubble(SceneObject bubble) => bubble.Add(new TycoonCustomerBubble
    {
        talkBubbleSr = bubble.Sprite(null, BubbleOrder).Require<SpriteRenderer>(),
        talkBubbleSpriteArr = [KitchenLayout.Shared["bubble_one"], KitchenLayout.Shared["bubble_two"]],
        singleIcon = Icon(bubble.Child("Order", at: (0.62f, 0.44f))),
        duoIcon =
        [
            Icon(bubble.Child("Main", at: (0.61f, 0.82f)).Scaled(0.9f)),
            Icon(bubble.Child("Extra", at: (0.61f, 0)).Scaled(0.8f)),
        ],
        checkSrPref = new("Check", check => check.Sprite(Art.Atlas("common")["check"], BubbleOrder, size: (0.66f, 0.66f))
            .LocalPosition = (0.22f, -0.14f)),
    });

    private static SpriteRenderer Icon(SceneObject icon) => icon.Sprite(null, BubbleOrder).Require<SpriteRenderer>();
}

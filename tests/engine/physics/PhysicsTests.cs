/*
 * Plays small scenes and checks what physics reports: point queries over mixed shapes, trigger
 * contacts and a falling body. Each test creates its Player before it adds objects to Scenes.Root,
 * then moves time on through that Player where motion matters. Listener turns contact callbacks
 * into text, so that their order and number can be compared.
 */
namespace OvenBake.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void Queries_follow_the_shapes_and_give_the_top_most_first()
    {
        using var player = new Player();
        var white = Art.Atlas("common")["white"];
        Scenes.Root.Child("Ring").Sprite(white, order: 5).CircleCollider(1);
        // The group's order of 1 counts against the other shapes, not the 99 inside it, so Diamond
        // comes last. Turned by 45 degrees it reaches 1.41 along each axis, which takes in (0,
        // 1.3).
        Scenes.Root.Child("Group").Grouped(order: 1).Child("Diamond").Rotated(45).Sprite(white, order: 99).BoxCollider((2, 2));
        Scenes.Root.Child("Notch").Sprite(white, order: 5).PolygonCollider([(-2, -2), (2, -2), (2, 2), (0, 0.2f), (-2, 2)]);
        Scenes.Root.Child("Pill").Sprite(white, order: 9).CapsuleCollider((0.4f, 6));
        Scenes.Root.Child("Off").BoxCollider((9, 9)).Body(simulated: false);

        Assert.Equal("Pill Notch Ring Diamond", At((0, 0)));
        Assert.Equal("Pill Diamond", At((0, 1.3f)));
        Assert.Equal("Notch", At((0.9f, -0.9f)));
        // The pill's round cap has its centre at (0, 2.8) and a radius of 0.2. This point is 0.27
        // away, though a plain box would hold it.
        Assert.Equal("", At((0.19f, 2.99f)));
        Assert.Equal("Pill", At((0.5f, 2.8f), radius: 0.5f));

        static string At(Vec2 point, float radius = 0) =>
            string.Join(' ', Physics.AllAt(point, radius).Select(found => found.Owner.Name));
    }

    [Fact]
    public void A_contact_comes_once_for_each_entry_and_a_fast_drag_does_not_jump_over()
    {
        using var player = new Player();
        var spot = Scenes.Root.Child("Spot").CircleCollider(0.2f, trigger: true).Add<Listener>();
        var spoon = Scenes.Root.Child("Spoon", at: (-5, 0)).Body();
        spoon.Child("Tip").BoxCollider((0.2f, 0.2f));

        // The move from -5 to 5 crosses the spot in one go and must give both an entry and an
        // exit; 0 to 0.1 stays inside and adds nothing.
        foreach (var x in (float[])[-5, 5, 0, 0.1f, 5])
        {
            spoon.X = x;
            player.Wait(0.2f);
        }
        Assert.Equal(["in Tip", "out Tip", "in Tip", "out Tip"], spot.Heard);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_body_stands_on_moving_ground_and_jumps_as_high_at_any_frame_rate(float frameRate)
    {
        using var player = new Player(new() { FrameRate = frameRate });
        Scenes.Root.Child("Ground", at: (0, -1)).BoxCollider((40, 2)).MoveXTo(-10, 5);
        var body = Scenes.Root.Child("Runner", at: (0, 3)).CapsuleCollider((0.5f, 1)).Add(new Body { Falls = true });
        player.Wait(2);
        Assert.Equal(0.5, body.Owner.Y, 1e-3);

        body.AddForce((0, 300));
        var top = 0f;
        // Gives the body time to leave the ground, as IsGrounded would otherwise end the next wait
        // at once.
        player.Wait(0.1f);
        player.WaitUntil(() => (top = MathF.Max(top, body.Owner.Y)) > 0 && body.IsGrounded, withinSeconds: 2);
        Assert.Equal(2.275, top, 0.01);
    }

    private sealed class Listener : Component, IContactListener
    {
        public List<string> Heard { get; } = [];

        public void OnContact(Collider other) => Heard.Add($"in {other.Owner.Name}");
        public void OnContactEnd(Collider other) => Heard.Add($"out {other.Owner.Name}");
    }
}

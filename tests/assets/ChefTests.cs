/*
 * Checks that a chef's planted feet do not slide and that its outfit changes piece by piece. Each
 * test builds its own rig through Chef. The walking test sets the track's time by hand and moves
 * the rig's owner to match, so that bone positions can be compared across the loop.
 */
namespace OvenBake.Tests;

public class ChefTests : RigBench
{
    private const float Instant = 1e-5f;

    [Theory]
    [InlineData("nilo", "walk", 2)]
    [InlineData("nilo", "contents_select/walk_01", 3)]
    [InlineData("nilo", "contents_select/walk_02", 3)]
    [InlineData("nilo", "game02_run/run_01", 4.125f)]
    [InlineData("rufa", "intro/walk", 3)]
    public void AFootStaysWhereItsFootstepFell(string name, string animation, float speed)
    {
        var chef = Chef(name);
        var entry = chef.Play(animation, loop: true, mix: 0);
        // Poses the chef at a share of the loop and moves it left by speed times that same time,
        // so a foot that holds its ground gives the same point at each share.
        Vec2 Ankle(string foot, float share)
        {
            entry.Time = share * entry.Animation.Duration;
            chef.Owner.Position = (-speed * entry.Time, 0);
            Pass(Instant, Instant);
            return chef.BonePosition(foot);
        }

        // The right foot lands half a loop after the left: its print is taken at 0.55 and compared
        // at 0.65, 0.75 and 0.85.
        foreach (var (foot, lands) in new[] { ("foot_l", 0), ("foot_r", 0.5f) })
        {
            var print = Ankle(foot, lands + 0.05f);
            foreach (var later in new[] { 0.15f, 0.25f, 0.35f })
                Assert.InRange(Vec2.Distance(print, Ankle(foot, lands + later)), 0, 0.01f);
        }
        Assert.Empty(Logged);
    }

    [Theory]
    [InlineData("nilo", "ni_hat_blue", "ni_shoes_l_blue")]
    [InlineData("rufa", "ru_hat_blue", "ru_shoes_blue_l")]
    public void AChefIsDressedOnePieceAtATime(string name, string hat, string shoe)
    {
        var chef = Chef(name);
        string Worn() => $"{chef.SpriteIn("hat")?.Name}/{chef.SpriteIn("body")?.Name}/{chef.SpriteIn("shoes_l")?.Name}";

        chef.Skin = "basic";
        Assert.Equal("/body_basic/foot", Worn());
        chef.SetAttachment("hat", hat);
        chef.SetAttachment("shoes_l", "foot");
        Assert.Equal("hat_blue/body_basic/foot", Worn());
        // The new skin changes only the body here: hat and shoe were set by hand and stay until
        // set again.
        chef.Skin = "blue";
        Assert.Equal("hat_blue/body_blue/foot", Worn());
        chef.SetAttachment("shoes_l", shoe);
        Assert.Equal("hat_blue/body_blue/shoe_blue", Worn());
    }

    private static Rig Chef(string name) => new SceneObject(name).Add(new Rig { Data = Rigs.Load(name) });
}

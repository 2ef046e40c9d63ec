namespace OvenBake.Tests;

/// <summary>What the chefs and the guest show while they act, frame by frame.</summary>
public class CastActingTests : RigBench
{
    private const float Instant = 1e-5f;

    [Theory]
    [InlineData("pelko")]
    [InlineData("nilo")]
    [InlineData("rufa")]
    [InlineData("gusi")]
    [InlineData("mirta")]
    public void AHungryActorIsEagerAndNeverCries(string name)
    {
        var (rig, entry) = Playing(name, "hungry");
        foreach (var _ in Frames(entry))
        {
            Assert.DoesNotContain(rig.SpriteIn("eyes")?.Name, (string[])["eyes_sad", "eyes_squeeze", "eyes_down"]);
            Assert.DoesNotContain(rig.SpriteIn("mouth")?.Name, (string[])["mouth_drool", "mouth_sad", "mouth_wobble"]);
            Assert.NotEqual("brows_sad", rig.SpriteIn("brows")?.Name);
        }
        Assert.Empty(Logged);
    }

    // One cook is played for every order, a drink too, so it shows no dish of its own.
    [Fact]
    public void RufaCooksWhatAnyOrderNeeds()
    {
        var (rig, entry) = Playing("rufa", "contents_select/cook");
        Assert.Equal(1, entry.Animation.Duration);
        foreach (var _ in Frames(entry))
        {
            Assert.Equal("bowl", rig.SpriteIn("dish")?.Name);
            Assert.DoesNotContain(rig.SpriteIn("toss")?.Name, (string[])["pancake", "slice", "dough", "cup", "pizza_box"]);
        }
        Assert.Empty(Logged);
    }

    // Seen three-quarters, the face leads the way; even the straighter leg bends at the knee, and the paws swing to and fro.
    [Theory]
    [InlineData("nilo", "walk")]
    [InlineData("nilo", "contents_select/walk_01")]
    [InlineData("nilo", "contents_select/walk_02")]
    [InlineData("nilo", "intro/walk")]
    [InlineData("rufa", "intro/walk")]
    [InlineData("nilo", "game02_run/run_01")]
    public void AWalkerFacesTheWayItGoesWithBentKneesAndSwingingPaws(string name, string walk)
    {
        var (rig, entry) = Playing(name, "idle");
        Pass(0.5f);
        var standing = Lead(rig);
        entry = rig.Play(walk, loop: true, mix: 0);

        var (leads, knees, paws) = (new List<float>(), new List<float>(), new List<float>());
        foreach (var _ in Frames(entry))
        {
            leads.Add(Lead(rig) - standing);
            knees.Add(MathF.Max(Reach(rig, "l"), Reach(rig, "r")));
            paws.Add(rig.BonePosition("hand_l").X - rig.BonePosition("body").X);
        }
        Assert.All(leads, lead => Assert.InRange(lead, float.MinValue, -0.04f));
        Assert.InRange(knees.Average(), 0, 0.9f);
        Assert.InRange(paws.Max() - paws.Min(), 0.3f, float.MaxValue);
        Assert.Empty(Logged);
    }

    // How far the face stands ahead of the head's middle.
    private static float Lead(Rig rig) => rig.BonePosition("face").X - rig.BonePosition("head").X;

    // Hip to ankle over the leg's length: 1 when the leg is straight.
    private static float Reach(Rig rig, string side)
    {
        var (hip, knee, ankle) = (rig.BonePosition($"leg_{side}"), rig.BonePosition($"knee_{side}"), rig.BonePosition($"foot_{side}"));
        return Vec2.Distance(hip, ankle) / (Vec2.Distance(hip, knee) + Vec2.Distance(knee, ankle));
    }

    private (Rig, TrackEntry) Playing(string name, string animation)
    {
        var rig = new SceneObject(name).Add(new Rig { Data = Rigs.Load(name) });
        return (rig, rig.Play(animation, loop: true, mix: 0));
    }

    private IEnumerable<float> Frames(TrackEntry entry)
    {
        for (var share = 0f; share < 1; share += 1 / 40f)
        {
            entry.Time = share * entry.Animation.Duration;
            Pass(Instant, Instant);
            yield return share;
        }
    }
}

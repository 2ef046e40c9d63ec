/*
 * Checks how rig text is read, by building small rigs and looking at where their bones end up or
 * which problem is reported. The tests put their own lines after the shared Body text, so the same
 * four lines come first in nearly every rig. Poses are read right after Play or after setting the
 * time, with no frame run in between.
 */
namespace OvenBake.Tests;

public sealed class RigFormatTests : RigBench
{
    private const string Body = "rig doll\natlas dolls\npart body root 0 0\nslot eyes body\n";

    /// <summary>
    /// Some values traced: .4:10 starts from 0, so 0.2 is halfway and gives 5. Four bare values
    /// spread evenly, so 0.5 lies between the two tens. "in" squares the progress: 8 * 0.5 * 0.5 =
    /// 2. The wave is at 0.25 * 2 - 0.25 = a quarter turn, its peak, so 1 + 4 = 5. The leading
    /// minus turns 2 + 3 into -5, and "tail?" lets the bone be missing.
    /// </summary>
    [Theory]
    [InlineData("body x 7", 0.3f, 7)]
    [InlineData("body x .4:10", 0.2f, 5)]
    [InlineData("body x .4:10", 0.9f, 10)]
    [InlineData("body x 0 10 10 0", 0.5f, 10)]
    [InlineData("body x 0:0 50%:8:in", 0.25f, 2)]
    [InlineData("body x 0:3 .5:8:step", 0.49f, 3)]
    [InlineData("body x wave 4 cycles=2 lag=.25 around=1", 0.25f, 5)]
    [InlineData("-body x 2; x 3\n  tail? rot 9", 0, -5)]
    [InlineData("use lean 0:0 1:1:linear\n  body x 1", 0.25f, 6)]
    [InlineData("use slide cycles=4", 0.3f, 2)]
    [InlineData("use slide at=.25", 0.5f, 5)]
    [InlineData("use slide at=.25", 1, 10)]
    [InlineData("use slide", 1, 10)]
    public void KeysMoveBones(string lines, float time, float x)
    {
        // "lean" at weight 0.25 adds 5 of its 20 to the 1 beside it. With cycles=4 "slide" is
        // squeezed to 0.25 seconds, so 0.3 is a fifth into the second round and gives 2. With
        // at=.25 it starts late and then holds its 10.
        var rig = Make($"{Body}anim test 1\n  {lines}\npose lean\n  body x 20\nanim slide .5\n  body x .5:10:linear");
        rig.Play("test").Time = time;
        AssertAt(rig, "body", x, 0);
    }

    [Theory]
    [InlineData("bone arm nobody 0 0", "file0.rig:5: no bone 'nobody'")]
    [InlineData("bone a b 0 0\nbone b a 0 0", "file0.rig:6: no bone 'a'")]
    [InlineData("slot hat body rott=4", "file0.rig:5: unknown option 'rott'")]
    [InlineData("slot cap body", "file0.rig:5: 'doll' has no sprite 'cap'")]
    [InlineData("anim a 1\n  tail rot 4", "file0.rig:6: 'doll' has no bone 'tail'")]
    [InlineData("anim a 1\n  body rot 2:4", "file0.rig:6: the time 2 is outside 'a'")]
    [InlineData("anim a 1\n\n  body rot .5:4 .2:1", "file0.rig:7: '.2:1' is not after the key before it")]
    [InlineData("pose unused\n  eyes show wink", "file0.rig:6: 'doll' has no sprite 'wink'")]
    [InlineData("anim a 1\n  use a", "file0.rig:5: 'a' uses itself")]
    [InlineData("more nobody", "file0.rig:5: there is no rig 'nobody' to add to")]
    public void AMistakeNamesItsLineAndSparesTheRest(string lines, string problem)
    {
        var library = Read($"{Body}{lines}", "more doll\nanim sound 1\n  body y 1");
        // Only the first problem is compared, as one mistake may lead to others. Blank lines
        // count, and a loop of uses is reported at the line of the animation.
        Assert.Equal(problem, library.Problems.First());
        // The second file adds to the same rig, so finding "sound" shows that the mistake did not
        // stop the reading.
        Assert.NotNull(library.Find("doll")!.FindAnimation("sound"));
    }

    [Fact]
    public void ARigInheritsFromAnyFileAndOverrides()
    {
        // The first file adds to a rig that the last one defines, so order must not matter. Make
        // takes "tall", the first rig defined: hop's x is 1 + 2 = 3, and y is the new place 50
        // plus the overridden pose's 20.
        var rig = Make(
            "more doll\nanim hop 1\n  use high\n  body x 1",
            "rig tall like doll\nplace body 0 50\npose high\n  body y 20\nanim hop +\n  body x 2",
            Body + "pose high\n  body y 10");
        rig.Play("hop");
        AssertAt(rig, "body", 3, 70);
    }

    [Theory]
    [InlineData("", 30, -30, 30, -30)]
    [InlineData("bend=cw", -30, -30, -30, -30)]
    [InlineData("", 0, -200, 0, -60)]
    [InlineData("stretch=1.5", 0, -200, 0, -90)]
    [InlineData("pull=0", 30, -40, 0, -60)]
    public void ALimbReachesAsFarAsItCan(string options, float goalX, float goalY, float x, float y)
    {
        // Bones are listed child first, so parents may come later. Two lengths of 30 reach 60, or
        // 90 with stretch=1.5; a goal farther off leaves the limb straight, and pull=0 leaves it
        // at rest.
        var rig = Make($"{Body}bone hand elbow 0 -30\nbone elbow arm 0 -30\nbone arm body 0 0 \n"
            + $"bone goal root {goalX} {goalY}\nreach hand goal {options}");
        AssertAt(rig, "hand", x, y);
        // For the bent cases the elbow could stand on either side of the line to the goal; the
        // right one is straight below the shoulder, at x 0.
        Assert.True(MathF.Abs(rig.BonePosition("elbow").X) < 0.01f, "the elbow bends the wrong way");
    }

    [Fact]
    public void AFlexingSpriteFollowsItsChain()
    {
        // The sprite is 0.2 wide and 2 tall, hanging from 0 to -2 with the elbow in its middle. A
        // right angle there carries the lower half out to x 1, and half the width below the bend
        // gives -1.1.
        var rig = Make("rig doll\natlas dolls\nbone elbow root 0 -100\nslot arm root at=0,-100 scale=.2,2 flex=elbow\n"
            + "anim bend 1\n  elbow rot 90");
        rig.Play("bend");
        Assert.Equal(1, rig.LocalBounds.Max.X, 0.01f);
        Assert.Equal(-1.1f, rig.LocalBounds.Min.Y, 0.03f);
    }

    [Fact]
    public void TheGamesRigsHaveNoMistakes() => Assert.Empty(Rigs.Library.Problems);
}

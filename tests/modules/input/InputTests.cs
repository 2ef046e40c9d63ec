/*
 * Plays pointer input against draggable blocks and checks who receives it, how far a block may
 * travel and how a touch ends. Open supplies a player with a fitted camera, and Block places a box
 * at the origin that writes its presses and releases to _events. InputManager is reached through
 * its singleton, which is created on first use.
 */
using Varnik.Module.Core;
using Varnik.Module.Input;
using Varnik.Module.Resolution;

namespace OvenBake.Tests;

public sealed class InputTests
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_top_most_object_takes_the_press_follows_within_the_view_and_is_released(bool finger)
    {
        using var player = Open(finger);
        var (low, high) = (Block("low", order: 5), Block("high", order: 10));

        player.Drag((0.5f, 0), (30, -30));
        // The pointer ends far outside, but the block stops at the edge of the view. With a half
        // view of 6.4 by 3.6 and a half block of 1 by 0.5, its centre gets no further than (5.4,
        // -3.1).
        Assert.Equal(["press high", "release high outside"], _events);
        Assert.Equal(0, Vec2.Distance((5.4f, -3.1f), high.Owner.Position), 1e-3);

        // Back at the origin, high covers low again, so the tap shows that a block that is not
        // interactable lets the press through to the one beneath.
        high.Owner.Position = Vec2.Zero;
        high.Interactable = false;
        player.Tap(low);
        Assert.Equal(["press low", "release low inside"], _events[2..]);
    }

    [Fact]
    public void Locks_paddings_and_a_boundary_limit_the_drag()
    {
        using var player = Open();
        var block = Block("block");
        (block.allowLeft, block.customPaddingTop) = (false, 0.5f);
        block.RefreshColliderData();
        player.Drag(block, (-3, 9));
        // Moving left is barred, so X stays 0. Upwards the limit is 3.6, less the half height of
        // 0.5 and the padding of 0.5, which gives 2.6.
        Assert.Equal(0, Vec2.Distance((0, 2.6f), block.Owner.Position), 1e-3);

        InputManager.Instance.MovableBoundary = Scenes.Root.Child("Sink", at: (1, 0)).Add(new BoxCollider { Size = (4, 2) });
        player.Drag(block, (6, -3));
        // The boundary spans -1 to 3 across and -1 to 1 upwards. Less half the block, the centre
        // can reach X = 2 and Y = -0.5.
        Assert.Equal(0, Vec2.Distance((2, -0.5f), block.Owner.Position), 1e-3);
    }

    [Fact]
    public void The_UI_shields_the_world()
    {
        using var player = Open();
        var began = new List<InputManager.ETouchType>();
        InputManager.Instance.OnTouchStartEvent += (type, _) => began.Add(type);
        Block("block");
        // The shield covers only the left half of the block, and its clear colour does not let
        // touches through. The three taps therefore meet the shield, the bare half of the block
        // and empty space.
        Scenes.Root.FittedCanvas("UI", 1).Element("Shield", at: (-100, 0), size: (200, 200)).Image(Color.Clear);

        player.Tap((-0.5f, 0));
        player.Tap((0.5f, 0));
        player.Tap((4, 0));
        Assert.Equal([InputManager.ETouchType.UI, InputManager.ETouchType.UserInput, InputManager.ETouchType.None], began);
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("back key")]
    [InlineData("pause")]
    public void An_interruption_releases_once_even_when_the_listener_ends_the_touch_too(string interruption)
    {
        using var player = Open();
        var block = Block("block");
        // The listener ends the touch from within its own release call, so the manager must
        // already count the touch as over or the release would be recorded twice.
        block.onRelease += _ => InputManager.Instance.InputRelease();
        player.Press(block);

        if (interruption == "focus")
            player.LoseFocus();
        else if (interruption == "back key")
            player.PressBack();
        else
            InputManager.Instance.Pause = true;
        // The pointer is still down for the player, so this move and release must find no touch to
        // continue: the block stays put and no second release is heard.
        player.MoveTo((0.1f, 0));
        player.Release();

        Assert.Equal(["press block", "release block inside"], _events);
        Assert.Equal(Vec2.Zero, block.Owner.Position);
    }

    [Fact]
    public void A_manager_is_made_once_outlives_scenes_and_removes_copies()
    {
        using var player = Open();
        Assert.False(InputManager.Exist);
        var manager = InputManager.Instance;
        // The new scene brings its own InputManager; the one made earlier must survive the change
        // and be the only one left.
        player.Open(scene => scene.Child("Copy").Add<InputManager>());

        Assert.Same(manager, Assert.Single(Scenes.FindAll<InputManager>()));
        Assert.Same(manager, Singleton<InputManager>.Instance);
        manager.Owner.Destroy();
        player.Step();
        Assert.NotSame(manager, InputManager.Instance);
    }

    private static Player Open(bool finger = false)
    {
        var player = new Player(new() { UsesFinger = finger });
        player.Open(scene => scene.FittedCamera());
        return player;
    }

    /// <summary>
    /// Blocks are 2 by 1 and share the origin, so where they overlap the sorting order decides
    /// which is on top.
    /// </summary>
    private UserInput Block(string name, int order = 0) => Scenes.Root.Child(name)
        .Sprite(Art.Atlas("common")["white"], order).BoxCollider((2, 1)).Add(new UserInput
        {
            useDrag = true,
            onPress = _ => _events.Add($"press {name}"),
            onRelease = input => _events.Add($"release {name} {(input.IsEnter ? "inside" : "outside")}"),
        });
}

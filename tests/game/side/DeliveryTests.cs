/*
 * Runs the delivery ride with a simulated player and checks its coins, jumps, obstacles, fever,
 * tutorial and scenery. Whole runs are left to DeliveryPlayer, while tests of a single rule start
 * from EmptyRoad, which clears the generated map, and then put their own obstacles or steps in
 * with Place. The map moves towards Nilo at Scene.entireSpeed, so a distance ahead of him stands
 * for a time. Sounds serve as evidence of events: CountPlays has to be called before the event
 * that it should count.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Delivery;
using static OvenBake.Dev.DeliveryPlayer;
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;
using static OvenBake_Scripts.Delivery.OvenBakeDeliverySpawnUnit;

namespace OvenBake.Tests;

public sealed class DeliveryTests
{
    /// <summary>
    /// Speed is the world's pace outside a fever, in units per second; a fever doubles it.
    /// NiloHeight is added to his position, which is at his feet, to find the room he needs above.
    /// </summary>
    private const float Speed = 4.125f, Ground = DeliveryLayout.GroundY, NiloHeight = 2;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;
    private static SceneObject Map => Scene.mapSpawner.mapPatternParent;

    [Theory]
    [InlineData(EDeliveryMapKind.city, 0, "never", 6)]
    [InlineData(EDeliveryMapKind.city, 1, "by chance", 8)]
    [InlineData(EDeliveryMapKind.city, 2, "always", 10)]
    [InlineData(EDeliveryMapKind.ocean, 0, "by chance", 6)]
    [InlineData(EDeliveryMapKind.ocean, 1, "always", 8)]
    [InlineData(EDeliveryMapKind.ocean, 2, "never", 10)]
    [InlineData(EDeliveryMapKind.xmas, 0, "always", 6)]
    [InlineData(EDeliveryMapKind.xmas, 1, "never", 8)]
    [InlineData(EDeliveryMapKind.xmas, 2, "by chance", 10)]
    public void HoweverHeJumpsHeServesEveryHouseAndComesHome(EDeliveryMapKind map, int level, string jumps, int coins)
    {
        // Levels run from 0 to 2, so multiplying the map by three gives each pair of map and level
        // a seed of its own.
        using var player = new Player(new PlayerOptions { FrameRate = 30, Seed = 3 * (int)map + level });
        Data.SaveTutorial(TutorialKey);
        Data.SetFixDeliveryMap((int)map);
        var waiter = HallTours.Open(player, level);
        waiter.GoToDelivery();
        var (step, dice, before) = (player.StepFrame, new Dice(1), Data.GetCoinScore());
        // Wraps the player's frame step, so that Nilo's height is checked after every frame of the
        // run and not only at its end.
        player.StepFrame = seconds =>
        {
            step(seconds);
            Assert.InRange(Nilo.Owner.Y, Ground - 0.3f, Camera.Main!.View.Max.Y - NiloHeight);
        };
        // The question is asked again and again during the run, so even a chance below 0.05 gives
        // stray jumps along the way.
        new DeliveryPlayer(player).PlayToResult(() => jumps == "always" || (jumps == "by chance" && dice.Value < 0.05f));
        Assert.Equal(((int)map, $"x{coins}"), (Data.GetCurrDeliveryMap(), Scene.clearPopUp.coinText.Text));
        Assert.Equal(Ground, Nilo.Owner.Y, 0.01f);

        // Takes the height check off before the game goes on to the hall, where there is no ride
        // to measure.
        player.StepFrame = step;
        waiter.Arrive();
        // The score is read after a restart, so the coins must have been stored and not just
        // shown.
        player.Restart();
        Assert.Equal(before + coins, Data.GetCoinScore());
    }

    [Fact]
    public void TheTutorialWaitsForATapThatClearsItsObstacleAndKeepsAForcedMapForTheNextRun()
    {
        using var player = new Player();
        Data.SetCurrLevel(2);
        Data.SetFixDeliveryMap((int)EDeliveryMapKind.xmas);
        player.Open(OvenBakeGameData.Delivery);
        var jumps = CountPlays("delivery_1_nilo_jump");
        var screams = CountPlays("delivery_1_nilo_scream");
        player.WaitUntil(() => Scene.mapSpawner.tutorialBundle.IsActive);
        var stoppedAt = Map.X;
        player.Wait(3);
        // The world stands still for the whole wait, and the tutorial runs on map 0 although
        // another map was forced.
        Assert.Equal((stoppedAt, 0), (Map.X, Data.GetCurrDeliveryMap()));

        player.Tap(AnyFreeSpot);
        player.WaitUntil(() => !Scene.isTutorial);
        // This second tap comes while he is still in the air, and the jump count of one shows that
        // it adds nothing.
        player.Tap(AnyFreeSpot);
        Assert.Equal((1, 0), (jumps(), screams()));
        player.WaitUntil(() => Nilo.canJump);
        Assert.DoesNotContain(Map.GetAllBelow<Renderer>(), seen => MathF.Abs(seen.Owner.X) < 7.8f);

        player.Open(OvenBakeGameData.Delivery);
        // The forced map is used by the first run after the tutorial and is then spent, which
        // leaves -1.
        Assert.Equal((false, 2, -1), (Scene.isTutorial, Data.GetCurrDeliveryMap(), Data.GetFixDeliveryMap()));
    }

    [Fact]
    public void AGoodPlayerReachesTheFeverInTheShortestRun()
    {
        using var player = new Player();
        var fevers = CountPlays("delivery_1_get_scooter");
        new DeliveryPlayer(player).Open(EDeliveryMapKind.city, 0).PlayToResult();
        Assert.InRange(fevers(), 1, 5);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void AJumpIsTheSameAtEveryFrameRate(float frameRate)
    {
        using var player = EmptyRoad(frameRate);
        player.Press(AnyFreeSpot);
        var (start, top) = (Clock.Elapsed, Ground);
        // The first half of the condition records the highest point as a side effect. It also
        // keeps the wait from ending before he has left the ground, when he can still jump.
        player.WaitUntil(() => (top = MathF.Max(top, Nilo.Owner.Y)) > Ground && Nilo.canJump);
        Assert.Equal(2.54f, top - Ground, 0.02f);
        Assert.Equal(1.35, Clock.Elapsed - start, 0.05);
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(1.1f, false)]
    [InlineData(1.6f, true)]
    public void AnObstacleLeavesMostOfASecondToJumpIn(float secondsAhead, bool hurts)
    {
        using var player = EmptyRoad();
        var screams = CountPlays("delivery_1_nilo_scream");
        // At 4.125 units a second, 1.1 seconds is about 4.5 units and 1.6 seconds is 6.6. A jump
        // lasts about 1.35 seconds, so the first two obstacles pass beneath him and the last meets
        // him after he has landed.
        Place(EUnitKind.Danger, (secondsAhead * Speed, 0));
        player.Tap(AnyFreeSpot);
        player.Wait(2);
        Assert.Equal(hurts ? 1 : 0, screams());
    }

    [Fact]
    public void HeReachesTheHighestStepAndAJumpInTheFallFromItIsAWholeJump()
    {
        using var player = EmptyRoad();
        // Nine tiles of 0.258 make 2.32 units, just under the 2.54 that a jump reaches.
        const float Step = 9 * 0.258f;
        Place(EUnitKind.None, (3.5f, Step), onTile: true);
        player.Tap(AnyFreeSpot);
        player.WaitUntil(() => Nilo.niloFoot.footRigid2D.IsGrounded && Nilo.canJump);
        Assert.Equal(Ground + Step, Nilo.Owner.Y, 0.1f);

        // He has left the step and is falling, but has not touched the road, so the next tap must
        // start a full jump in mid-air.
        player.WaitUntil(() => Nilo.Owner.Y < Ground + 0.6f);
        player.Tap(AnyFreeSpot);
        player.Wait(0.6f);
        Assert.True(Nilo.Owner.Y > Ground + 2.5f);
    }

    [Fact]
    public void AJumpFromTheTopPlatformStaysInTheViewAndUnderTheSky()
    {
        using var player = EmptyRoad();
        // Fifteen tiles are 3.87 units, and a jump adds about 2.54. The peak is therefore near
        // 6.41, and the wait for 6.3 stops just short of it.
        Nilo.Owner.Y = Ground + 15 * 0.258f;
        player.Tap(AnyFreeSpot);
        player.WaitUntil(() => Nilo.Owner.Y > Ground + 6.3f);
        // The view's upper edge must lie between the top of his head and the top of the sky, with
        // a small allowance for rounding.
        Assert.InRange(Camera.Main!.View.Max.Y, Nilo.Owner.Y + NiloHeight, Scene.backgroundBuilder.skyBack.Bounds.Max.Y + 1e-4f);
        player.WaitUntil(() => Nilo.canJump);
        Assert.Equal(0, Camera.Main.Owner.Y);
    }

    [Fact]
    public void OneFullGaugeIsOneFeverInWhichObstaclesFlyAway()
    {
        using var player = EmptyRoad();
        var fevers = CountPlays("delivery_1_get_scooter");
        // All thirteen lie on one spot and are met after about half a second, well before the
        // obstacle nine units ahead. However much they overfill the gauge, only one fever may
        // start.
        for (var i = 0; i < 13; i++)
            Place(EUnitKind.S8, (2, 0));
        var obstacle = Place(EUnitKind.Danger, (9, 0)).dangerPoint.Owner;
        player.Wait(4);
        Assert.Equal((1, 2 * Speed), (fevers(), Scene.entireSpeed));
        Assert.True(obstacle.Y > 4);

        player.WaitUntil(() => !Nilo.niloBody.OnFever, withinSeconds: 4);
        Assert.Equal((Speed, 0), (Scene.entireSpeed, Nilo.feverGauge.gaugePer));
    }

    [Theory]
    [InlineData("hurt")]
    [InlineData("hand-over")]
    public void AFeverEarnedDuringAStopSpeedsTheWorldUpOnlyAfterIt(string stop)
    {
        using var player = EmptyRoad();
        if (stop == "hurt")
            Place(EUnitKind.Danger, (2, 0));
        else
            Scene.mapSpawner.customerHousePref.Make(Map, Nilo.Owner.Position).SetHouse(EDeliveryMapKind.city, 0, 0);
        // A speed of zero marks the stop, whether it comes from the obstacle or from the house
        // placed right where he stands.
        player.WaitUntil(() => Scene.entireSpeed == 0);
        var stoppedAt = Map.X;
        Nilo.FillGauge(50);
        player.Wait(0.5f);
        // The fever already counts as on, but its motorcycle stays out of sight until the stop is
        // over.
        Assert.Equal((true, false), (Nilo.niloBody.OnFever, Nilo.niloBody.motorCycle.IsLive));
        player.WaitUntil(() => !Nilo.niloBody.onHurt && !Nilo.niloBody.playDeliveryEvent);
        // The map must not have moved at all since the stop began, and the doubled speed applies
        // as soon as it ends.
        Assert.Equal((stoppedAt, 2 * Speed, true), (Map.X, Scene.entireSpeed, Nilo.niloBody.motorCycle.IsLive));
    }

    [Fact]
    public void AHandOverThatIsLeftMakesNoSoundInTheHall()
    {
        using var player = EmptyRoad();
        var doors = CountPlays("delivery_1_door");
        Scene.mapSpawner.customerHousePref.Make(Map, Nilo.Owner.Position).SetHouse(EDeliveryMapKind.city, 0, 0);
        // Leaves in the middle of the hand-over, so a door sound that is still due would fall into
        // the hall.
        player.WaitUntil(() => Nilo.niloBody.playDeliveryEvent);
        player.Open(OvenBakeGameData.ContentSelect);
        player.Wait(2);
        Assert.Equal(0, doors());
    }

    [Theory]
    [InlineData(EDeliveryMapKind.ocean)]
    [InlineData(EDeliveryMapKind.xmas)]
    public void TheSceneryAlwaysSpansTheWidestView(EDeliveryMapKind map)
    {
        using var player = new Player(new PlayerOptions { FrameRate = 30 });
        new DeliveryPlayer(player).Open(map, 2);
        var scenery = Scene.backgroundBuilder;
        // Beside the three shared layers each map has one of its own: the floor for the ocean, the
        // looping sky for the other.
        var own = map == EDeliveryMapKind.ocean ? scenery.floorBack : scenery.skyLoopBack;
        // A thousand frames at 30 a second are about 33 seconds of scrolling.
        for (var frame = 0; frame < 1000; frame++, player.Step())
        {
            foreach (var layer in (SceneObject[])[scenery.farBack, scenery.middleBack, scenery.bottom, own])
            {
                var pieces = layer.GetAllBelow<Renderer>().ConvertAll(piece => piece.Bounds);
                // The pieces have to come from left to right. The outer two must reach 7.8 units
                // to either side, and neighbours may overlap but not leave a visible gap.
                Assert.True(pieces[0].Min.X <= -7.8f && pieces[^1].Max.X >= 7.8f, layer.Name);
                Assert.All(pieces.Zip(pieces.Skip(1)), pair => Assert.True(pair.Second.Min.X - pair.First.Max.X < 1e-5f));
            }
        }
    }

    /// <summary>A run that has begun, with its map taken away.</summary>
    private static Player EmptyRoad(float frameRate = 60)
    {
        var player = new Player(new PlayerOptions { FrameRate = frameRate });
        new DeliveryPlayer(player).Open(EDeliveryMapKind.city, 0);
        player.WaitUntil(() => Map.Children.Count > 0);
        foreach (var piece in Map.Children)
            piece.Destroy();
        player.Step();
        return player;
    }

    /// <summary>
    /// Hangs the unit under the moving map at an offset from Nilo's present position, so it comes
    /// towards him. Two units ahead means about half a second at normal speed.
    /// </summary>
    private static OvenBakeDeliverySpawnUnit Place(EUnitKind kind, Vec2 fromNilo, bool onTile = false)
    {
        var cell = Scene.mapSpawner.spawnUnitPref.Make(Map, Nilo.Owner.Position + fromNilo);
        cell.SetUnit(kind, onTile, EDeliveryMapKind.city, Scene.mapSpawner.deliveryAtlas);
        return cell;
    }

    /// <summary>
    /// Counts from this call on every clip whose name contains the text. The returned function
    /// reads the running count, so it can be asked again later.
    /// </summary>
    private static Func<int> CountPlays(string clip)
    {
        var count = 0;
        Audio.Played += played => count += played.Name.Contains(clip) ? 1 : 0;
        return () => count;
    }
}

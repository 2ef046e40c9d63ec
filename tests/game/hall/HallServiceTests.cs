/*
 * Plays the hall through a simulated player and checks seating, serving, table cleaning, touch
 * order and pausing. A test opens the hall on _player, acts by presses or through the waiter, and
 * lets game time pass with Wait or WaitUntil before it asserts. Hall and the game data are reached
 * statically, so the hall must be opened before Chairs or Customers is read. xUnit builds a new
 * instance per test case, which gives each its own player.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

public sealed class HallServiceTests : IDisposable
{
    private readonly Player _player = new();

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private static List<OvenBakeHallChair> Chairs => Hall.hallChairList;

    public void Dispose() => _player.Dispose();

    [Fact]
    public void A_customer_moved_in_mid_delivery_is_served_at_its_new_chair_and_pays_two_coins()
    {
        var waiter = HallTours.Open(_player);
        waiter.LookAt(0);
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
        var (customer, chef) = (Hall.Orders[0], Hall.hallNilo);
        _player.WaitUntil(() => chef.servingFoodSpawnPoint.Children.Count > 0);

        _player.Press(customer);
        var stoppedAt = chef.Owner.X;
        _player.MoveTo((3, 2));
        _player.Wait(2);
        Assert.Equal((stoppedAt, "contents_select/food"), (chef.Owner.X, chef.niloSkelAnim.Current()?.Animation.Name));

        // An occupied chair has canSit false, so this cannot pick the one the customer already
        // sits on.
        var chair = Chairs.Last(chair => chair.IsLive && chair.canSit);
        _player.MoveTo(chair.Owner.Position);
        _player.Wait(0.5f);
        Assert.Equal(1.2f, chair.chairSr.LocalScale.X, 0.01f);
        _player.Release();
        _player.WaitUntil(() => chair.servingFoodPos.Children.Count > 0);
        _player.WaitUntil(() => customer.IsDestroyed);
        Assert.Equal((2, 1), (Data.GetCoinScore(), Data.GetHallGaugeCount()));
    }

    [Fact]
    public void A_customer_whose_chair_is_taken_as_it_is_let_go_finds_another()
    {
        HallTours.Open(_player).LookAt(0);
        _player.Wait(1);
        var (customer, chair) = (Customers[0], Chairs.Last(chair => chair.IsLive && chair.canSit));
        _player.Press(customer);
        _player.MoveTo(chair.Owner.Position);
        _player.Wait(0.5f);
        // No wait comes between the block and the release, so the customer is let go over a chair
        // that was free while it hovered and now belongs to Hall.
        chair.BlockChair(Hall);
        _player.Release();
        _player.WaitUntil(() => Chairs.Any(other => other.Occupant == customer) && customer.bodyInput.IsLive);
        Assert.Equal(Hall, chair.Occupant);
    }

    [Fact]
    public void Only_its_occupant_opens_a_chair_and_only_a_tapped_table_pays()
    {
        var waiter = HallTours.Open(_player);
        var (sitter, stranger) = (Customers[0], Customers[1]);
        var taken = Chairs.First(chair => chair.Occupant == sitter);
        // The stranger has no claim to the chair, so its detach must leave the sitter in place,
        // and so must cleaning the table.
        taken.DetachSit(stranger);
        taken.table.isDirty = true;
        taken.table.CleanTableEvent(getCoin: false);
        Assert.Equal((sitter, false, false), (taken.Occupant, taken.canSit, taken.autoCanSit));

        // Soil acts as well as asks: each poll tries to dirty the first table, then the second,
        // and Any stops at the first success. Polling is needed because SetDirtyTable may leave a
        // table clean.
        _player.WaitUntil(() => Hall.hallTableList.Take(2).Any(Soil), withinSeconds: 120);
        var dirty = Hall.hallTableList.First(table => table.isDirty);
        // At a dirty table the chairs keep canSit but lose autoCanSit. No coin has been paid yet,
        // as the earlier cleaning had getCoin false.
        Assert.All(dirty.chairArr, chair => Assert.Equal((true, false), (chair.canSit, chair.autoCanSit)));
        Assert.Equal((false, 0), (Hall.CheckCanDirtyTable(), Data.GetCoinScore()));
        waiter.Touch(dirty.dirtyTableInput);
        _player.Wait(2);
        Assert.Equal((false, 1), (dirty.isDirty, Data.GetCoinScore()));

        static bool Soil(OvenBakeHallTable table)
        {
            table.SetDirtyTable();
            return table.isDirty;
        }
    }

    [Fact]
    public void With_every_chair_taken_walkers_and_the_guest_wait_and_then_go_on()
    {
        HallTours.Open(_player);
        Data.SaveSpecialGuestCount(6);
        // FindAll returns a new list, which is needed later: once blocked, these chairs fail the
        // canSit test, and they open again just for Hall, their occupant.
        var blocked = Chairs.FindAll(chair => chair.IsLive && chair.canSit);
        blocked.ForEach(chair => chair.BlockChair(Hall));
        _player.Wait(10);
        var (walker, guest) = (Customers[2], _player.Find<OvenBakeHallSpecialGuest>());
        Assert.Equal((Hall.customerSpawnPosX, Hall.customerSpawnPosX), (walker.Owner.X, guest.Owner.X));
        Assert.Equal(6, Data.GetSpecialGuestCount());

        // His visit is had once he offers his game, and the walker who came with him counts towards the next.
        blocked.ForEach(chair => chair.DetachSit(Hall));
        _player.WaitUntil(() => guest.gameBubbleInput.IsLive);
        Assert.Equal(1, Data.GetSpecialGuestCount());
        _player.WaitUntil(() => Chairs.Any(chair => chair.Occupant == walker));
        _player.WaitUntil(() => guest.IsDestroyed);
    }

    [Fact]
    public void Whoever_stands_in_front_is_first_for_a_press_and_a_bubble_before_any_body()
    {
        HallTours.Open(_player, level: 2);
        var (overlaps, bubblesOverBodies) = (0, 0);
        for (var i = 0; i < 1200; i++)
        {
            _player.Wait(0.25f);
            OvenBakeHallCharBase[] bodies = [.. Customers.Where(customer => customer.bodyInput.IsLive), Hall.hallNilo];
            foreach (var body in bodies)
            {
                // A higher floor Y means further back, so the body with the lower Y must win the
                // press where the two overlap. Bodies on the same floor line are not compared.
                foreach (var behind in bodies.Where(other => FloorY(other) > FloorY(body) && Overlap(other.bodyCol2D, body)))
                {
                    Assert.True(body.bodyInput.GetZOrder() > behind.bodyInput.GetZOrder());
                    overlaps++;
                }
                foreach (var bubble in Customers.Select(customer => customer.bubbleInput).Where(bubble => bubble.IsLive))
                {
                    Assert.True(bubble.GetZOrder() > body.bodyInput.GetZOrder());
                    bubblesOverBodies += Overlap(bubble.TouchCollider!, body) ? 1 : 0;
                }
            }
        }
        // Without these counts the test would pass on a run where nobody overlapped. The loop
        // samples 1200 steps of 0.25 seconds, 300 seconds in all.
        Assert.True(overlaps > 20 && bubblesOverBodies > 20);

        static bool Overlap(Collider area, OvenBakeHallCharBase body) => area.Bounds.Overlaps(body.bodyCol2D.Bounds);

        // Somebody seated counts as standing at the table's Y, anybody else at that of parentLine,
        // which must therefore be set for whoever has no chair.
        static float FloorY(OvenBakeHallCharBase body) =>
            (Chairs.Find(chair => chair.Occupant == body)?.table.Owner ?? body.parentLine!).Y;
    }

    [Fact]
    public void A_pause_holds_patience_and_the_cooking_timer()
    {
        var waiter = HallTours.Open(_player);
        waiter.ServeUntil(() => Hall.Orders.Count > 0);
        var idler = Customers.First(customer => customer != Hall.Orders[0]);
        Pause(true);
        _player.Wait(30);
        Pause(false);
        // Had the 30 paused seconds counted, both would be due by now. Instead the dish comes 4 to
        // 5.5 seconds after the pause, and the idler leaves by 15.5 at the latest.
        _player.Wait(4);
        Assert.Equal((false, 0), (idler.IsLeaving, Hall.hallNilo.servingFoodSpawnPoint.Children.Count));
        _player.WaitUntil(() => Hall.hallNilo.servingFoodSpawnPoint.Children.Count > 0, withinSeconds: 1.5f);
        _player.WaitUntil(() => idler.IsLeaving, withinSeconds: 10);
    }

    [Fact]
    public void Pauses_and_resumes_in_any_order_leave_everybody_whole()
    {
        HallRomps.BeginService(_player, level: 2);
        var (dice, step, unsettled) = (new Dice(7), _player.StepFrame, 0f);
        // Wraps the player's frame step, so that a pause can strike between frames of the monkey's
        // play. The chance per frame is 0.003 in a settled running hall, 0.03 in a settled paused
        // one and 0.05 while a change is settling.
        _player.StepFrame = seconds =>
        {
            // Also while a character is held, and while the last change is under way.
            if (dice.Value < (unsettled > 0 ? 0.05f : Hall.IsPaused ? 0.03f : 0.003f))
            {
                Pause(dice.Value < 0.5f);
                unsettled = 0.35f;
            }
            step(seconds);
            // The countdown runs inside the condition and passes zero once, so the check waits
            // until 0.35 seconds have gone by without a new pause or resume.
            if (unsettled > 0 && (unsettled -= seconds) <= 0)
                Assert.All(Actors(), actor =>
                    Assert.Equal(Hall.IsPaused ? (false, 0) : (true, 1f), (actor.IsLive, actor.TimeScale)));
        };
        new Monkey(_player, seed: 3) { Avoids = HallRomps.Exits }.Play(300);

        // The plain step comes back first, or the dice could pause the hall again during the last
        // checks.
        _player.StepFrame = step;
        Pause(false);
        _player.Wait(1);
        Assert.All(Actors(), actor => Assert.Equal(Vec2.One, actor.Owner.LocalScale));
        Assert.True(Hall.hallNilo.bodyInput.IsLive);
        HallRomps.FinishService(_player);
        Assert.True(Data.GetCoinScore() >= 10, "The monkey hardly ordered anything.");

        static IEnumerable<HallPresence> Actors() =>
            Customers.Select(customer => customer.presence).Concat([Hall.hallNilo.presence, Hall.hallRufa.presence]);
    }

    private static void Pause(bool paused) =>
        Hall.SetActiveCustomerAndWorker(!paused, blockHallInput: false, setClean: true, setui: true);
}

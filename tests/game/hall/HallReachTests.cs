using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Tests;

/// <summary>
/// Where the hall comes to rest, what a child taps in it keeps clear of the controls and of the window's edges, for
/// whoever sits on any chair, at every shape of window and every level.
/// </summary>
public sealed class HallReachTests
{
    // About 40 design pixels around each control.
    private const float Clearance = 0.4f;

    // Two bubbles with less between them read as one, and a tail must end on the head that it belongs to.
    private const float Apart = 0.1f, HeadRadius = 0.7f;

    public static TheoryData<int, int, int> Shapes()
    {
        var data = new TheoryData<int, int, int>();
        foreach (var (width, height) in new[] { (1024, 768), (1280, 854), (1280, 720), (1440, 720), (1560, 720) })
            for (var level = 0; level <= 2; level++)
                data.Add(width, height, level);
        return data;
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void At_rest_nothing_to_tap_lies_near_a_control_or_across_the_edge(int width, int height, int level)
    {
        using var player = new Player(new PlayerOptions { Size = (width, height) });
        OvenBakeGameData.Instance.SaveSpecialGuestCount(6);
        HallTours.Open(player, level);
        player.WaitUntil(() => Customers.Count > 0);
        var view = Hall.hallCamera.View;
        (string Name, Box Area)[] controls =
        [
            ("back button", Drawn(player.Find("Back"))), ("coin counter", Drawn(player.Find("Coin Counter"))),
            ("gauge", Drawn(Hall.widthGauge.gaugeBundle)), ("kitchen button", Drawn(Hall.tycoonBtn.Owner)),
            ("delivery button", Drawn(Hall.deliveryBtn.Owner)), ("shop button", Drawn(Hall.decoBtn.Owner)),
        ];
        var chef = FullSize(Hall.hallNilo.customerBubble);

        // The guest comes by later, and every kind of customer, each of its own size once its body has been fitted to it;
        // what they would cover where the hall came to rest is measured in that view.
        var (bodies, unfitted) = (new Dictionary<OvenBakeHallScene.EHallCustomer, Box>(), Box.Around((0, 1), (1.5f, 2.2f)));
        List<(string, Box)>? guest = null;
        player.WaitUntil(() =>
        {
            foreach (var customer in Customers)
                if (Box.Around(customer.bodyCol2D.Offset, customer.bodyCol2D.Size) is var body && body != unfitted)
                    bodies[customer.myKind] = body;
            if (guest is null && GuestChair()?.Occupant is OvenBakeHallSpecialGuest { gameBubbleInput.Enabled: true })
                guest = [.. GuestBubbles()];
            return guest is not null && bodies.Count == Hall.hallCustomerSpawner.customerDataAssetArr.Length;
        }, withinSeconds: 1200);
        var targets = Targets(bodies.Values).Concat(guest!);
        var troubles = new List<string>();
        foreach (var (name, area) in targets)
        {
            if (!area.Overlaps(view))
                continue;
            if (area.Within(view) != area)
                troubles.Add($"{name} is cut by the edge");
            troubles.AddRange(controls.Where(control => control.Area.Grown(Clearance).Overlaps(area))
                .Select(control => $"{name} is at the {control.Name}"));
            if (name.Contains("alert") && chef.Overlaps(area))
                troubles.Add($"{name} is under the chef's bubble");
        }
        Assert.True(troubles.Count == 0, string.Join("\n", troubles));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_bubble_stands_apart_from_the_others_and_points_at_its_own_customer(int level)
    {
        using var player = new Player();
        HallTours.Open(player, level);
        var sitter = Customers[0];
        player.WaitUntil(() =>
            sitter.orderBubble.Owner.LocalScale.X != 0 && Hall.hallChairList.Any(chair => chair.Occupant == sitter));
        player.Wait(1);
        var seat = Hall.hallChairList.Find(chair => chair.Occupant == sitter)!;
        var (bubble, ink) = (sitter.orderBubble.Owner, sitter.orderBubble.Sprite!.Ink);

        // The tail is the far corner at the bottom, on the side where the picture reaches further from its middle.
        Vec2 tail = (MathF.Abs(ink.Min.X) > MathF.Abs(ink.Max.X) ? ink.Min.X : ink.Max.X, ink.Min.Y);
        var turn = MathF.Sign(bubble.WorldMatrix.M11) * SideOf(seat);
        var neck = sitter.customerSkelAnim.BonePosition("head");
        var headAt = ((neck + sitter.bodyCol2D.Bounds.Max) / 2 - sitter.Owner.Position).Y;

        var seats = ActiveChairs().Select(seat => seat.Chair).Select(chair =>
        {
            var side = SideOf(chair) * turn;
            var at = chair.orderBubblePoint.Position;
            var area = (side > 0 ? ink : Mirrored(ink)).Moved(at);
            var head = chair.sitPointBundle.Select(point => point.Position).Aggregate((a, b) => (a + b) / 2) + (0, headAt);
            return (Name: $"the chair at {chair.Owner.Position}", Bubble: area, Tail: at + (side * tail.X, tail.Y), Head: head);
        }).ToList();
        var troubles = new List<string>();
        foreach (var one in seats)
            foreach (var other in seats.Where(other => other != one))
            {
                if (one.Bubble.Grown(Apart / 2).Overlaps(other.Bubble.Grown(Apart / 2)))
                    troubles.Add($"the bubbles of {one.Name} and {other.Name} run together");
                if (one.Bubble.Contains(other.Head))
                    troubles.Add($"the bubble of {one.Name} covers the face at {other.Name}");
                if ((one.Tail - other.Head).Length < (one.Tail - one.Head).Length)
                    troubles.Add($"the bubble of {one.Name} points at {other.Name}");
            }
        troubles.AddRange(seats.Where(one => (one.Tail - one.Head).Length > HeadRadius)
            .Select(one => $"the bubble of {one.Name} points past its head"));
        Assert.True(troubles.Count == 0, string.Join("\n", troubles));
    }

    // Everything is measured as it is when shown, also what is hidden or shrunk to nothing now.
    private static IEnumerable<(string, Box)> Targets(IReadOnlyCollection<Box> bodies)
    {
        var bubble = Customers[0].orderBubble;
        var radius = bubble.Owner.Require<CircleCollider>().Radius;
        var ink = bubble.Sprite!.Ink;
        var bubbleSize = Vec2.Max(Vec2.All(2 * radius), 2 * Vec2.Max(-ink.Min, ink.Max));
        foreach (var (chair, i) in ActiveChairs())
        {
            // A chair gives a little bounce when someone sits down on it, and swells when someone is brought to it.
            var (bounce, swell) = (chair.Owner.LocalScale, chair.chairSr.LocalScale);
            (chair.Owner.LocalScale, chair.chairSr.LocalScale) = ((SideOf(chair), 1), Vec2.One);
            // Any of them on any of the chair's seats, which are a little different for each kind.
            var sitter = bodies.SelectMany(body => chair.sitPointBundle,
                    (body, seat) => (SideOf(chair) > 0 ? body : Mirrored(body)).Moved(seat.Position))
                .Aggregate(Drawn(chair.chairSr), (area, body) => area.Including(body));
            var order = Box.Around(chair.orderBubblePoint.Position, bubbleSize);
            (chair.Owner.LocalScale, chair.chairSr.LocalScale) = (bounce, swell);
            yield return ($"the customer on chair {i}", sitter);
            yield return ($"the bubble of chair {i}", order);
        }
        foreach (var (table, i) in Hall.hallTableList.Select((table, i) => (table, i)).Where(table => table.table.Owner.IsActive))
            yield return ($"the dirt on table {i}", table.dirtyTableSr.Owner.Require<BoxCollider>().Bounds);
        var clean = Hall.hallClean;
        foreach (var cleaning in new HallCleanBase[] { clean.windowPopUp, clean.floorPopUp, clean.washPopUp })
        {
            var shown = FullSize(cleaning.cleanInput.Owner, (cleaning.bubbleFlip ? -1 : 1, 1));
            yield return ($"the {cleaning.Owner.Name} alert", shown);
        }
    }

    // The guest's bubble goes with whichever chair it lands on, and is mirrored with the chair.
    private static IEnumerable<(string, Box)> GuestBubbles()
    {
        var landing = GuestChair()!;
        var guest = (OvenBakeHallSpecialGuest)landing.Occupant!;
        var bubble = Drawn(guest.gameBubble).Moved(-landing.specialGuestSitPoint.Position);
        return ActiveChairs().Select(seat => ($"the guest's bubble on chair {seat.Index}",
            (SideOf(seat.Chair) == SideOf(landing) ? bubble : Mirrored(bubble)).Moved(seat.Chair.specialGuestSitPoint.Position)));
    }

    private static IEnumerable<(OvenBakeHallChair Chair, int Index)> ActiveChairs() =>
        Hall.hallChairList.Select((chair, i) => (chair, i)).Where(seat => seat.chair.Owner.IsActive);

    private static float SideOf(OvenBakeHallChair chair) => MathF.Sign(chair.Owner.LocalScale.X);

    private static Box Mirrored(Box box) => new((-box.Max.X, box.Min.Y), (-box.Min.X, box.Max.Y));

    private static OvenBakeHallChair? GuestChair() =>
        Hall.hallChairList.Find(chair => chair.Occupant is OvenBakeHallSpecialGuest);

    private static Box FullSize(SceneObject item, Vec2? size = null)
    {
        var scale = item.LocalScale;
        item.LocalScale = size ?? Vec2.One;
        var area = Drawn(item);
        item.LocalScale = scale;
        return area;
    }

    private static Box Drawn(SceneObject item) => item.GetAllBelow<Renderer>(includeInactive: !item.IsActive)
        .Where(renderer => renderer is not Label && renderer.LocalBounds.Size.X > 0).Select(renderer => renderer.Bounds)
        .Aggregate((a, b) => a.Including(b));
}

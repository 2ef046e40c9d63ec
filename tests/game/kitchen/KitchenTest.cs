using OvenBake.Desktop;
using OvenBake_Scripts.Tycoon;
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Tests;

/// <summary>A game to open the kitchen in, with ears for its sounds and its analytics.</summary>
public abstract class KitchenTest : IDisposable
{
    private readonly List<string> _heard = [];

    protected KitchenTest() => Audio.Played += clip => _heard.Add(clip.Name);

    protected Player Player { get; } = new();
    protected static OvenBakeTycoonScene Kitchen => Cook.Kitchen;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Up to the moment when a counted round can be touched.</summary>
    protected void StartRound(ETycoonType food = ETycoonType.Pizza, int level = 2)
    {
        KitchenTours.Open(Player, level, knows: food);
        Cook.Choose(Player, food);
    }

    /// <summary>Waits for the next customer, who is made to want this.</summary>
    protected TycoonCustomer Ordering(TycoonCustomerSpawner.EOrderKind order)
    {
        Player.WaitUntil(Cook.Waiting.Any);
        var customer = Cook.Waiting.First();
        customer.ReOrderBubble(order);
        return customer;
    }

    protected int TimesHeard(string key) => _heard.Count(clip => clip.Contains(key));

    protected string Reported() => File.ReadAllText(Path.Combine(Player.DataDir, AnalyticsFile.FileName));
}

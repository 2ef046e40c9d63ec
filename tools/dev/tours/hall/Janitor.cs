using OvenBake_Scripts.ContentsSelect;
using Varnik.Module.Input;
using static OvenBake.Dev.Waiter;

namespace OvenBake.Dev;

/// <summary>Cleans by pointer alone, scribbling like a child: it knows where the picture is, but not the dirt.</summary>
public sealed class Janitor(Player player)
{
    private const float MostSecondsForATool = 60;

    /// <summary>The part of the view that it scribbles over, from the view's middle.</summary>
    private static readonly Box Picture = new((-3.8f, -2.5f), (3.8f, 2.2f));

    private readonly Dice _dice = new(player.Options.Seed);

    public static HallCleanBase? Pending => IsInHall ? Hall.hallClean.Pending : null;

    /// <summary>The cleaning whose popup is up.</summary>
    public static HallCleanBase? Running =>
        Hall.hallClean.Owner.GetAllBelow<HallCleanBase>().Find(each => each.popUp.popUp.IsActive);

    /// <summary>World units a second.</summary>
    public float Speed { get; init; } = 8;

    /// <summary>Called after every stroke with the tool, which is still held, and the seconds it has been in use.</summary>
    public Action<HallCleanTool, float>? Stroked { get; set; }

    /// <summary>Does the pending cleaning, from wherever it stands, until the hall runs. False if none is.</summary>
    public bool CleanUp()
    {
        if (!IsInHall || (Running is null && !Open()))
            return false;
        while (NextTool() is { } tool)
            Scribble(tool);
        return true;
    }

    /// <summary>Taps the alert and waits for the popup. False if there is none, or a tutorial has put it away.</summary>
    public bool Open()
    {
        if (Pending is not { } cleaning)
            return false;
        var waiter = new Waiter(player);
        waiter.Arrive();
        var end = Clock.Elapsed + MostSecondsForATool;
        for (; IsInHall && Running is null && TaughtButton is null; player.Wait(0.4f))
        {
            if (Clock.Elapsed > end)
                throw new PlayFailure($"The cleaning does not open (seed {player.Options.Seed}).");
            if (IsInvited)
                waiter.DeclineInvitation();
            else if (cleaning.cleanInput.IsLive)
                Tap(waiter, cleaning.cleanInput);
        }
        return IsInHall && Running is not null;
    }

    /// <summary>Waits until a tool can be picked up; none when the cleaning is over.</summary>
    public HallCleanTool? NextTool()
    {
        var tools = IsInHall ? Hall.hallClean.Owner.GetAllBelow<HallCleanTool>(includeInactive: true) : [];
        player.WaitUntil(() => !IsInHall || !Hall.IsPaused || tools.Exists(CanBeHeld));
        return tools.Find(CanBeHeld);
    }

    /// <summary>Picks the tool up and goes to and fro with it until it has done its work.</summary>
    public void Scribble(HallCleanTool tool)
    {
        player.Press(tool);
        var (start, at) = (Clock.Elapsed, Hall.hallCamera.ScreenToWorld(player.Pixel));
        while (CanBeHeld(tool))
        {
            if (Clock.Elapsed > start + MostSecondsForATool)
                throw new PlayFailure($"{tool.Owner.Name} never finishes (seed {player.Options.Seed}).");

            // A child watches the working end of the tool, not the finger.
            var from = at;
            at = Hall.hallCamera.Owner.Position + Picture.At((_dice.Value, _dice.Value)) - WorkingEnd(tool);
            player.MoveTo(at, Vec2.Distance(from, at) / Speed);
            Stroked?.Invoke(tool, (float)(Clock.Elapsed - start));
        }
        player.Release();
    }

    private static bool CanBeHeld(HallCleanTool tool) => tool.IsLive && tool.Owner.Require<UserInput>().IsLive;

    private static Vec2 WorkingEnd(HallCleanTool tool) => tool switch
    {
        HallCleanSpray => (-1.7f, 0.5f),
        HallCleanCleaner => (-0.7f, -0.5f),
        HallCleanMop => (0, -1.1f),
        HallCleanWashHead => (0, -0.9f),
        _ => Vec2.Zero,
    };

    private void Tap(Waiter waiter, UserInput alert)
    {
        waiter.LookAt(alert.TouchCollider!.Bounds.Center.X);
        if (alert.IsLive)
            player.Tap(alert);
    }
}

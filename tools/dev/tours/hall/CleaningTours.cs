/*
 * Plays the cleanings of the hall, each as a scripted tour and together as a romp. OpenDirty
 * stores the pending cleaning in the game data and then opens the hall; a Janitor opens the popup
 * and scrubs with one tool after another until nothing is pending. The romp uses the same start,
 * and FinishRomp brings whatever the monkey left behind to its end.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;

namespace OvenBake.Dev;

public static class CleaningTours
{
    /// <summary>
    /// The values must stay 0 to 2: BeginRomp computes them from the seed, and Play also uses them
    /// as the hall's level.
    /// </summary>
    public const int Window = 0, Floor = 1, Dish = 2;

    public static Tour[] All { get; } =
    [
        new("clean-window", player => Play(player, Window)) { BusiestMoment = "towel" },
        new("clean-floor", player => Play(player, Floor)) { BusiestMoment = "mop" },
        new("clean-dish", player => Play(player, Dish)) { BusiestMoment = "wash_head" },
    ];

    /// <summary>The monkey starts at the alert on odd seeds, and inside the popup on even ones.</summary>
    public static Romp Romp { get; } = new("clean", BeginRomp, FinishRomp) { Exits = HallRomps.Exits };

    /// <summary>Opens the hall with that cleaning pending.</summary>
    public static void OpenDirty(Player player, int cleaning, int level = 0)
    {
        OvenBakeGameData.Instance.AddDirtyEventCount();
        OvenBakeGameData.Instance.AddDirtyEventCount();
        // Saved before the hall is opened, so that the cleaning is already pending when the scene
        // starts.
        OvenBakeGameData.Instance.SaveCurrDirtyEvent(cleaning);
        HallTours.Open(player, level);
    }

    private static void BeginRomp(Player player)
    {
        // Seeds 3 to 5 give cleaning 1, 6 to 8 give 2, and 9 to 11 give 0 again. Three seeds in a
        // row include odd and even ones, so every cleaning gets both starts.
        OpenDirty(player, cleaning: player.Options.Seed / 3 % 3);
        if (player.Options.Seed % 2 == 0)
            new Janitor(player).Open();
    }

    // The monkey may have gone shopping with the cleaning still to do.
    private static void FinishRomp(Player player)
    {
        if (Shopper.Shop.IsOpen)
            new Shopper(player).Leave();
        new Janitor(player).CleanUp();
    }

    private static void Play(Player player, int cleaning)
    {
        // Each at another level, since the chef's sleeve goes with it.
        OpenDirty(player, cleaning, level: cleaning);
        player.Wait(1.5f);
        player.Moment("alert");
        var janitor = new Janitor(player) { Speed = 12 };
        janitor.Open();
        // The tool is asked for anew in each stage, because the second is known only when the
        // first is done.
        for (var stage = 0; stage < 2; stage++)
            Use(player, janitor, janitor.NextTool()!);
        player.WaitUntil(() => Janitor.Pending is null);
        player.Wait(1.3f);
        player.Moment("gleaming");
        player.Wait(1.3f);
        player.Moment("coins");
        janitor.CleanUp();
    }

    private static void Use(Player player, Janitor janitor, HallCleanTool tool)
    {
        player.Moment(tool.Owner.Name);
        // Set before the scribbling starts, since the picture is taken from within it. The
        // callback removes itself at the first stroke from 0.9 seconds on, so there is one picture
        // for each tool.
        janitor.Stroked = (_, seconds) =>
        {
            if (seconds < 0.9f)
                return;
            janitor.Stroked = null;
            player.Moment($"{tool.Owner.Name}-at-work");
        };
        janitor.Scribble(tool);
    }
}

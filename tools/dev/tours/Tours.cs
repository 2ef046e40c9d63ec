/*
 * Gathers the tours and romps that other classes define into two fixed lists, and finds tours by
 * name. Named prefers an exact match and then gives that tour alone, even if longer names begin
 * the same way; otherwise it gives all that share the beginning, or an empty list.
 */
using static OvenBake_Scripts.Tycoon.OvenBakeTycoonScene;

namespace OvenBake.Dev;

/// <summary>Every tour and every romp, in the order of the game.</summary>
public static class Tours
{
    /// <summary>
    /// Named keeps this order in its results and stops at the first exact match, so a second tour
    /// of the same name could be reached only by a shorter beginning.
    /// </summary>
    public static IReadOnlyList<Tour> All { get; } =
    [
        WholeGameTour.Tour,
        ShellTours.Start,
        ShellTours.Consent,
        ShellTours.MoreApps,
        IntroTour.Tour,
        GuidesTour.Tour,
        LevelUpTour.Tour,
        HallTours.FirstVisit,
        .. CleaningTours.All,
        HallTours.LevelUps,
        HallTours.OwedLevelUp,
        HallTours.Views,
        HallTours.Menu,
        HallTours.Invitation,
        HallTours.Guest,
        DecoTours.Lesson,
        DecoTours.Themes,
        KitchenTours.PizzaLessonTour,
        KitchenTours.PizzaRounds,
        KitchenTours.HeapedPizza,
        .. GrillTours.Of(ETycoonType.Burger),
        .. GrillTours.Of(ETycoonType.HotDog),
        SpecialGuestTours.First,
        SpecialGuestTours.Later,
        FoodTruckTours.First,
        FoodTruckTours.Busy,
        GalleryTour.Tour,
        .. ModuleDemoTours.All,
        .. ScreenDemoTours.All,
        .. ShellDemoTours.All,
        PopupTour.Tour,
        CoversTour.Tour,
        .. DeliveryTours.All,
    ];

    /// <summary>
    /// Named does not search these. A romp that depends on a level or a food is listed once for
    /// each value.
    /// </summary>
    public static IReadOnlyList<Romp> Romps { get; } =
    [
        ShellTours.Romp,
        IntroTour.Romp,
        LevelUpTour.Romp,
        CleaningTours.Romp,
        HallRomps.Lessons,
        HallRomps.Service(level: 0),
        HallRomps.Service(level: 1),
        HallRomps.Service(level: 2),
        KitchenTours.Romp(ETycoonType.Pizza),
        KitchenTours.Romp(ETycoonType.Burger),
        KitchenTours.Romp(ETycoonType.HotDog),
        SpecialGuestTours.Romp,
        DecoTours.Romp,
        FoodTruckTours.Romp,
        DeliveryTours.Romp,
    ];

    /// <summary>The tour of that name, or else those whose names begin so: "kitchen" is every kitchen tour.</summary>
    public static List<Tour> Named(string name) =>
        All.FirstOrDefault(tour => tour.Name == name) is { } exact
            ? [exact]
            : [.. All.Where(tour => tour.Name.StartsWith(name, StringComparison.Ordinal))];
}

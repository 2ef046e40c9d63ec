using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The short way from any part of the open kitchen to the others.</summary>
internal static class Kitchen
{
    public static OvenBakeTycoonScene Scene => OvenBakeTycoonScene.Instance;
    public static TycoonTutorialManager Lesson => Scene.tutorialManager;
    public static bool InLesson => Lesson.canTutorial;

    /// <summary>The chosen station, when the food is a burger or a hot dog.</summary>
    public static IGrill Grill => (IGrill)Scene.Maker;

    /// <summary>The chosen food, as it is written in sprite and analytics names.</summary>
    public static string Food => Scene.currTycoon.Key();

    public static string Key<T>(this T member) where T : struct, Enum => member.ToString().ToLowerInvariant();

    /// <summary>Reports a step of the play under the chosen food: "_oven" becomes "tycoon_pizza_oven".</summary>
    public static void Report(string step) =>
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.session_start, "tycoon_" + Food + step);
}

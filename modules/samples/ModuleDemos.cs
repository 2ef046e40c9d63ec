/*
 * Ties scene names to the layout methods that build them. Register hands the pairs to Scenes, and
 * the transition scenes share one builder that tells them apart by index.
 */
namespace Varnik.Module.Samples;

/// <summary>The scenes in which a developer tries the modules by hand. The game never leads to them.</summary>
public static class ModuleDemos
{
    public const string Native = "NativeSample", Input = "InputSample", BackKey = "BackKeySample", Sound = "SoundSample";
    public const string Localize = "LocalizeSample", Spotlight = "FocusTest1", Searchlight = "FocusTest2";

    /// <summary>
    /// The order matters: SampleTest walks to the neighbours in a copy of this list.
    /// </summary>
    public static IReadOnlyList<string> Transitions { get; } = ["SampleScene1", "SampleScene2", "SampleScene3"];

    public static void Register()
    {
        Scenes.Register(Native, NativeDemoLayout.Build);
        Scenes.Register(Input, InputDemoLayout.Build);
        Scenes.Register(BackKey, BackKeyDemoLayout.Build);
        Scenes.Register(Sound, SoundDemoLayout.Build);
        Scenes.Register(Localize, LocalizeDemoLayout.Build);
        Scenes.Register(Spotlight, ScreenEffectDemoLayouts.Spotlight);
        Scenes.Register(Searchlight, ScreenEffectDemoLayouts.Searchlight);
        // Each pass has its own index for the lambda to keep, so SampleScene2 is built with 1.
        foreach (var (index, name) in Transitions.Index())
            Scenes.Register(name, scene => ScreenEffectDemoLayouts.Transition(scene, index));
    }
}

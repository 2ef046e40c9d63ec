/*
 * Builds the sample pages that try out the screen covers. Each public method fills the scene it is
 * given and attaches the component that runs the demo: SampleTest for scene changes, FocusTest1
 * and FocusTest2 for the spotlight. The two spotlight pages share Stage, which returns the page so
 * that the test component can be added to it.
 */
using Varnik.Module.Resolution;
using Varnik.Module.ScreenEffect;
using static Varnik.Module.Samples.DemoKit;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace Varnik.Module.Samples;

internal static class ScreenEffectDemoLayouts
{
    /// <summary>
    /// Higher than the 30000 that OverlayLayouts gives the effect canvas, so the directions stay
    /// above a closed spotlight.
    /// </summary>
    private const int AboveTheCovers = 31000;

    private static readonly string[] Dishes = ["loading_pizza", "loading_burger", "loading_hotdog", "loading_cup"];

    public static void Transition(SceneObject scene, int index)
    {
        var page = scene.DemoPage($"Transitions {index + 1} of 3", "Pick a cover, then change the scene.", $"back_{index % 2}");
        // The index also selects the dish, so it must lie within Dishes.
        page.Element("Plate", (0, -106), (420, 420)).Image(Art.Atlas("screen_effect")["plate"])
            .Element("Dish").Image(Picture(Dishes[index]));
        // Length works as the count because the covers are numbered from 0 and None is -1.
        // Range(0, 4) gives Fade, LoadingSkeleton, LoadingProgress and LoadingAnimation, so a
        // row's position equals its enum value. A new cover must stand before Length to be listed.
        string[] covers = [.. Enumerable.Range(0, (int)ScreenEffectType.Length).Select(kind => $"{(ScreenEffectType)kind}")];
        var choice = page.Element("Cover", (0, 160), (380, 72));
        var demo = page.Add(new SampleTest
        {
            dropdown = choice.Dropdown(Skin("dropdown"), Skin("dropdown_arrow"), covers, 30, Ink),
            prevButton = page.Element("Previous", (-380, -106), (140, 140)).Button(Skin("button_left")),
            nextButton = page.Element("Next", (380, -106), (140, 140)).Button(Skin("button_right")),
        });
        // Attached after construction because the handler needs the finished demo and its
        // dropdown.
        demo.dropdown.Changed = _ => demo.OnDropDownChanged(demo.dropdown);
    }

    public static void Spotlight(SceneObject scene) =>
        Stage(scene, "Spotlight", "Left button: close on the pointer. Right button: open again.").Add(new FocusTest1
        {
            focusTexture = HeartMask(),
            // It lingers on what it has found before it shuts.
            focusInAnimationCurve = Ease.Through((0, 0), (0.45f, 0.85f), (0.75f, 0.8f), (1, 1)),
            focusOutAnimationCurve = Ease.Through((0, 0), (0.4f, 0.2f), (1, 1)),
        });

    public static void Searchlight(SceneObject scene) =>
        Stage(scene, "Searchlight", "Turn the wheel to open the light, and move the mouse to aim it.")
            .Add(new FocusTest2 { texture2D = HeartMask(), wheelSpeed = 1 });

    private static Texture HeartMask() => Art.Atlas("samples")["heart_mask"].ToTexture();

    /// <summary>Something to shine on, and directions that can still be read in the dark.</summary>
    private static SceneObject Stage(SceneObject scene, string title, string directions)
    {
        // The hint stays empty because the directions go on a separate canvas, above the covers.
        var page = scene.DemoPage(title, hint: "", "back_1");
        var row = page.Element("Dishes").Row(spacing: 30);
        foreach (var dish in Dishes)
            row.Element(dish).Image(Picture(dish));
        scene.FittedCanvas("Directions", AboveTheCovers).Element("Plate", (0, 40), (860, 72)).Pinned(Anchor.Bottom).Plate()
            .Element("Text").Stretched().Label(directions, 28, Cream);
        return page;
    }
}

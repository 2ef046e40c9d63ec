/*
 * Walks through the transition scenes with two buttons and covers each load with the effect chosen
 * in the drop-down. OnCreate finds the scene's place in the list, and OnMoveToScene starts the
 * cover, loads the neighbour and lifts the cover through a callback. The choice is also kept in
 * curScreenEffectType, from which the next scene's instance takes it up.
 */
using Varnik.Module.Samples;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace Varnik.Module.ScreenEffect;

/// <summary>The transition demo: walks between three scenes under the cover that its drop-down names.</summary>
public sealed class SampleTest : Component
{
    private const float FrameRate = 10, SliderStep = 0.05f, CoverSeconds = 3;

    public string[] sampleSceneNames = [.. ModuleDemos.Transitions];

    /// <summary>Option i is the <see cref="ScreenEffectType"/> of value i.</summary>
    public required Dropdown dropdown;

    public required Button prevButton, nextButton;

    private string _curSceneName = "";
    private int _curSceneIndex;
    private ScreenEffectType _curScreenEffectType = ScreenEffectType.None;

    public void OnDropDownChanged(Dropdown changed) =>
        curScreenEffectType = _curScreenEffectType = (ScreenEffectType)changed.Value;

    protected override void OnCreate()
    {
        _curSceneName = Scenes.Current;
        // A scene outside the list gives -1, which hides the previous button and makes the next
        // one lead to entry 0.
        _curSceneIndex = Array.IndexOf(sampleSceneNames, _curSceneName);
        prevButton.Clicked += () => OnMoveToScene(_curSceneIndex - 1);
        nextButton.Clicked += () => OnMoveToScene(_curSceneIndex + 1);
        // Hiding the buttons at the ends keeps the index in range: of three scenes, the first has
        // no previous and the last no next.
        prevButton.Owner.SetActive(_curSceneIndex > 0);
        nextButton.Owner.SetActive(_curSceneIndex < sampleSceneNames.Length - 1);
        ScreenEffectManager.Instance.Enabled = true;
    }

    /// <summary>
    /// The field is set before the drop-down, so a change event would find the same value in place.
    /// </summary>
    protected override void OnFirstFrame() => dropdown.Value = (int)(_curScreenEffectType = curScreenEffectType);

    private void OnMoveToScene(int sceneIndex)
    {
        var screen = ScreenEffectManager.Instance.Extension;
        switch (_curScreenEffectType)
        {
            // Fade and skeleton receive Load and call it themselves; the other two covers are
            // started first and Load is called here.
            case ScreenEffectType.Fade:
                screen.FadeInWithWhite(Load, onSceneLoaded: () => screen.FadeOut());
                break;
            case ScreenEffectType.LoadingSkeleton:
                // By the time this callback runs the scene has changed, so it uses the captured
                // screen and the manager, and no field of this component.
                screen.ShowLoadingSkeleton(Load, onSceneLoaded: () =>
                {
                    ScreenEffectManager.Instance.SetCanvasCamera();
                    screen.HideLoadingSkeleton(CoverSeconds);
                });
                break;
            case ScreenEffectType.LoadingProgress:
                screen.ShowLoadingProgress(autoSliding: true, FrameRate, SliderStep,
                    () => screen.HideLoadingProgress(CoverSeconds));
                Load();
                break;
            case ScreenEffectType.LoadingAnimation:
                screen.ShowLoadingSprite(FrameRate, activeBackground: true, () => screen.HideLoadingSprite(CoverSeconds));
                Load();
                break;
        }

        void Load() => Scenes.Load(sampleSceneNames[sceneIndex]);
    }
}

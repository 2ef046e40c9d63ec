/*
 * Listens to two inputs while enabled, tints a shape green on press and blue on release, and logs
 * these events and drags. It also gives the InputManager its movable boundary, and logs the
 * pointer's position in each frame in which the manager's state is not None.
 */
namespace Varnik.Module.Input;

/// <summary>The input demo: two objects that show their press, drag and release, inside a movable boundary.</summary>
public sealed class SampleScene : Component
{
    /// <summary>
    /// InputDemoLayout filters the log strip by this text, so position lines must start with it.
    /// </summary>
    public const string PositionLine = "[input position]";

    public required UserInput rectInput, polygonInput;
    public required BoxCollider movableInput;

    protected override void OnEnable()
    {
        InputManager.Instance.MovableBoundary = movableInput;
        foreach (var input in new[] { rectInput, polygonInput })
        {
            input.onPress += OnPress;
            input.onRelease += OnRelease;
            input.onDrag += OnDrag;
        }
    }

    protected override void OnDisable()
    {
        // OnEnable subscribes again each time, so without this a re-enabled demo would log each
        // event twice.
        rectInput.RemoveAllListeners();
        polygonInput.RemoveAllListeners();
    }

    protected override void OnFrame()
    {
        var manager = InputManager.Instance;
        if (manager.GetState() != InputManager.State.None)
            Log.Info($"{PositionLine}  3d: {manager.GetInputWorldPosition()},  2d : {manager.GetInputWorldPosition2d()}");
    }

    private static void OnPress(UserInput input)
    {
        input.Owner.Require<SpriteRenderer>().Color = new Color(0, 1, 0);
        Log.Info($"Press. IsEnter : {input.IsEnter}");
    }

    private static void OnRelease(UserInput input)
    {
        input.Owner.Require<SpriteRenderer>().Color = new Color(0, 0, 1);
        Log.Info($"Release. IsEnter : {input.IsEnter}");
    }

    private static void OnDrag(UserInput input) => Log.Info("Drag. : " + input.Owner.Name);
}

using System.Diagnostics.CodeAnalysis;
using OvenBake_Scripts.Tycoon.Tutorial;

namespace OvenBake_Scripts.Tycoon;

/// <summary>
/// Something the player carries: a press lifts it, a release puts it down, and the derived class then either uses it
/// on what lies below or sends it home. Its object has a collider and a body.
/// </summary>
public abstract partial class TycoonGrabObjectBase : UserInput
{
    private const float LiftedScale = 1.2f;
    private const int MostOverlaps = 10;

    public Action? onPressCallback, onReleaseCallback;

    /// <summary>While off, a press is only a hint.</summary>
    public bool CanMove = true;

    public string selectSoundKey = "", returnSoundKey = "";
    public Vec2 defaultScale = Vec2.One;

    protected Renderer? objectRenderer;

    private Body? _rigidbody2D;
    private Tween? _guideGgulung;

    // Wired at once: an item that is made into the finger may be let go before its first frame, when the window loses focus.
    protected TycoonGrabObjectBase() => (useClick, useDrag, onPress, onRelease) = (true, true, OnPress, OnRelease);

    public virtual void SetActiveTouch(bool isActive)
    {
        Simulate(isActive);
        Interactable = isActive;
        TouchCollider?.Enabled = isActive;
    }

    public void SetCanMove(bool isCan) => useDrag = CanMove = isCan;

    /// <summary>The squish that points the player at this item. Its end sounds the press, movable or not.</summary>
    public void GuideGgulung(bool on)
    {
        if (on)
        {
            // An item on its way home arrives first, and that squishes too: two at once would leave it out of shape.
            Tweens.KillAllOf(Owner, complete: true);
            _guideGgulung = UISetter.Ggulung(Owner);
            return;
        }
        Sounds.PlayIfSet(selectSoundKey);
        _guideGgulung?.Kill();
        Owner.LocalScale = defaultScale;
    }

    public virtual void OnPress(UserInput input)
    {
        GuideGgulung(false);
        TycoonTutorialManager.Instance?.PauseTutorial();
        if (!CanMove)
            return;
        onPressCallback?.Invoke();
        Simulate(true);
        Owner.LocalScale = defaultScale * LiftedScale;
    }

    public virtual void OnRelease(UserInput input)
    {
        if (!CanMove)
            return;
        onReleaseCallback?.Invoke();

        // Off, so that the queries that follow see only what lies under the item.
        Simulate(false);
        TouchCollider?.Enabled = true;
        Owner.LocalScale = defaultScale;
    }

    /// <summary>The top-most object at a point.</summary>
    public static bool GetReleaseOverlapPointObject(Vec2 point, [NotNullWhen(true)] out SceneObject? found) =>
        (found = Physics.TopAt(point)?.Owner) is not null;

    /// <summary>Up to ten objects at a point, top-most first.</summary>
    public static bool GetReleaseOverlapPointObjectNonAlloc(Vec2 point, [NotNullWhen(true)] out List<SceneObject>? found)
    {
        var colliders = Physics.AllAt(point);
        found = colliders.Count == 0 ? null : [.. colliders.Take(MostOverlaps).Select(collider => collider.Owner)];
        return found is not null;
    }

    public bool TryGetSpecificClassBelow<T>([NotNullWhen(true)] out T? target, Vec2 addCheckPos = default) where T : class
    {
        GetReleaseOverlapPointObjectNonAlloc(Owner.Position + addCheckPos, out var below);
        target = below?.Select(item => item.Get<T>()).FirstOrDefault(found => found is not null);
        return target is not null;
    }

    /// <summary>Asks only the top-most object under the item.</summary>
    protected bool TryGetTopClassBelow<T>([NotNullWhen(true)] out T? target) where T : class =>
        (target = GetReleaseOverlapPointObject(Owner.Position, out var top) ? top.Get<T>() : null) is not null;

    protected override void OnFirstFrame()
    {
        defaultScale = Owner.LocalScale;
        objectRenderer = Owner.Get<Renderer>();
        (returnLocalPos, returnWorldPos) = (Owner.LocalPosition, Owner.Position);
    }

    private void Simulate(bool on) => (_rigidbody2D ??= Owner.Get<Body>())?.Simulated = on;
}

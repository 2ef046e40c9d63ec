namespace OvenBake_Scripts.Common;

/// <summary>
/// A cleaning tool: it slides in, invites a touch, is dragged about by its <see cref="UserInput"/>, and leaves when its
/// step is done. Its object carries that input, a <see cref="Body"/> and a <see cref="BoxCollider"/>.
/// </summary>
public abstract partial class GrabObjectBase : Component
{
    private const float PressedScale = 1.1f, PaddingShift = 0.2f, ReleaseRadius = 0.5f;

    public Action? onPressCallback, onReleaseCallback;

    /// <summary>For a tool that reports its own progress; the base raises neither.</summary>
    public Action<float>? onDragCallback;

    /// <inheritdoc cref="onDragCallback"/>
    public Action<string, SceneObject>? onCompleteCallback;

    /// <summary>Takes the body collider's place while the tool is held.</summary>
    public Collider? reactCollider2D;

    public string selectSoundKey = "", returnSoundKey = "", inSoundKey = "", outSoundKey = "", touchGuideSoundKey = "";

    /// <summary>What the input's custom paddings are made from.</summary>
    public float right, left, top, bottom;

    protected UserInput grabInput = null!;
    protected Body bodyRigidbody2D = null!;
    protected BoxCollider bodyCollider2D = null!;
    protected Vec2 defaultScale;
    protected bool firstTouch;

    public void SetActiveTouch(bool isActive) =>
        bodyRigidbody2D.Simulated = grabInput.Enabled = bodyCollider2D.Enabled = isActive;

    /// <summary>For layouts: gives the tool a trigger circle to react with.</summary>
    public CircleCollider AddReactCollider()
    {
        var circle = Owner.Child("reactCol").Tagged("ReactCol").Add(new CircleCollider { IsTrigger = true });
        reactCollider2D = circle;
        return circle;
    }

    /// <summary>Fits the body collider to the first child's picture, at the rest scale.</summary>
    public void SetRuntimePadding()
    {
        Owner.LocalScale = defaultScale;
        RefreshGrabInput(Owner.Children[0].Require<Renderer>(), addScale: true);
    }

    protected override void OnCreate()
    {
        grabInput = Owner.Get<UserInput>() ?? Owner.Add(new UserInput { useClick = true, useDrag = true });
        bodyRigidbody2D = Owner.Get<Body>() ?? Owner.Add<Body>();
        bodyCollider2D = Owner.Require<BoxCollider>();
        grabInput.onPress += _ => OnPress();
        grabInput.onDrag += _ => OnDrag();
        grabInput.onRelease += _ => OnRelease();

        SetCustomPadding();
        defaultScale = Owner.LocalScale;
        grabInput.RefreshColliderData();
        ResettingTouchGuide(init: true, play: false);
        reactCollider2D?.Enabled = false;
        TakeStartPlace();
    }

    protected override void OnDestroy() => KillTouchGuide();

    protected virtual void OnPress()
    {
        onPressCallback?.Invoke();
        PauseGuide();
        Sounds.PlayIfSet(selectSoundKey);
        bodyRigidbody2D.Simulated = true;
        if (reactCollider2D is not null)
            (bodyCollider2D.Enabled, reactCollider2D.Enabled) = (false, true);
        Owner.LocalScale = defaultScale * PressedScale;
    }

    protected virtual void OnDrag() { }

    protected virtual void OnRelease()
    {
        if (endObject)
            return;
        onReleaseCallback?.Invoke();
        bodyRigidbody2D.Simulated = false;
        bodyCollider2D.Enabled = true;
        reactCollider2D?.Enabled = false;
        Owner.LocalScale = defaultScale;
    }

    /// <summary>Only the first time: turns the tool's picture, its first child, to an angle.</summary>
    protected void FirstTouchEvent(float rotationValue, Action? startCallback, Action? rotationEndCallback)
    {
        if (firstTouch)
            return;
        firstTouch = true;
        startCallback?.Invoke();
        if (Owner.Children is [var picture, ..])
            picture.RotateTo(rotationValue, 0.2f).OnComplete(rotationEndCallback);
    }

    protected static bool GetReleaseOverlapPointObject(Vec2 point, out SceneObject? pointObject) =>
        (pointObject = Physics.TopAt(point)?.Owner) is not null;

    protected static bool GetReleaseOverlapCircleObject(Vec2 point, out SceneObject? pointObject) =>
        (pointObject = Physics.AllAt(point, ReleaseRadius).FirstOrDefault()?.Owner) is not null;

    protected void RefreshGrabInput(Renderer objectRenderer, bool addScale) => RefreshGrabInput([objectRenderer], addScale);

    /// <summary>Fits the body collider round the renderers and the tool's own position.</summary>
    protected void RefreshGrabInput(IEnumerable<Renderer> objectRenderers, bool addScale)
    {
        var bounds =
            objectRenderers.Aggregate(Box.Around(Owner.Position, Vec2.Zero), (box, renderer) => box.Including(renderer.Bounds));
        bodyCollider2D.Size = bounds.Size * (addScale ? PressedScale : 1);
        bodyCollider2D.Offset = bounds.Center - Owner.Position;
        SetCustomPadding();
        grabInput.RefreshColliderData();
    }

    /// <summary>A tool may go a little past the left, right and top edges, and stops short of the bottom.</summary>
    protected void SetCustomPadding()
    {
        (grabInput.customPaddingLeft, grabInput.customPaddingRight) = (left - PaddingShift, right - PaddingShift);
        (grabInput.customPaddingTop, grabInput.customPaddingBottom) = (top - PaddingShift, bottom + PaddingShift);
    }

    /// <summary>Stores the raw paddings for the next <see cref="SetCustomPadding"/>.</summary>
    protected void SetCustomPaddingValue((float Right, float Left, float Top, float Bottom) addPadding) =>
        (right, left, top, bottom) = addPadding;
}

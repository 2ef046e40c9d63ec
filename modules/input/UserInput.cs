namespace Varnik.Module.Input;

public delegate void UserInputEvent(UserInput input);

/// <summary>Makes a world object touchable. <see cref="InputManager"/> raises its events while it is enabled.</summary>
public partial class UserInput : Component
{
    public UserInputEvent? onPress, onRelease, onDrag;

    /// <summary>A press may start here.</summary>
    public bool useClick;

    /// <summary>A press may start here, and the object follows it.</summary>
    public bool useDrag;

    /// <summary>When left empty, the object's first collider.</summary>
    public Collider? touchCollider;

    /// <summary>Stands in for the sorting order, where sorting groups decide what is in front.</summary>
    public int? touchOrder;

    private (UserInputEvent? Press, UserInputEvent? Release, UserInputEvent? Drag) _layoutListeners;

    public enum EColliderType { Circle, Box, Polygon }

    /// <summary>The kind of <see cref="TouchCollider"/>; read from it, so the two cannot disagree.</summary>
    public EColliderType colliderType => TouchCollider switch
    {
        BoxCollider => EColliderType.Box,
        PolygonCollider => EColliderType.Polygon,
        _ => EColliderType.Circle,
    };

    public Collider? TouchCollider => touchCollider = touchCollider.OrNull() ?? Owner.Get<Collider>();

    /// <summary>True from the press on; during <see cref="onRelease"/>, whether the pointer lifted over the object.</summary>
    public bool IsEnter { get; set; }

    public bool IsClicked { get; set; }
    public Vec2 StartPosition { get; set; }

    public bool Interactable
    {
        get;
        set
        {
            if (value)
                InputManager.Instance.Add(this);
            else
                InputManager.Instance.Remove(this);
            field = value;
        }
    } = true;

    public void SaveStartPosition() => StartPosition = Owner.Position;

    public void SetActive(bool isActive) => Owner.SetActive(isActive);

    /// <summary>Keeps only the listeners that the layout gave it.</summary>
    public void RemoveAllListeners() => (onPress, onRelease, onDrag) = _layoutListeners;

    public void ModifyCollsionRadius(float radius)
    {
        if (TouchCollider is CircleCollider circle)
            circle.Radius = radius;
        else if (TouchCollider is not null)
            Log.Error($"No circle collider was found: {Owner.Name}");
    }

    public void ModifyCollisionSize(Vec2 size)
    {
        if (TouchCollider is BoxCollider box)
            box.Size = size;
        else if (TouchCollider is not null)
            Log.Error($"No box collider was found: {Owner.Name}");
    }

    /// <summary>The sorting order of the object's first sprite or, failing that, of whatever else it draws.</summary>
    public int GetZOrder() => touchOrder ?? (Owner.GetBelow<SpriteRenderer>() ?? Owner.GetBelow<Renderer>())?.SortingOrder ?? 0;

    /// <summary>For layouts: takes the object's circle, box or polygon, and adds a circle when it has none.</summary>
    public void FindColliderType() => touchCollider =
        Owner.Get<CircleCollider>() ?? Owner.Get<BoxCollider>() ?? (Collider?)Owner.Get<PolygonCollider>()
        ?? Owner.Add<CircleCollider>();

    internal bool TakesPressAt(Vec2 point) => (useClick || useDrag) && Interactable && TouchCollider?.Contains(point) == true;

    protected sealed override void OnCreate()
    {
        _layoutListeners = (onPress, onRelease, onDrag);
        SaveStartPosition();
        if (useDrag)
            RefreshColliderData();
    }

    protected sealed override void OnEnable() => InputManager.Instance.Add(this);

    protected sealed override void OnDisable()
    {
        if (InputManager.Exist)
            InputManager.Instance.Remove(this);
    }
}

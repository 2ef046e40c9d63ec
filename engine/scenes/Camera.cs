namespace OvenBake.Engine;

/// <summary>An orthographic view of the world around its object, drawn into a part of the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>The live cameras, in the order they came.</summary>
    public static Roster<Camera> All => Runtime.State<Roster<Camera>>();

    public static Camera? Main
    {
        get
        {
            foreach (var camera in All)
            {
                if (camera.IsMain)
                    return camera;
            }
            return null;
        }
    }

    public bool IsMain { get; init; } = true;

    /// <summary>Cameras are drawn from the lowest depth up.</summary>
    public int Depth { get; init; }

    /// <summary>Off, the camera draws only its background and what is tied to it, such as a canvas.</summary>
    public bool SeesWorld { get; init; } = true;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Half the visible height, in world units.</summary>
    public float HalfHeight { get; set; } = 3.6f;

    /// <summary>The part of the screen that is drawn into, in fractions of it.</summary>
    public Box Viewport { get; set; } = Box.Unit;

    public Box PixelViewport => new(Viewport.Min * Screen.Size, Viewport.Max * Screen.Size);
    public float Aspect => PixelViewport.Width / PixelViewport.Height;

    /// <summary>The part of the world that is seen.</summary>
    public Box View => Box.Around(Owner.Position, new Vec2(Aspect, 1) * (2 * HalfHeight));

    // Ahead of everything that looks for the main camera when it is created.
    protected internal override int RunOrder => -1000;

    public Vec2 ScreenToWorld(Vec2 pixel) => View.At((pixel - PixelViewport.Min) / PixelViewport.Size);
    public Vec2 WorldToScreen(Vec2 point) => PixelViewport.At((point - View.Min) / View.Size);

    protected override void OnEnable() => All.Add(this);
    protected override void OnDisable() => All.Remove(this);
}

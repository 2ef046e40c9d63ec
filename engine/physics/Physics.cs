namespace OvenBake.Engine;

/// <summary>Finds colliders by place, and runs the fixed steps.</summary>
public static class Physics
{
    public static readonly Vec2 Gravity = (0, -9.81f);

    internal static Roster<Collider> Colliders => Runtime.State<Roster<Collider>>();
    internal static Roster<Body> Bodies => Runtime.State<Roster<Body>>();

    /// <summary>The top-most collider at a point, or null.</summary>
    public static Collider? TopAt(Vec2 point) => AllAt(point).FirstOrDefault();

    /// <summary>The colliders at a point or, with a radius, in a circle: top-most first, as they are drawn.</summary>
    public static List<Collider> AllAt(Vec2 point, float radius = 0)
    {
        var found = new List<Collider>();
        foreach (var collider in Colliders)
        {
            if (collider.Outline.Touches(point, radius) && collider.TakesPart)
                found.Add(collider);
        }
        return [.. found.OrderByDescending(collider => new Stacking(collider.Owner))];
    }

    internal static void Update()
    {
        while (Clock.TakeFixedStep())
        {
            foreach (var body in Bodies)
                body.Step();
            Runtime.State<Contacts>().Step();
        }
        var fraction = Clock.FixedStepFraction;
        foreach (var body in Bodies)
            body.Smooth(fraction);
    }
}

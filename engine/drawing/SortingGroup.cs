namespace OvenBake.Engine;

/// <summary>Makes everything on and under its object sort as one thing, at this order; their own orders count only inside it.</summary>
public class SortingGroup : Component
{
    public int SortingOrder { get; set; }
}

namespace OvenBake.Engine;

/// <summary>Sorts all that is on and under its object as one thing; their own orders count only inside it.</summary>
public class SortingGroup : Component
{
    public int SortingOrder { get; set; }

    /// <summary>Sorts among the things of the whole scene, whatever groups it lies in.</summary>
    public bool OverridesSorting { get; set; }
}

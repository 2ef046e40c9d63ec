namespace MoreApp;

/// <summary>A dot for each page of the carousel, made under its own object.</summary>
public sealed class DotNavigation : Component
{
    public required Template<Toggle> dotPrefab;

    private List<Toggle> _toggleList = [];

    public void Init(int count)
    {
        _toggleList = [.. Enumerable.Range(0, count).Select(_ => dotPrefab.Make(Owner))];
        On(0);
    }

    public void On(int idx)
    {
        for (var i = 0; i < _toggleList.Count; i++)
            _toggleList[i].IsOn = i == idx;
    }

    public void Clear()
    {
        _toggleList.ForEach(dot => dot.Owner.Destroy());
        _toggleList.Clear();
    }
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The dishes, of which one is chosen, and the count of the suds on it.</summary>
public sealed class HallCleanTableWear : Component
{
    private const float FadeSeconds = 0.3f;

    public required SceneObject[] wearArr;
    public required SpriteRenderer[] dirtyArr;

    /// <summary>For each dish, the parent of its <see cref="HallCleanBubble"/> spots.</summary>
    public required SceneObject[] bubbleBundleArr;

    private int _maxBubbleCount, _currBubbleCount, _removeBubbleCount;
    private SpriteRenderer _currDirtySr = null!;
    private SceneObject _currBubbleBundle = null!;
    private Tween? _fadeTween;

    public void InitTableWear()
    {
        var dish = Chance.Range(0, wearArr.Length);
        wearArr[dish].SetActive(true);
        (_currDirtySr, _currBubbleBundle) = (dirtyArr[dish], bubbleBundleArr[dish]);
        _maxBubbleCount = _currBubbleBundle.Children.Count;
    }

    public void SetAllBubbleReact(bool on)
    {
        foreach (var spot in _currBubbleBundle.Children)
            spot.Require<HallCleanBubble>().SetBubbleReact(on);
    }

    /// <summary>Counts a raised bubble; true when the dish is covered.</summary>
    public bool CheckBubbleCount() => ++_currBubbleCount >= _maxBubbleCount;

    /// <summary>Counts a popped bubble; true when none is left.</summary>
    public bool CheckRemoveBubbleCount()
    {
        _removeBubbleCount++;
        UpdateDirtyAlpha();
        return _removeBubbleCount >= _currBubbleCount;
    }

    public void UpdateDirtyAlpha()
    {
        _fadeTween?.Kill();
        _fadeTween = _removeBubbleCount < _currBubbleCount
            ? _currDirtySr.FadeTo(1 - (float)_removeBubbleCount / _currBubbleCount, FadeSeconds).Linear()
            : _currDirtySr.FadeTo(0, FadeSeconds).Linear().OnComplete(() => _currDirtySr.Enabled = false);
    }
}

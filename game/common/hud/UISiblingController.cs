namespace OvenBake_Scripts.Common;

/// <summary>Moves a UI element among its siblings, and so in front of or behind them.</summary>
public sealed class UISiblingController : Component
{
    public void MoveToFront() => MoveToIndex(int.MaxValue);
    public void MoveToBack() => MoveToIndex(0);
    public void MoveToIndex(int index) => Owner.SiblingIndex = index;
}

using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Common;

/// <summary>A hand that carries a ghost of a thing from where it waits to where it is used, to go with a pulse.</summary>
public sealed record DragHint(HandsGuideDrag Hand, SceneObject To, Sprite? Ghost = null)
{
    public void Show(Vec2 from) => Hand.ShowOnce(from, To.Position, Ghost);

    public void Hide() => Hand.Owner.SetActive(false);
}

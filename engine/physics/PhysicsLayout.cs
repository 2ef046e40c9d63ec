namespace OvenBake.Engine;

/// <summary>Colliders and bodies in a layout. <c>item.Require&lt;BoxCollider&gt;()</c> gets one back.</summary>
public static class PhysicsLayout
{
    /// <summary>A finger needs a little more than the picture.</summary>
    private const float TouchMargin = 0.08f;

    extension(SceneObject item)
    {
        /// <summary>A box a little larger than what the object draws.</summary>
        public SceneObject BoxCollider(bool trigger = false)
        {
            var bounds = item.Require<Renderer>().LocalBounds.Grown(TouchMargin);
            return item.BoxCollider(bounds.Size, bounds.Center, trigger);
        }

        public SceneObject BoxCollider(Vec2 size, Vec2 offset = default, bool trigger = false) =>
            item.With(new BoxCollider { Size = size, Offset = offset, IsTrigger = trigger });

        public SceneObject CircleCollider(float radius, Vec2 offset = default, bool trigger = false) =>
            item.With(new CircleCollider { Radius = radius, Offset = offset, IsTrigger = trigger });

        public SceneObject CapsuleCollider(Vec2 size, Vec2 offset = default, bool trigger = false) =>
            item.With(new CapsuleCollider { Size = size, Offset = offset, IsTrigger = trigger });

        public SceneObject PolygonCollider(Vec2[] points, bool trigger = false) =>
            item.With(new PolygonCollider { Points = points, IsTrigger = trigger });

        /// <summary>A body that goes where its transform is put.</summary>
        public SceneObject Body(bool simulated = true) => item.With(new Body { Simulated = simulated });
    }
}

namespace OvenBake_Scripts.Common;

public static class TutorialLayout
{
    public const int BackdropOrder = 100;

    // Larger than the widest and the tallest view.
    private static readonly Vec2 BackdropSize = (18, 12);

    /// <summary>A hidden backdrop for <see cref="TutorialBase"/>. It takes every touch that misses the lifted objects.</summary>
    public static SpriteRenderer TutorialBackdrop(this SceneObject scene, int order = BackdropOrder) => scene.Child("Backdrop")
        .Sprite(Art.Atlas("common")["white"], order, Palette.Dusk.WithAlpha(0.6f), BackdropSize)
        .BoxCollider(BackdropSize).Body(simulated: false) // Off, so that drops find what lies under the backdrop.
        .With(new UserInput { useClick = true })
        .Hidden().Require<SpriteRenderer>();
}

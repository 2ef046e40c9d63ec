using static OvenBake_Scripts.ContentsSelect.OvenBakeHallScene;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>What everything in the hall does in the same way.</summary>
public static class HallHabits
{
    /// <summary>The scale that faces the other way. Bubbles have it, so that their tails point at the speaker.</summary>
    public static readonly Vec2 Mirrored = (-1, 1);

    private const float FullVolumeDistance = 3;

    /// <summary>The name in sound keys, sprite names and analytics.</summary>
    public static string Key(this EHallCustomer kind) => kind.ToString().ToLowerInvariant();

    /// <inheritdoc cref="Key(EHallCustomer)"/>
    public static string Key(this EHallFood food) => food.ToString().ToLowerInvariant();

    /// <summary>A sound that fades as the camera moves away from the object.</summary>
    public static void Sound(this SceneObject source, string key, float reach = 11) =>
        SoundManager.Instance.Extension.Play3D(key, source.Position, FullVolumeDistance, reach);

    public static TrackEntry PlayInHall(this Rig rig, string animation, bool loop, float? mix = null) =>
        rig.Play("contents_select/" + animation, loop, mix: mix);

    /// <summary>Springs up to its full size, or ducks away to nothing.</summary>
    public static Tween Pop(this SceneObject item, bool shown, float seconds, Vec2? full = null) =>
        item.ScaleTo(shown ? full ?? Vec2.One : Vec2.Zero, seconds).Eased(shown ? Ease.OutBack : Ease.InBack);
}

/*
 * Each method gives Tweens.Value the object, a getter, a setter, the end value and a duration in
 * seconds, so the tween works on the live property.
 */
namespace OvenBake.Engine;

/// <summary>Tweens of a rectangle's size and anchored position, and a group's fade.</summary>
public static class UiTweens
{
    extension(UiRect rect)
    {
        /// <summary>Changes its <see cref="UiRect.OwnSize"/>.</summary>
        public Tween ResizeTo(Vec2 to, float seconds) =>
            Tweens.Value(rect, () => rect.OwnSize, s => rect.OwnSize = s, to, seconds);

        public Tween SlideTo(Vec2 to, float seconds) =>
            Tweens.Value(rect, () => rect.AnchoredPosition, p => rect.AnchoredPosition = p, to, seconds);

        // Writes AnchoredX alone, where SlideTo writes the whole position and would overwrite a
        // change made to the other axis.
        public Tween SlideXTo(float to, float seconds) =>
            Tweens.Value(rect, () => rect.AnchoredX, x => rect.AnchoredX = x, to, seconds);
    }

    public static Tween FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        Tweens.Value(group, () => group.Alpha, a => group.Alpha = a, alpha, seconds);
}

namespace OvenBake_Scripts.Tycoon;

/// <summary>The faint picture that breathes where a carried item belongs.</summary>
internal static class Ghost
{
    /// <summary>The blink of a ghost, at rest and unseen.</summary>
    public static TweenSequence Blink(SpriteRenderer ghost)
    {
        var blink = UISetter.TweenBreathBlinkLoop(ghost);
        blink.Rewind();
        return blink;
    }

    public static void Show(this TweenSequence blink, bool on)
    {
        if (on)
            blink.Play();
        else
            blink.Rewind();
    }
}

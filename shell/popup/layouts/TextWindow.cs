namespace Varnik.Module.Popup;

/// <summary>
/// A scroll view that is as large as its text until that is too tall; then it scrolls, and shows a thumb that says so.
/// </summary>
public sealed class TextWindow : Arranger
{
    private const float SmallestThumb = 40;

    public required ScrollView scroll;
    public required UiRect thumb;
    public required float maxHeight;

    public override void Arrange()
    {
        var text = scroll.Content.Size;
        Rect.Size = (text.X, Math.Min(text.Y, maxHeight));
        var scrolls = text.Y > maxHeight;
        scroll.Enabled = scrolls;
        thumb.Owner.Parent!.SetActive(scrolls);
        if (!scrolls)
            return;
        thumb.Height = Math.Max(SmallestThumb, maxHeight * maxHeight / text.Y);
        thumb.AnchoredY = (Math.Clamp(scroll.Position.Y, 0, 1) - 1) * (maxHeight - thumb.Height);
    }
}

namespace OvenBake.Engine;

public static class LabelLayouts
{
    /// <summary>Gives the object a label. One with an outline is set in the heavy font unless another is named.</summary>
    public static SceneObject Label(
        this SceneObject owner, string text, float size = 32, Color? color = null, int order = 0, float outline = 0,
        Font? font = null, TextAlign align = TextAlign.Center)
    {
        owner.Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = color ?? Color.White,
            SortingOrder = order,
            OutlineWidth = outline,
            Font = font ?? (outline > 0 ? Fonts.Black : Fonts.Bold),
            Align = align,
        });
        return owner;
    }
}

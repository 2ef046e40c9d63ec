namespace OvenBake.Engine;

/// <summary>Makes an element a widget, out of the caller's sprites.</summary>
public static class WidgetLayout
{
    /// <summary>A button on the image that the object already has.</summary>
    public static Button Button(this SceneObject item, Action? clicked = null) => item.Add(new Button { Clicked = clicked });

    public static Button Button(this SceneObject item, Sprite face, Action? clicked = null) => item.Image(face).Button(clicked);

    public static Toggle Toggle(this SceneObject item, Sprite box, Sprite mark, bool isOn = false) =>
        item.Image(box).Add(new Toggle { Mark = item.Element("Mark").Image(mark), IsOn = isOn });

    /// <param name="inset">The gap between the track's edge and the fill.</param>
    public static Slider Slider(this SceneObject item, Sprite track, Sprite fill, Sprite? handle = null, float inset = 0)
    {
        var run = item.Image(track).Element("Run").Stretched(inset);
        return item.Add(new Slider
        {
            Fill = run.Element("Fill").Stretched().Image(fill).Rect(),
            Handle = handle is null ? null : run.Element("Handle").Image(handle).Rect(),
            Interactable = handle is not null,
        });
    }

    /// <summary>A clipped view whose empty content hangs from its top, or from its left edge when it scrolls sideways.</summary>
    public static ScrollView ScrollView(this SceneObject item, bool horizontal = false)
    {
        if (item.Get<Image>() is null)
            item.Image(Color.Clear);
        var content = item.Clipped().Element("Content").Pinned(horizontal ? Anchor.Left : Anchor.Top);
        return item.Add(new ScrollView { Content = content.Rect(), Horizontal = horizontal, Vertical = !horizontal });
    }
}

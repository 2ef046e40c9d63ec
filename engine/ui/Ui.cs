namespace OvenBake.Engine;

/// <summary>What the rest of a game asks of the UI as a whole.</summary>
public static class Ui
{
    /// <summary>
    /// Whether UI lies under the pointer. In the frame of a press, that is as it was before any widget answered.
    /// </summary>
    public static bool IsPointerOver =>
        (Pointer.WentDown ? Runtime.State<PointerRouter>().Hovered : ObjectAt(Pointer.Position)) is not null;

    /// <summary>The object whose press target holds the pointer's press, from the frame of the press until it ends.</summary>
    public static SceneObject? PressTarget => Runtime.State<PointerRouter>().Pressed;

    /// <summary>The top-most UI object that takes the pointer at a screen position.</summary>
    public static SceneObject? ObjectAt(Vec2 pixel) => HitTest.TopMost(pixel);

    /// <summary>Settles the rows, columns and self-sizing texts on and under an object now, ahead of the frame's end.</summary>
    public static void LayOutNow(SceneObject item)
    {
        for (var i = 0; i < item.Children.Count; i++)
            LayOutNow(item.Children[i]);
        item.Get<Arranger>()?.Arrange();
    }

    internal static void RoutePointer() => Runtime.State<PointerRouter>().Run();

    internal static void LayOut()
    {
        foreach (var canvas in Canvas.All)
            canvas.Fit();
        foreach (var arranger in Arranger.All)
            arranger.Arrange();
    }
}

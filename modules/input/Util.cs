namespace Varnik.Module.Input;

/// <summary>Whether the UI shields the world from the pointer.</summary>
public static class Util
{
    public static bool IsMouseOverUI() => Ui.IsPointerOver;

    /// <summary>Only the first finger counts, and it is the pointer, so every index has the same answer.</summary>
    public static bool IsTouchOverUI(int touchIndex) => IsMouseOverUI();
}

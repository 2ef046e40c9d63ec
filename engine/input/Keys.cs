namespace OvenBake.Engine;

public enum EditKey { None, Backspace, Delete, Enter, Left, Right, Up, Down, Home, End }

/// <summary>One thing typed: some text, or a key that edits.</summary>
public readonly record struct Keystroke(string Text, EditKey Key = EditKey.None);

/// <summary>The keyboard: the back key (Escape), and typing into a text field.</summary>
public static class Keys
{
    private static KeyState State => Runtime.State<KeyState>();

    public static bool BackWentDown => State.Back == true;
    public static bool BackWentUp => State.Back == false;

    /// <summary>What was typed since the last frame.</summary>
    public static IReadOnlyList<Keystroke> Typed => State.Typed;

    /// <summary>The text that the input method is still putting together. Set by the host.</summary>
    public static string Composition { get => State.Composition; set => State.Composition = value; }

    /// <summary>The screen area of the field being typed in, or null. While it is set, the host takes text.</summary>
    public static Box? TypingArea { get => State.TypingArea; set => State.TypingArea = value; }

    /// <summary>Called by the host when the back key goes down or up.</summary>
    public static void FeedBack(bool down) => State.BackQueue.Enqueue(down);

    /// <summary>Called by the host.</summary>
    public static void Feed(Keystroke keystroke) => State.Arriving.Add(keystroke);

    internal static void BeginFrame()
    {
        var state = State;
        state.Back = state.BackQueue.TryDequeue(out var down) ? down : null;
        (state.Typed, state.Arriving) = (state.Arriving, state.Typed);
        state.Arriving.Clear();
    }

    private sealed class KeyState
    {
        public readonly Queue<bool> BackQueue = new();
        public bool? Back;
        public List<Keystroke> Typed = [], Arriving = [];
        public string Composition = "";
        public Box? TypingArea;
    }
}

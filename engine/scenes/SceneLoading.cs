namespace OvenBake.Engine;

/// <summary>A scene on its way in. A step sequence may wait for it.</summary>
public sealed class SceneLoading : IWait
{
    internal SceneLoading(string name, bool held) => (Name, IsHeld) = (name, held);

    public string Name { get; }
    public bool IsHeld { get; private set; }

    /// <summary>The scene is open, or a later load has taken this one's place.</summary>
    public bool IsDone { get; private set; }

    bool IWait.KeepWaiting => !IsDone;

    public void AllowActivation() => IsHeld = false;

    internal void Finish() => IsDone = true;
}

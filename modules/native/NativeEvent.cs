namespace Varnik.Module.Native;

/// <summary>What the plug-in reports without being asked.</summary>
public abstract class NativeEvent : Component
{
    protected Action? introVideoEvent;

    public void AddIntroVideoListener(Action cb) => introVideoEvent += cb;

    public void RemoveIntroVideoListener(Action cb) => introVideoEvent -= cb;
}

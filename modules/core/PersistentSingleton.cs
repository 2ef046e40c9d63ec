namespace Varnik.Module.Core;

/// <summary>A manager: made on first use, on an object of its own that outlives every scene.</summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>, new()
{
    public static new T Instance => Singleton<T>.Instance ??= new SceneObject(typeof(T).Name, Scenes.LastingRoot).Add<T>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Owner.KeepAcrossScenes();
    }
}

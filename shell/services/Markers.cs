namespace Varnik.Module.Services;

/// <summary>Marks the object that belongs to a build with advertisements.</summary>
public sealed class AdsBuild : Component;

/// <summary>Marks the object that tools for editing the preferences attach to.</summary>
public sealed class PrefsEditorUtility : Component;

/// <summary>Marks the object that tools for loading a language bundle attach to.</summary>
public sealed class LoadBundleEditorOnly : Component;

/// <summary>The base of data that is read from JSON, and saved only by tools.</summary>
public class DataAssetBase
{
    public virtual void Init(string json) { }

    public void SaveOnlyEditor() { }
}

namespace OvenBake.Tests;

/// <summary>A test that needs an X server, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The real window is tested under Xvfb, on Linux";
}

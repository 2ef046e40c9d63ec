namespace OvenBake.Tests;

/// <summary>A table of cases that each need an X server, and so run on Linux only.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The real window is tested under Xvfb, on Linux";
}

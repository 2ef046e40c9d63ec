namespace Varnik.Module.Samples;

/// <summary>Keeps a label up to date with something that cannot be seen otherwise.</summary>
public sealed class Readout : Component
{
    public required Label label;
    public required Func<string> read;

    protected override void OnFrame() => label.Text = read();
}

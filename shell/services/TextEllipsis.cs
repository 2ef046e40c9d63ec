namespace Varnik.Module.Services;

/// <summary>An aid for laying out: logs how wide its object's label would like to be, every frame.</summary>
public sealed class TextEllipsis : Component
{
    private Label? textUI;

    protected override void OnFirstFrame() => textUI = Owner.Get<Label>();

    protected override void OnFrame()
    {
        if (textUI.IsAlive())
            Log.Info($"{textUI.PreferredWidth}");
    }
}

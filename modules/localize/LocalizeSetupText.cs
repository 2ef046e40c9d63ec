namespace Varnik.Module.Localize;

/// <summary>Fills its object's label with a text of the table, in the font of the player's language.</summary>
public sealed class LocalizeSetupText : Component
{
    public required string key;

    protected override void OnCreate()
    {
        if (Owner.Get<Label>() is not { } label) return;
        LocalizeResourceManager.Instance.SwapFont(label);
        label.Text = LocalizeResourceManager.Instance.GetStringByKey(key);
    }
}

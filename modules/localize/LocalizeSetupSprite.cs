namespace Varnik.Module.Localize;

/// <summary>Shows a picture of the language bundle on its object.</summary>
public sealed class LocalizeSetupSprite : Component
{
    public required string imgName;

    protected override void OnCreate()
    {
        Owner.Get<SpriteRenderer>()?.Sprite = LocalizeResourceManager.Instance.GetSpriteByName(imgName);
        Owner.Get<Image>()?.Sprite = LocalizeResourceManager.Instance.GetSpriteByName(imgName);
    }
}

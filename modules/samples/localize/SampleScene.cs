namespace Varnik.Module.Localize;

/// <summary>The localization demo: loads the device language's bundle, and looks up what is typed.</summary>
public sealed class SampleScene : Component
{
    public required Label resultText;
    public required InputField inputFieldForString;
    public required Image resultImage;
    public required InputField inputFieldForTexture;

    /// <summary>What stays hidden until the bundle has loaded.</summary>
    public required SceneObject tempNextScene;

    private static LocalizeResourceManager Manager => LocalizeResourceManager.Instance;

    public void LoadStringFromInputField() => resultText.Text = Manager.GetStringByKey(inputFieldForString.Text);

    public void LoadTextureFromInputField()
    {
        resultImage.Sprite = Manager.GetSpriteByName(inputFieldForTexture.Text);
        resultImage.FitToSprite();
    }

    protected override void OnCreate() => tempNextScene.SetActive(false);

    protected override void OnFirstFrame() => Manager.LoadBundleProcess(_ => { }, (_, _) =>
    {
        Manager.LoadTextDataFromBundle("text_sample");
        tempNextScene.SetActive(true);
    });
}

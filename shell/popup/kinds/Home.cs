namespace Varnik.Module.Popup;

/// <summary>The question before quitting, with a smaller line under it.</summary>
public sealed class Home : IconPopup
{
    public required Label subTitleText;
    public float textInterval;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;

    protected override float HangTexts(float top) => Hang(subTitleText, base.HangTexts(top) - textInterval);
}

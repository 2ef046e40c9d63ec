namespace Varnik.Module.Popup;

/// <summary>The consent asked at the first start, with links to the documents.</summary>
public sealed class PrivacyPolicy : ConfirmPopup
{
    public required Image backgroundImage;
    public required Label titleText, subTitleText;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public override void SetSubTitleText(string contents) => subTitleText.Text = contents;
}

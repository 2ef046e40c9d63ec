namespace Varnik.Module.Popup;

/// <summary>One picture to choose, and the shade and the tick that it shows when it is chosen.</summary>
public sealed record ImageButton(Button button, Image dim, Image check);

/// <summary>A choice among four pictures.</summary>
public sealed class Image4Button : PopupKind
{
    public required ImageButton[] imageButtons;
    public Action<int>? onClickButton;

    public void OnClickImageButton(int index)
    {
        foreach (var (i, choice) in imageButtons.Index())
        {
            choice.dim.Owner.SetActive(i == index);
            choice.check.Owner.SetActive(i == index);
        }
        onClickButton?.Invoke(index);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var (i, choice) in imageButtons.Index())
            choice.button.Clicked += () => OnClickImageButton(i);
    }
}

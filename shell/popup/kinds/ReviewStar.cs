using Varnik.Module.Core;

namespace Varnik.Module.Popup;

/// <summary>Asks for a rating: a press fills the stars up to the one pressed, and the release reports it.</summary>
public sealed class ReviewStar : PopupKind
{
    /// <summary>Between the star row and the panel's lower edge.</summary>
    public const float StarsMargin = 68;

    private const int NoStar = -1;

    public required Image backgroundImage;
    public required CustomUIButton[] startButtons;
    public required Label titleText;
    public required UiRect starsRectTr;
    public Action<int>? onClickStar;

    private Sprite? _colorStarSprite, _emptyStarSprite;
    private int _curSelectedStarIndex;

    public int CurSelectedStarIndex => _curSelectedStarIndex;

    protected override bool LaysOutWhenCreated => false;

    public override void SetTitleText(string contents) => titleText.Text = contents;

    public void AddListenerStar(Action<int>? callback) => onClickStar += callback;

    public void SetColorStarSprite(Sprite sprite) => _colorStarSprite = sprite;

    public void SetEmptyStarSpirte(Sprite sprite)
    {
        _emptyStarSprite = sprite;
        UpdateStarImage(_curSelectedStarIndex = NoStar);
    }

    /// <summary>A star whose sprite has not been given keeps the picture it has.</summary>
    public void UpdateStarImage(int endIndex)
    {
        foreach (var (i, star) in startButtons.Index())
            star.scaleTarget.Sprite = (i <= endIndex ? _colorStarSprite : _emptyStarSprite) ?? star.scaleTarget.Sprite;
    }

    public override void ResetPadding() => backgroundImage.Rect.Size =
        (starsRectTr.Width + 2 * SideMargin, -Hang(titleText, -TopMargin) + Gap + starsRectTr.Height + StarsMargin);

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var (i, star) in startButtons.Index())
        {
            star.activeSize = 1;
            star.onPress += () => UpdateStarImage(_curSelectedStarIndex = i);
            star.onRelease += () => onClickStar?.Invoke(_curSelectedStarIndex);
        }
    }
}

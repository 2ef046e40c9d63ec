using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>One variant on the bar. A tap chooses it, and pays for it first if it still has its price tag.</summary>
public sealed class OvenBakeDecoBarSticker : Component
{
    private const string _decoBoxStr = "contents_box_";
    private const float HalfFlipSeconds = 0.15f;
    private static readonly int[] _priceArr = [0, 3, 6, 6, 9, 9];

    /// <summary>Bought, or free.</summary>
    public bool isPurchase;

    public required OvenBakeDecoBar decoBar;
    public required UserInput stickerInput;
    public required SpriteRenderer boxSr, itemSr, priceIcon;
    public required Label priceText;
    public required Template priceTagParticle;

    /// <summary>Takes the coins. It lies under the sticker but does not flip with it, which would blow them up.</summary>
    public required SceneObject coinTarget;

    private ERewardDecoKind _currRewardDecoKind;
    private int _myIndex, _myPrice;
    private Tween? _priceIconShake, _scaleSeq;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    private SceneObject Tag => priceIcon.Owner;

    public static int PriceOf(int index) => _priceArr[index];

    public void InitIcon(ERewardDecoKind kind, int index, bool immediately)
    {
        (_currRewardDecoKind, _myIndex) = (kind, index);
        SetStickerInteract(immediately);
        if (immediately)
        {
            SetIcon();
            return;
        }
        _scaleSeq?.Kill();

        // A flip that ends after the exit was pressed leaves nothing to buy on the sinking bar.
        _scaleSeq = Tweens.Sequence().Append(Owner.ScaleTo(0, HalfFlipSeconds).Linear()).AppendCall(SetIcon)
            .Append(Owner.ScaleTo(1, HalfFlipSeconds).Linear()).OnComplete(() => SetStickerInteract(decoBar.decoManager.IsOpen));
    }

    public void SetIcon()
    {
        itemSr.Sprite = Hall.decoAtlas[$"contents_sticker_{_currRewardDecoKind.Key()}_{_myIndex}"];
        SetRewardBox(Data.GetRewardDecoSelect(_currRewardDecoKind) == _myIndex);
        _myPrice = PriceOf(_myIndex);
        isPurchase = _myPrice <= 0 || Data.GetRewardDecoPurchase(_currRewardDecoKind, _myIndex);

        // The tag of what was bought a moment ago may still be on its way out.
        Tweens.KillAllOf(Tag);
        Tag.Scaled(1).SetActive(!isPurchase);
        priceText.Text = $"{_myPrice}";
    }

    public void SetRewardBox(bool on) => boxSr.Sprite = Hall.contentSelectAtlas[_decoBoxStr + (on ? "on" : "off")];

    public void SetStickerInteract(bool on) => stickerInput.Interactable = on;

    // In one save, or a game killed in between would count a purchase that it does not own, or own one unpaid.
    public void PurchaseRewardSticker() => Preferences.SaveTogether(() =>
    {
        isPurchase = true;
        Data.SaveRewardDecoPurchase(_currRewardDecoKind, _myIndex);
        Data.SaveRewardDecoSelect(_currRewardDecoKind, _myIndex);
        Tag.Pop(false, 0.2f).OnComplete(() => Tag.SetActive(false));
        priceTagParticle.Make(at: Tag.Position);
        Hall.setUI.UpdateHeartWithCountingAnim(coinTarget, -_myPrice, 0.3f, endCallback: null, moveLocal: true);
    });

    protected override void OnCreate()
    {
        stickerInput.onPress += OnPress;
        stickerInput.onRelease += OnRelease;
        SetStickerInteract(false);
    }

    // Nothing is chosen or paid for until the finger lifts.
    private static void OnPress(UserInput input) { }

    private void OnRelease(UserInput input)
    {
        Sounds.Play("reward_sticker_select");
        if (!isPurchase && Data.coinScore < _myPrice)
        {
            _priceIconShake?.Kill(complete: true);
            _priceIconShake = UISetter.TweenLocalShake(Tag, 0.1f, "reward_sticker_fail", 0.2f, 2);
            return;
        }
        if (!isPurchase)
            PurchaseRewardSticker();

        var name = $"reward_{_currRewardDecoKind.Key()}_{_myIndex}" + (_myIndex == 0 ? "" : $"_{_myPrice}cost");
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.session_start, name);
        Data.SaveRewardDecoSelect(_currRewardDecoKind, _myIndex);
        decoBar.SelectUpdate(_currRewardDecoKind, _myIndex);
    }
}

using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>The six variants of the chosen kind, on a tray that goes with the camera and slides up into view.</summary>
public sealed class OvenBakeDecoBar : Component
{
    /// <summary>How far below the view the bar's own place is while it is up.</summary>
    public const float InDepth = 0.5f;

    private const float OutDepth = 2.5f, SlideSeconds = 0.5f;

    public required OvenBakeDecoManager decoManager;

    /// <summary>By variant.</summary>
    public OvenBakeDecoBarSticker[] stickerArr = [];

    /// <summary>How far the tray reaches above the bottom of the view while it is up.</summary>
    public float Reach => Owner.Require<SpriteRenderer>().LocalBounds.Max.Y - InDepth;

    private float _halfHeight, _inPosY, _outPosY;
    private bool _up;
    private Tween? _slide;

    public Tween InScene(ERewardDecoKind kind)
    {
        decoManager.ControlExitDecoButtonPosY(up: false, 0.1f);
        InitStickers(kind, immediately: true);
        return Slide(up: true);
    }

    public Tween OutScene()
    {
        foreach (var sticker in stickerArr)
            sticker.SetStickerInteract(false);
        return Slide(up: false);
    }

    public void SetRewardSticker(ERewardDecoKind kind) => InitStickers(kind, immediately: false);

    public void SelectUpdate(ERewardDecoKind kind, int index)
    {
        stickerArr[index].SetRewardBox(true);
        foreach (var other in stickerArr.Where((_, i) => i != index))
            other.SetIcon();
        decoManager.ChangeRewardDeco(OvenBakeGameData.Instance.GetRewardDecoSelect(kind));
    }

    protected override void OnCreate() => FitView();

    // The window may change its shape at any time.
    protected override void OnFrame()
    {
        if (_halfHeight != ResolutionManager.Instance.GameRealSize.Y)
            FitView();
    }

    private void FitView()
    {
        _halfHeight = ResolutionManager.Instance.GameRealSize.Y;
        (_inPosY, _outPosY) = (-(_halfHeight + InDepth), -(_halfHeight + OutDepth));
        _slide?.Kill();
        Owner.LocalPosition = (0, _up ? _inPosY : _outPosY);
    }

    private void InitStickers(ERewardDecoKind kind, bool immediately)
    {
        for (var i = 0; i < stickerArr.Length; i++)
            stickerArr[i].InitIcon(kind, i, immediately);
    }

    private Tween Slide(bool up)
    {
        _up = up;
        _slide?.Kill();
        return _slide = Owner.MoveLocalYTo(up ? _inPosY : _outPosY, SlideSeconds).Eased(up ? Ease.OutBack : Ease.InBack);
    }
}

using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>The pictogram that floats over one kind of decoration. While it is chosen it is away, and its things glow.</summary>
public sealed partial class OvenBakeDecoIcon : Component
{
    private const float ShownScale = 1.05f, ScaleSeconds = 0.5f, Glow = 0.2f, GlowSeconds = 1, FloatHeight = 0.1f;

    public required OvenBakeDecoManager decoManager;
    public required ERewardDecoKind rewardDecoKind;
    public required UserInput iconInput;

    /// <summary>The hall's things of this kind. For windows: four frames, four extras and two backdrops.</summary>
    public required SpriteRenderer[] decoRendererArr;

    /// <summary>For the tile only: what shows the incoming one during the wipe.</summary>
    public SpriteRenderer[] changeDecoRendererArr = [];

    private readonly List<Tween> _emissionTweenList = [];
    private Tween? _floatingTween, _scaleTween;

    private IEnumerable<SpriteRenderer> Glowing => decoRendererArr.Concat(changeDecoRendererArr);

    /// <summary>The highest that it reaches while shown, in the room's units.</summary>
    public float Top { get; private set; }

    public Tween SetIconScaleEvent(bool scale)
    {
        if (scale)
            StopEmission();
        SetIconInteract(false);
        SetFloatingIcon(scale);
        _scaleTween?.Kill();

        // One that finishes growing just after the exit was pressed must not bring the bar back.
        return _scaleTween = Owner.Pop(scale, ScaleSeconds, Vec2.All(ShownScale))
            .OnComplete(() => SetIconInteract(scale && decoManager.IsOpen));
    }

    public void SetIconInteract(bool on) => iconInput.Enabled = iconInput.Interactable = on;

    public void SetFloatingIcon(bool on)
    {
        if (!on)
            _floatingTween?.Rewind();
        else if (_floatingTween is not null)
            _floatingTween.Play();
        else
            _floatingTween = UISetter.TweenFloatingLocalMoveY(Owner, FloatHeight, 2, isRandomDir: false)
                .Delayed(Chance.Range(0, 0.5f));
    }

    public void PlayEmission()
    {
        // A wipe ends by lighting the chosen kind, which may be alight already.
        if (_emissionTweenList.Count > 0)
            return;
        foreach (var renderer in Glowing)
        {
            var pulse = Tweens.Value(renderer, () => renderer.Emission, value => renderer.Emission = value, Glow, GlowSeconds);
            _emissionTweenList.Add(pulse.Linear().Yoyo());
        }
    }

    public void StopEmission()
    {
        _emissionTweenList.ForEach(tween => tween.Kill());
        _emissionTweenList.Clear();
        foreach (var renderer in Glowing)
            renderer.Emission = 0;
    }

    protected override void OnCreate()
    {
        var picture = Owner.Require<SpriteRenderer>().Sprite!;
        Top = Owner.LocalY + picture.Bounds.Max.Y * ShownScale + FloatHeight;
        iconInput.onPress += OnPressIcon;
        iconInput.onRelease += OnReleaseIcon;
    }

    // A pictogram has done everything at the press.
    private static void OnReleaseIcon(UserInput input) { }

    private void OnPressIcon(UserInput input)
    {
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.session_start, $"reward_{rewardDecoKind.Key()}");
        Sounds.Play("reward_pictogram_select");
        PlayEmission();
        if (rewardDecoKind is ERewardDecoKind.Pot or ERewardDecoKind.Board)
            UISetter.Ggulung(decoRendererArr[0].Owner);
        SetIconScaleEvent(false);
        decoManager.SwitchDecoKind(rewardDecoKind);
    }
}

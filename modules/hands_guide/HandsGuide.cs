using Varnik.Module.Sound;

namespace Varnik.Module.HandsGuide.Scripts;

/// <summary>A pointing hand that shows a gesture for as long as its object is switched on.</summary>
public abstract class HandsGuide : Component
{
    public bool playOnWake = true;
    public bool loop = true;
    public float loopInterval = 3;
    public float startDelay = 1;
    public Ease animationCurve = Ease.Linear;
    public AudioClip? audioClip;

    protected int tweenId;

    /// <summary>Turns about the fingertip, least first, that a hand near the window's edge tries until it all shows.</summary>
    protected static readonly float[] Turns = [0, 35, -35, 70, -70, 110, -110, 150, -150, 180];

    private AudioSource? _audioSource;
    private StepSequence? _cPlayAuto;

    private string TweenTag => $"{nameof(HandsGuide)} {tweenId}";

    public virtual void StartHandGuide() => Log.Info("StartHandGuide");
    public virtual void StopHandGuide() => Log.Info("StopHandGuide");

    protected override void OnCreate()
    {
        tweenId = ++Runtime.State<Ids>().Last;
        if (audioClip is not null)
            _audioSource = Owner.Add(new AudioSource { Clip = audioClip }).HeldBackAs(ESoundType.UI);
    }

    protected override void OnEnable()
    {
        if (playOnWake)
            StartTween();
    }

    protected override void OnDisable() => StopTween();

    protected abstract Steps CPlayAuto();
    protected abstract void PlayTweenOnce();

    protected virtual void StartTween()
    {
        if (loop)
            StartLoop();
        else
            PlayTweenOnce();
    }

    protected virtual void StopTween()
    {
        Tweens.KillAllWithId(TweenTag);
        _cPlayAuto?.Stop();
    }

    protected void StartLoop() => _cPlayAuto = Run(CPlayAuto());

    /// <summary>A sequence that ends with the guide, and with a stop.</summary>
    protected TweenSequence TaggedSequence() => Tweens.Sequence().WithId(TweenTag).For(this);

    protected void PlaySound() => _audioSource?.Play();

    /// <summary>A trail's width is measured in the world, so it must be told of the guide's scale.</summary>
    protected void ScaleTrail(Trail trail) => trail.StartWidth *= Owner.LocalScale.X;

    /// <summary>Whether the hand, where it is now, is whole in the view. On a canvas it is the canvas's to keep it so.</summary>
    protected static bool InView(SpriteRenderer hand)
    {
        if (hand.Owner.GetAbove<Canvas>() is not null || Camera.Main is not { } camera)
            return true;
        var (view, drawn) = (camera.View, hand.Bounds);
        return view.Contains(drawn.Min) && view.Contains(drawn.Max);
    }

    protected static SpriteRenderer HandOf(SceneObject handle) =>
        handle.GetBelow<SpriteRenderer>() ?? throw new InvalidOperationException($"{handle.Path} shows no hand.");

    private sealed class Ids
    {
        public int Last;
    }
}

/// <summary>A guide that code can start and stop as well.</summary>
public abstract class SwitchableHandsGuide : HandsGuide
{
    /// <summary>Whether a start first ends what is playing; otherwise it adds a second play beside it.</summary>
    protected virtual bool StopsBeforeStart => false;

    public override void StartHandGuide()
    {
        base.StartHandGuide();
        if (StopsBeforeStart)
            StopTween();
        StartTween();
    }

    public override void StopHandGuide()
    {
        base.StopHandGuide();
        StopTween();
    }
}

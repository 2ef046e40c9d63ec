/*
 * Takes one dish of the menu from locked to chosen. The first frame decides by the level whether
 * it opens; after that a press either grows the dish or shakes the lock, and the release of an
 * open dish starts its station through Kitchen.Scene. The scene in turn drives the touch guide on
 * an open button that it picks, and switches the input of all the buttons together.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Tycoon;

/// <summary>One food on the menu. It is locked until the restaurant's level reaches its index.</summary>
public sealed class MenuButton : Component
{
    public required SceneObject menuIcon;
    public required UserInput menuInput;

    /// <summary>The food, as an <see cref="OvenBakeTycoonScene.ETycoonType"/>.</summary>
    public int myIndex;

    public required SceneObject lockIcon;
    public required Template pressParticle, openParticle;
    /// <summary>
    /// Null on a button without a hand, and then SetTutorial does nothing.
    /// </summary>
    public SceneObject? touchGuideHand;

    /// <summary>Taps the food once with each pulse of its touch guide.</summary>
    public required HandsGuideTouch pulseHand;

    /// <summary>Unlocked.</summary>
    public bool canGuide;

    private TweenSequence? _touchGuide;
    private Tween? _scaleTween, _shake;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    /// <summary>The very first visit gets the hand; every other call starts the touch guide.</summary>
    public void SetTutorial(bool on)
    {
        if (touchGuideHand is null)
            return;
        if (!on)
            touchGuideHand.SetActive(false);
        if (Data.CanTutoPlayAndSave("ovenBakeTycoon_entrance"))
            touchGuideHand.SetActive(true);
        else
            Kitchen.Scene.SetMenuTouchGuide(true);
    }

    public void SetTouchGuide(bool on)
    {
        if (on)
        {
            _touchGuide = UISetter.TweenTouchGuideWithScale(menuIcon.Scaled(1), 1, "tycoon_touch_guide", false,
                onBeat: pulseHand.ShowOnce);
            return;
        }
        // Rewound before it is killed, so that the dish goes back to the size the pulse began at
        // instead of stopping halfway. Without a guide yet, both calls are skipped.
        _touchGuide?.Rewind();
        _touchGuide?.Kill();
        pulseHand.Owner.SetActive(false);
    }

    public void SetInput(bool on) => menuInput.Enabled = on;

    public void OnPress(UserInput input)
    {
        Kitchen.Scene.SetMenuTouchGuide(false);
        Kitchen.Scene.DisableTutorialHand();
        if (canGuide)
        {
            _scaleTween = menuIcon.ScaleTo(1.1f, 0.2f).Linear();
            return;
        }
        _shake?.Kill();
        // A shake cut short may leave the lock off its place, and the next one would start from
        // there.
        lockIcon.LocalPosition = Vec2.Zero;
        Sounds.Stop("narr_pizza_21");
        Sounds.Play("narr_pizza_22");
        _shake = UISetter.TweenLocalShake(lockIcon, 0.1f, "tycoon_1_wrong", 0.2f, 2);
        Kitchen.Scene.SetMenuTouchGuide(true);
    }

    public void OnRelease(UserInput input)
    {
        if (!canGuide)
            return;
        Sounds.Play("tycoon_1_select");
        Sounds.Play("tycoon_1_select_particle");
        pressParticle.Make(menuIcon);
        // After a quick tap the dish may still be growing, and that tween would pull against the
        // squish.
        _scaleTween?.Kill();
        // Input goes off before the squish, so that no second food can be picked while it runs.
        Kitchen.Scene.DisableAllMenuButton();
        UISetter.Ggulung(menuIcon.Scaled(1)).OnComplete(() =>
        {
            var food = (OvenBakeTycoonScene.ETycoonType)myIndex;
            AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.contents_click, "tycoon_" + food.Key());
            Kitchen.Scene.SelectTycoon(food);
        });
    }

    protected override void OnCreate()
    {
        menuInput.onPress += OnPress;
        menuInput.onRelease += OnRelease;
    }

    protected override void OnFirstFrame()
    {
        var level = Data.GetCurrLevel();
        // At level 1 with a previous level of 0, index 0 opens quietly, index 1 opens with sound
        // and particles, and index 2 stays locked. At level 0 the first food opens without
        // celebration.
        if (myIndex > level)
            return;
        if (level != 0 && level == myIndex && level != Data.GetPrevLevel())
        {
            Data.SetPrevLevel(level);
            Sounds.Play("tycoon_1_new_particle");
            openParticle.Make(menuIcon);
        }
        canGuide = true;
        lockIcon.SetActive(false);
        menuIcon.GetAllBelow<SpriteRenderer>().ForEach(picture => picture.Color = Color.White);
    }
}

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The hall's lessons: the narrated first visit, the guide hand, and a forced tap on each button.</summary>
public sealed class OvenBakeHallTutorial : Component
{
    public const string firstTutorial = "firstTutorial", firstTutorial_1 = "firstTutorial_1", firstTutorial_2 = "firstTutorial_2";
    public const string tycoonTutorial = "selectTycoon", decoTutorial = "selectDeco";
    public const string deliveryTutorial = "selectDelivery", deliveryTutorial_1 = "selectDelivery_1",
        deliveryTutorial_2 = "selectDelivery_2", deliveryTutorial_End = "selectDelivery_End";

    /// <summary>From what the guide hand points at to its own place.</summary>
    public static readonly Vec2 HandOffset = (0.25f, 0.2f);

    /// <summary>Each tutorial customer who has eaten marks the next of these.</summary>
    public static readonly IReadOnlyList<string> CustomerKeys =
        [firstTutorial, firstTutorial_1, firstTutorial_2, deliveryTutorial, deliveryTutorial_1, deliveryTutorial_2];

    private const float DimAlpha = 0.7f, HandLength = 1.3f;

    /// <summary>Customers hurry, never lose patience and are not replaced.</summary>
    public bool isTutorial;
    public required OvenBakeHallNilo hallNilo;
    public required OvenBakeHallRufa hallRufa;
    public required UISiblingController coinScore;
    public required CustomUIButton decoBtn, deliveryBtn, tycoonBtn;
    public required Template btnParticle;
    public required SceneObject touchGuideHand;

    /// <summary>Turns the hand about its target: near the bottom edge it has to come from above.</summary>
    public required SceneObject guideHandPivot;

    private SceneObject? _guideParticle;

    /// <summary>The button whose tutorial holds the screen.</summary>
    public CustomUIButton? AwaitedButton { get; private set; }

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    /// <summary>How long a button takes to spring up as a lesson shows it.</summary>
    private const float IconPopSeconds = 0.5f;

    /// <summary>How long before it speaks a lesson's line is asked for.</summary>
    private const float LineLeadSeconds = 0.1f;

    public static Tween ScaleUIIcon(CustomUIButton icon) => icon.Owner.Scaled(0).SetActive(true).Pop(true, IconPopSeconds);

    public static void SetIconSibling(CustomUIButton icon, bool up)
    {
        var sibling = icon.Owner.Require<UISiblingController>();
        if (up)
            sibling.MoveToFront();
        else
            sibling.MoveToBack();
    }

    public void SetGuideHandUIPos(Vec2 position, bool active, bool spawnParticle)
    {
        if (active)
        {
            touchGuideHand.Position = position + HandOffset;
            guideHandPivot.LocalRotation = HandTurn(position, Hall.hallCamera.View);
        }
        touchGuideHand.SetActive(active);
        if (spawnParticle && active)
            (_guideParticle ??= btnParticle.Make()).Position = position;
        if (spawnParticle)
            _guideParticle?.SetActive(active);
    }

    // Near the bottom the hand comes down from above; in the corner it leans in from the left, to stay in the window.
    private static float HandTurn(Vec2 target, Box view) =>
        target.Y - view.Min.Y >= HandLength ? 0 : view.Max.X - target.X < HandLength ? -105 : -140;

    public void PlayFirstTutorial() => Run(CPlayFirstTutorial());

    public void PlayTycoonSelectTutorial() => Run(CPlayTycoonSelectTutorial());

    public void PlayDeliverySelectTutorial() => Run(CPlayDeliverySelectTutorial());

    public void PlayDecoSelectTutorial(Action? touchCallback) => Run(CPlayDecoSelectTutorial(touchCallback));

    protected override void OnCreate() => InitBtnToTutorialProgress();

    // The button moves when the window changes shape.
    protected override void OnFrame()
    {
        if (AwaitedButton is { } button && touchGuideHand.IsActive)
            SetGuideHandUIPos(button.Owner.Position, true, spawnParticle: button != decoBtn);
    }

    private void InitBtnToTutorialProgress()
    {
        var data = OvenBakeGameData.Instance;
        tycoonBtn.Owner.SetActive(!data.CanTutorial(tycoonTutorial));
        deliveryBtn.Owner.SetActive(!data.CanTutorial(deliveryTutorial_End));
        decoBtn.Owner.SetActive(!data.CanTutorial(decoTutorial));
    }

    private Steps CPlayFirstTutorial()
    {
        isTutorial = true;
        Hall.setUI.SetBlockInput(true);
        hallNilo.tutorialParticle.Owner.SetActive(true);
        hallNilo.tutorialParticle.On();
        hallNilo.PlayTalk();
        hallRufa.PlayTutorialAnim();
        var told = false;
        Sounds.Play("narr_pizza_03", () => Sounds.Play("narr_restaurant_002", () => told = true));
        Hall.FirstTutorialBackGroundMove(true);
        yield return Wait.Until(() => told);

        hallNilo.tutorialParticle.Off();
        Hall.FirstTutorialBackGroundMove(false);
        StaffAtEase();
        yield return Wait.Seconds(0.5f);

        hallNilo.FlipScale();
        hallNilo.PlayWelcome();
        hallRufa.PlayWelcome();
        told = false;
        Sounds.Play("narr_pizza_31", () => told = true);
        Sounds.Play("narr_pizza_32");
        Hall.SpawnTutorialCustomer(0);
        yield return Wait.Until(() => told);

        hallNilo.tutorialParticle.Owner.SetActive(false);
        hallNilo.FlipScale();
        Hall.setUI.SetBlockInput(false);
        StaffAtEase();
    }

    private void StaffAtEase()
    {
        hallNilo.PlayIdle();
        hallRufa.SetIdle(true);
    }

    private Steps CPlayTycoonSelectTutorial() => TeachButton(tycoonBtn, "narr_pizza_04");

    private Steps CPlayDeliverySelectTutorial() => TeachButton(deliveryBtn, "narr_pizza_35");

    private Steps CPlayDecoSelectTutorial(Action? touchCallback) => TeachButton(decoBtn, "narr_pizza_05", () =>
    {
        // The hall goes on after this one, and its blocker must cover the button again.
        AwaitedButton = null;
        SetIconSibling(decoBtn, up: false);
        Hall.setUI.SetBlockAlpha(0, 0);
        Hall.setUI.SetBlockInput(false);
        touchCallback?.Invoke();
    });

    private Steps TeachButton(CustomUIButton button, string narration, Action? tapped = null)
    {
        if (AwaitedButton is not null)
            yield break;
        AwaitedButton = button;
        var leavesHall = button != decoBtn;
        isTutorial |= leavesHall;
        InputManager.Instance.InputRelease();
        Hall.SetActiveCustomerAndWorker(false, blockHallInput: false, setClean: true, setui: false);
        Hall.setUI.SetBlockInput(true);
        // Said as the button springs up, so that it is heard though the child taps the moment it stands, and asked a moment
        // ahead: so the mix knows it is due, holds on for it rather than letting go, and holds what begins with it.
        Sounds.Play(narration, later: LineLeadSeconds);
        yield return ScaleUIIcon(button);
        yield return Hall.setUI.SetBlockAlpha(DimAlpha, 0);

        coinScore.MoveToBack();
        foreach (var icon in new[] { decoBtn, deliveryBtn, tycoonBtn })
            SetIconSibling(icon, up: icon == button);
        button.onComplete += () => SetGuideHandUIPos(button.Owner.Position, false, spawnParticle: leavesHall);
        button.onComplete += tapped;
        SetGuideHandUIPos(button.Owner.Position, true, spawnParticle: leavesHall);
    }
}

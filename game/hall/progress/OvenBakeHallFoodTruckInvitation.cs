/*
 * Plays the food truck invitation from its entrance to the player's answer. InitInvitation keeps
 * the caller's callback and runs the entrance, which enables the two buttons only once the
 * envelope is open. Accept then loads the food truck scene without calling back, while Decline
 * clears the saved event count, takes the card away and invokes the callback.
 */
using static Varnik.Module.Services.AnalyticsManager;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>
/// A letter that spins in, opens, and asks the player along to the food truck. A no uses it up at once; a yes when the food
/// truck opens, so that a game closed on the way shows the card again.
/// </summary>
public sealed class OvenBakeHallFoodTruckInvitation : Component
{
    private const string _open = "open";
    private const float Seconds = 0.5f, DimAlpha = 0.7f, PressedScale = 1.1f;
    /// <summary>
    /// Both buttons rest at this scale, since the layout sizes their picture child instead.
    /// Pressed, Accept's picture shows at 1.25 × 1.1 = 1.375.
    /// </summary>
    private static readonly Vec2 _playDefaultScale = Vec2.One;

    public required SceneObject cardBundle, popUpBackGround;
    public required Rig[] invitationSkelAnimArr;
    public required UserInput closeInput, playInput;
    public required Template playParticle, playFullParticle;
    public required SceneLoader sceneLoader;

    private Action? _closeCallback;

    private static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    /// <summary>
    /// Call it once for each card built: OnCreate alone puts the card above the view, and the
    /// envelopes are not shown again after opening.
    /// </summary>
    public void InitInvitation(Action closeCallback)
    {
        _closeCallback = closeCallback;
        Run(CPlayInvitation());
    }

    protected override void OnCreate()
    {
        playInput.onPress += OnPressPlay;
        playInput.onRelease += OnReleasePlay;
        closeInput.onPress += OnPressClose;
        closeInput.onRelease += OnReleaseClose;
        // The distance is in the invitation's units, which its scale of 1.2 stretches: a
        // GameRealSize.Y of 10 gives 16 here, or 19.2 in the world.
        cardBundle.LocalPosition = (0, ResolutionManager.Instance.GameRealSize.Y + 6);
    }

    private Steps CPlayInvitation()
    {
        AnalyticsManager.Instance.LogEvent(EventType.contents_show, "foodtruck_invitation");
        Sounds.Play("narr_pizza_07");
        Sounds.Play("con_letter_in");
        Hall.SetActiveCustomerAndWorker(false, blockHallInput: false, setClean: true, setui: true);
        popUpBackGround.SetActive(true).Image().FadeTo(DimAlpha, Seconds).Linear();
        cardBundle.SetActive(true).ScaleTo(1, Seconds).Linear();
        cardBundle.RotateBy(-360, Seconds).Linear();
        // Only the drop is awaited, but fade, growth and the full turn share its length, so the
        // card lands upright and at full size.
        yield return cardBundle.MoveLocalYTo(0, Seconds).Linear();

        UISetter.Ggulung(cardBundle);
        yield return Wait.Seconds(Seconds);
        playFullParticle.Make(Owner);
        // ConvertAll starts every envelope before index 0 is read, so back and front open together
        // and the front's end is the one waited for.
        yield return Array.ConvertAll(invitationSkelAnimArr, envelope => envelope.Play(_open))[0].Completion;
        Array.ForEach(invitationSkelAnimArr, envelope => envelope.Owner.SetActive(false));
        SetInputs(true);
    }

    /// <summary>
    /// Both change together, so an answer on one button also shuts the other.
    /// </summary>
    private void SetInputs(bool on) => closeInput.Enabled = playInput.Enabled = on;

    private void OnPressPlay(UserInput input) => playInput.Owner.LocalScale = _playDefaultScale * PressedScale;

    private void OnReleasePlay(UserInput input)
    {
        // A released press is an answer given, as a guest's tapped bubble is: no other way out may take its place.
        Hall.setUI.SetBlockInput(true);
        Sounds.Play("con_letter");
        SetInputs(false);
        playInput.Owner.LocalScale = _playDefaultScale;
        playParticle.Make(playInput.Owner);
        AnalyticsManager.Instance.LogEvent(EventType.contents_click, "foodtruck_accept");
        // The scene loads only after the button's wobble has finished.
        UISetter.Ggulung(playInput.Owner).OnComplete(() => sceneLoader.LoadScene(OvenBakeGameData.FoodTruck));
    }

    private void OnPressClose(UserInput input)
    {
        closeInput.Owner.LocalScale = _playDefaultScale * PressedScale;
        Sounds.Play("reward_x_select");
    }

    private void OnReleaseClose(UserInput input)
    {
        AnalyticsManager.Instance.LogEvent(EventType.contents_click, "foodtruck_cancel");
        // This is saved before the closing animation, so a game closed during the fade still
        // counts as a no.
        OvenBakeGameData.Instance.SaveFoodTruckEventCountToZero();
        SetInputs(false);
        closeInput.Owner.LocalScale = _playDefaultScale;
        Run(CClose());
    }

    private Steps CClose()
    {
        popUpBackGround.Image().FadeTo(0, Seconds).Linear();
        Hall.setUI.SetBlockAlpha(0, Seconds);
        yield return cardBundle.Pop(false, Seconds);
        popUpBackGround.SetActive(false);
        cardBundle.SetActive(false);
        // It comes last, when card and dimmer are already hidden. Nothing here reverses the
        // entrance's SetActiveCustomerAndWorker(false), so the callback is the caller's signal to
        // carry on.
        _closeCallback?.Invoke();
    }
}

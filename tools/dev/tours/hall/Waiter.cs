using OvenBake_Scripts.Common;
using OvenBake_Scripts.ContentsSelect;
using Varnik.Module.Core;
using Varnik.Module.Input;

namespace OvenBake.Dev;

/// <summary>Plays the hall by pointer alone, in small steps that a longer play can string together.</summary>
public sealed class Waiter(Player player)
{
    private const float Glance = 0.2f, ViewMargin = 0.9f;

    public static OvenBakeHallScene Hall => OvenBakeHallScene.Instance;

    public static IReadOnlyList<OvenBakeHallCustomer> Customers => Hall.hallCustomerSpawner.Customers;

    public static bool IsInHall => OvenBakeHallScene.Exist && !SceneLoad.Instance.IsChanging;

    public static bool IsInvited => Hall._foodTruckInvitation.cardBundle.IsActive;

    /// <summary>The button that a tutorial points at, once it can be tapped.</summary>
    public static CustomUIButton? TaughtButton =>
        Hall.hallTutorial.touchGuideHand.IsActive ? Hall.hallTutorial.AwaitedButton : null;

    /// <summary>The special guest, while his bubble can be tapped.</summary>
    public static OvenBakeHallSpecialGuest? AskingGuest => Hall.hallChairList.Select(chair => chair.Occupant)
        .OfType<OvenBakeHallSpecialGuest>().FirstOrDefault(guest => guest.gameBubbleInput.IsLive);

    private static bool IsOpen => IsInHall && !Hall.IsPaused && !Hall.setUI.blockInput.IsActive;

    /// <summary>Waits out the cover and the opening shows, until the hall runs, teaches a button or invites.</summary>
    public void Arrive()
    {
        player.WaitUntil(() => IsInHall);
        player.Step(2);
        player.WaitUntil(() => !IsInHall || IsOpen || IsInvited || TaughtButton is not null);
    }

    /// <summary>
    /// Takes every order and wipes every table until something holds, or the hall is left. On the way it declines an
    /// invitation, and looks into the shop when that is being taught.
    /// </summary>
    public void ServeUntil(Func<bool> done, float withinSeconds = 600)
    {
        var end = Clock.Elapsed + withinSeconds;
        while (IsInHall && !done())
        {
            if (Clock.Elapsed > end)
                throw new PlayFailure($"Served for {withinSeconds} s in vain (seed {player.Options.Seed}).");
            if (IsInvited)
                DeclineInvitation();
            else if (TaughtButton == Hall.decoBtn)
                GlanceAtShop();
            else if (IsOpen && NextChore() is { } chore)
                Touch(chore);
            player.Wait(Glance);
        }
    }

    /// <summary>Serves until the gauge is full, and ends in the cutscene.</summary>
    public void ServeUntilLevelUp()
    {
        ServeUntil(() => Hall.widthGauge.gaugeFull);
        player.WaitForScene(OvenBakeGameData.LevelUp);
    }

    /// <summary>Serves the tutorial's customers first, if the button has not been taught yet.</summary>
    public void GoToKitchen() => LeaveBy(Hall.tycoonBtn, OvenBakeGameData.Tycoon);

    /// <inheritdoc cref="GoToKitchen"/>
    public void GoToDelivery() => LeaveBy(Hall.deliveryBtn, OvenBakeGameData.Delivery);

    /// <summary>Taps one of the three buttons, as soon as it can be tapped.</summary>
    public void Press(CustomUIButton button)
    {
        ServeUntil(() => TaughtButton == button || (IsOpen && button.IsLive && button.Interactouble));
        player.Tap(button);
    }

    public void AcceptInvitation()
    {
        Answer(Hall._foodTruckInvitation.playInput);
        player.WaitForScene(OvenBakeGameData.FoodTruck);
    }

    public void DeclineInvitation()
    {
        Answer(Hall._foodTruckInvitation.closeInput);
        player.WaitUntil(() => !IsInHall || !IsInvited);
    }

    /// <summary>Serves until the special guest asks for his game, and opens it. False if a level-up came first.</summary>
    public bool MeetTheGuest()
    {
        ServeUntil(() => AskingGuest is not null);
        if (IsInHall)
            Touch(AskingGuest!.gameBubbleInput);
        player.WaitUntil(() => Scenes.Current != OvenBakeGameData.ContentSelect, withinSeconds: 10);
        return Scenes.Current == OvenBakeGameData.SpecialGuest;
    }

    /// <summary>Scrolls to it and taps it.</summary>
    public void Touch(Component thing)
    {
        LookAt(thing.Owner.X);
        if (thing.IsLive)
            player.Tap(thing);
    }

    /// <summary>Drags the hall by its wall until a place is well in view, or the hall ends.</summary>
    public void LookAt(float x)
    {
        var camera = Hall.hallCamera;
        for (var pulls = 0; pulls < 4 && IsInHall && !camera.View.Grown(-ViewMargin).Contains((x, 0)); pulls++)
        {
            var (view, way) = (camera.View, Math.Clamp(x - camera.Owner.X, -6, 6));
            Vec2 grip = (view.Center.X + way / 2, view.Max.Y - 0.12f);
            player.Drag(grip, Aim.AtPixel(camera.WorldToScreen(grip - (way, 0))), seconds: 0.4f);
            player.Wait(0.5f);
        }
    }

    private static UserInput? NextChore() => Customers.Select(customer => customer.bubbleInput)
        .Concat(Hall.hallTableList.Select(table => table.dirtyTableInput)).FirstOrDefault(input => input.IsLive);

    private void GlanceAtShop()
    {
        var shopper = new Shopper(player);
        shopper.Enter();
        shopper.Leave();
    }

    private void LeaveBy(CustomUIButton button, string scene)
    {
        Press(button);
        player.WaitForScene(scene);
    }

    private void Answer(UserInput button)
    {
        player.WaitUntil(() => button.IsLive);
        player.Tap(button);
    }
}

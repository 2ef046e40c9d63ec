/*
 * Plays a delivery run by watching the scene and tapping when a jump is due. Open prepares the
 * game data and loads a run, and PlayUntilResult then loops until the result popup is active: it
 * taps the tutorial away, jumps, or lets one step pass, and looks around after each turn.
 * LookAround turns the present state into a named moment, and See records each name once. The
 * scene and its controller are read anew through static properties, so a run must be open before
 * they are used.
 */
using OvenBake_Scripts.Common;
using OvenBake_Scripts.Delivery;
using static OvenBake_Scripts.Delivery.OvenBakeDeliveryScene;

namespace OvenBake.Dev;

/// <summary>Plays the delivery run as a good player would: jumps at obstacles, and up to platforms.</summary>
public sealed class DeliveryPlayer(Player player)
{
    public static readonly Vec2 AnyFreeSpot = (2, 0);

    /// <summary>
    /// Holds the names already recorded by this player. A new DeliveryPlayer starts with none, so
    /// it would record the same names again.
    /// </summary>
    private readonly HashSet<string> _moments = [];

    public static OvenBakeDeliveryScene Scene => OvenBakeDeliveryScene.Instance;
    public static DeliveryNiloController Nilo => Scene.niloController;
    public static bool IsOver => Scene.clearPopUp.popUp.IsActive;

    private static bool IsOnTheGround => Nilo.niloFoot.footRigid2D.IsGrounded;

    /// <summary>Opens a run that is not the tutorial.</summary>
    public DeliveryPlayer Open(EDeliveryMapKind map, int level)
    {
        var data = OvenBakeGameData.Instance;
        // Tutorial, level and map have to be set before the scene opens, which is when they are
        // wanted.
        data.SaveTutorial(TutorialKey);
        data.SetCurrLevel(level);
        data.SetFixDeliveryMap((int)map);
        player.Open(OvenBakeGameData.Delivery);
        return this;
    }

    /// <summary>From any state to the result popup, and a look at it.</summary>
    /// <param name="wantsToJump">Another way of playing, asked whenever he could jump.</param>
    public void PlayToResult(Func<bool>? wantsToJump = null)
    {
        PlayUntilResult(wantsToJump);
        See("result", after: 2);
    }

    /// <inheritdoc cref="PlayToResult"/>
    public void PlayUntilResult(Func<bool>? wantsToJump = null)
    {
        // Allows 300 seconds on the game's clock, so that a run which gets stuck fails with its
        // seed instead of looping for ever.
        var patience = Clock.Elapsed + 300;
        while (!IsOver)
        {
            if (Clock.Elapsed > patience)
                throw new PlayFailure($"The delivery run does not end (seed {player.Options.Seed}).");
            if (Scene.mapSpawner.tutorialBundle.IsActive)
            {
                See("tutorial", after: 0.8f);
                player.Tap(AnyFreeSpot);
            }
            else if (Nilo.canJump && !Scene.isTutorial && (wantsToJump ?? ShouldJump)())
            {
                player.Tap(AnyFreeSpot);
                // The half second before this moment is waited only on the first jump made while
                // running and out of fever; later jumps cost no time.
                if (Scene.entireSpeed > 0 && !Nilo.niloBody.OnFever)
                    See("jump", after: 0.5f);
            }
            else
                player.Step();
            LookAround();
        }
    }

    /// <summary>Whether a good moment to jump at an obstacle, or up to a platform, is now.</summary>
    public static bool ShouldJump()
    {
        var (x, y) = Nilo.Owner.Position;
        var pieces = Scene.mapSpawner.mapPatternParent.Children;
        for (var i = 0; i < pieces.Count; i++)
        {
            // Skips children without a spawn unit and those whose contents are not active.
            if (pieces[i].Get<OvenBakeDeliverySpawnUnit>() is not { contents.IsActive: true } cell)
                continue;
            // Distance over speed gives the seconds until the piece arrives. At speed 5, an
            // obstacle 2.5 units ahead is 0.5 seconds away and calls for a jump if level with him;
            // a platform 4.5 units ahead and 1.5 higher is 0.9 seconds away and does too. At speed
            // 0 the quotient is not finite, so no range matches and he does not jump.
            var (seconds, above) = ((cell.Owner.X - x) / Scene.entireSpeed, cell.Owner.Y - y);
            if (cell.dangerPoint.IsLive && MathF.Abs(above) < 0.5f && seconds is > 0.3f and < 0.65f && !Nilo.niloBody.OnFever)
                return true;
            if (cell.basicSr.IsLive && above is > 0.1f and < 2.4f && seconds is > 0.85f and < 1)
                return true;
        }
        return false;
    }

    private void LookAround()
    {
        // Only the first branch that matches is taken, so the order sets the priority: being hurt
        // hides a hand-over, and a hand-over hides plain fever.
        var body = Nilo.niloBody;
        if (Scene.countSr.Sprite is not null)
            See("countdown", after: 0.5f);
        else if (body.onHurt)
            See("hurt", after: 0.3f);
        else if (body.playDeliveryEvent)
        {
            See(body.OnFever ? "ridden-hand-over" : "hand-over", after: 1);
            See("thanks", after: 0.8f);
        }
        else if (!Nilo.canJump && !Scene.isTutorial && IsOnTheGround && Scene.entireSpeed > 0)
            See("house", after: 0.4f);
        else if (Nilo.deliveryEnding && Scene.entireSpeed == 0)
            See("finish", after: 2);
        else if (body.OnFever)
            See("fever", after: 1);
        else if (IsOnTheGround && Nilo.Owner.Y > DeliveryLayout.GroundY + 1)
            See("platform");
    }

    private void See(string moment, float after = 0)
    {
        // A name seen before returns here without waiting, which is why LookAround can be called
        // on every turn without slowing the play.
        if (!_moments.Add(moment))
            return;
        player.Wait(after);
        player.Moment(moment);
    }
}

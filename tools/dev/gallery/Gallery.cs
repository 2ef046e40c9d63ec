/*
 * Builds one crowded scene under the root it is given, for tests and timing. Layout is the entry:
 * it sets the camera first, then hangs the backdrop, confetti, title, cards, cast and panel on
 * children of their own. The sprites come from two shared atlases, and the counts fix how heavy
 * the scene is.
 */
using OvenBake_Scripts.Common;
using Varnik.Module.Resolution;

namespace OvenBake.Dev;

/// <summary>Everything the engine can draw, on one busy screen, for the tests and the bench.</summary>
public static partial class Gallery
{
    public const string Name = "Gallery";

    private const int ConfettiCount = 300, MovingConfetti = 200, CastCount = 12;
    private static readonly Vec2 Stage = (15.6f, 9.6f);
    private static readonly Color Cocoa = Color.Hex("#482A14");

    private static Atlas Common => Art.Atlas("common");
    private static Atlas Widgets => Art.Atlas("ui");

    public static void Layout(SceneObject root)
    {
        root.FittedCamera();
        root.Child("Backdrop").Sprite(Common["back_1"], size: Stage);
        Confetti(root.Child("Confetti"));
        root.Child("Title", (-1.75f, 3)).Sprite(Widgets["ribbon"])
            .Child("Text", (0, 0.1f)).Label("Gallery", 50, Color.White, outline: 4);
        Cards(root.Child("Cards", (-5.5f, 1.5f)));
        Cast(root.Child("Cast", (0, -3.45f)));
        Panel(root.FittedCanvas("Canvas", order: 1).Element("Panel", (458, 105), (350, 490)));
    }

    private static void Confetti(SceneObject sky)
    {
        // One Dice serves the whole loop, so a draw added, removed or moved changes the pieces
        // after it.
        var (dice, shapes) = (new Dice(1), Effects.Sprites("star_plain", "confetti_triangle", "confetti_curl"));
        for (var i = 0; i < ConfettiCount; i++)
        {
            var piece = sky.Child("Piece", (dice.Range(-6.4f, 6.4f), dice.Range(-3.6f, 3.6f))).Rotated(dice.Range(0f, 360))
                .Sprite(dice.Pick(shapes), color: dice.Pick(Effects.Rainbow).WithAlpha(0.6f), size: Vec2.All(0.2f));
            if (i < MovingConfetti)
                piece.RotateBy(360, dice.Range(3f, 8)).Linear().Looped();
        }
    }

    private static void Cast(SceneObject row)
    {
        // Three rigs and four moves share no factor, so twelve actors show each pairing once.
        string[] rigs = ["nilo", "rufa", "pelko"], moves = ["wave", "walk", "happy", "talk"];
        for (var i = 0; i < CastCount; i++)
        {
            // Centres the row on zero: twelve actors run from -5.72 to 5.72, and the left six are
            // mirrored.
            var x = (i - (CastCount - 1) / 2f) * 1.04f;
            row.Child("Actor", (x, 0)).Scaled(new Vec2(x < 0 ? -1 : 1, 1) * 0.58f)
                .Rig(rigs[i % rigs.Length], play: moves[i % moves.Length]);
        }
    }
}

/*
 * Builds the food truck invitation under the camera's object, so that it moves with the view, and
 * hands its parts to the component that plays it. Build stacks them upwards from
 * HallOrder.Invitation: envelope back 200, picture 201, buttons 202, envelope front 203, with the
 * dimmer below at 199. The card starts hidden at scale 0 and its buttons disabled, until the
 * component brings them in.
 */
using static OvenBake_Scripts.ContentsSelect.HallLayout;

namespace OvenBake_Scripts.ContentsSelect;

/// <summary>The food truck's card, between the back and the front of its envelope.</summary>
public static class InvitationLayout
{
    public static OvenBakeHallFoodTruckInvitation Build(SceneObject scene, Camera camera, SceneLoader loader)
    {
        // The card's buttons are in the world, so the dimmer lets touches through.
        var dimmer = scene.FittedCanvas("Invitation Dimmer", HallOrder.Invitation - 1).Element("Dimmer").Stretched()
            .Image(Palette.Dusk.WithAlpha(0), blocksPointer: false).Hidden();
        var invitation = camera.Owner.Child("Invitation").Scaled(1.2f);
        var card = invitation.Child("Card").Scaled(0).Hidden();
        var back = Envelope(card, "envelope_back", HallOrder.Invitation);
        Picture(card);

        // The front envelope must stay first in invitationSkelAnimArr, because the opening waits
        // for the animation of element 0 alone.
        return invitation.Add(new OvenBakeHallFoodTruckInvitation
        {
            cardBundle = card,
            popUpBackGround = dimmer,
            playInput = Button(card, "Accept", "button_play", (2.3f, -1.3f), 1.25f),
            closeInput = Button(card, "Decline", "button_close", (2.75f, 1.7f), 0.85f),
            invitationSkelAnimArr = [Envelope(card, "envelope_front", HallOrder.Invitation + 3), back],
            playParticle = Effects.StarBurst.AsTemplate(),
            playFullParticle = Effects.Confetti.AsTemplate(),
            sceneLoader = loader,
        });
    }

    private static void Picture(SceneObject card)
    {
        // The group sorts as one at 201, so the orders inside rank only its own parts: truck
        // inside 1, driver 2, truck 3.
        var picture = card.Child("Picture").Grouped(HallOrder.Invitation + 1).Sprite(Sprites["invitation_card"]);
        var truck = picture.Child("Truck", (-0.12f, -1.36f)).Scaled(0.48f).Rig("food_truck", order: 3, play: "rattling");
        truck.Child("Inside").Sprite(Art.Atlas("food_truck/park")["truck_inside"], order: 1);
        truck.Child("Driver", (-2.05f, 1.05f)).Scaled(0.85f)
            .Rig("nilo", order: 2, play: "wave", skin: OvenBakeGameData.Instance.GetNiloRufaSkinStr());
    }

    private static Rig Envelope(SceneObject card, string rig, int order) => card.Child("Envelope").Rig(rig, order).Require<Rig>();

    private static UserInput Button(SceneObject card, string name, string sprite, Vec2 at, float scale)
    {
        // The scale goes to the picture and the collider radius (0.7 × 1.25 = 0.875 for Accept),
        // while the button's own object stays at 1, the scale the press handlers reset it to.
        var button = card.Child(name, at).CircleCollider(0.7f * scale);
        button.Child("Picture").Scaled(scale).Sprite(Art.Atlas("ui")[sprite], HallOrder.Invitation + 2);
        return button.Touchable(enabled: false);
    }
}

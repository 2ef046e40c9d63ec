/*
 * Builds the parts of five popups under a given root, and returns each kind with its required
 * members filled in. Every popup starts from a panel and gets an exit button, and Card and Choice
 * make the pieces that repeat. Most sizes here are not final: apart from Image4Button, whose panel
 * is given a fixed size, each kind sizes its panel from its contents in ResetPadding.
 */
using Varnik.Module.Core;
using Varnik.Module.Popup.Scripts.Types;
using static Varnik.Module.Popup.PopupParts;

namespace Varnik.Module.Popup;

/// <summary>The popups in which the player chooses or types something.</summary>
internal static class ChoiceLayouts
{
    private const int Stars = 5;

    public static ReviewStar ReviewStar(SceneObject root)
    {
        var panel = root.Panel("popup_pink");
        // ReviewStar adds the same margin to the panel's height, so the row keeps its distance
        // from the lower edge and the panel can grow with the title. The Popup prefix is needed
        // because the method ReviewStar hides the type of that name in this expression.
        var row = panel.Element("Stars", (0, Popup.ReviewStar.StarsMargin)).Pinned(Anchor.Bottom).Row(spacing: 16);
        // The order of the stars is the rating that gets reported: Star 1 has index 0 and Star 5
        // has index 4.
        return new()
        {
            backgroundImage = panel.Image(),
            titleText = panel.Title(max: (660, 300)),
            starsRectTr = row.Rect(),
            startButtons = [.. Enumerable.Range(1, Stars).Select(n => row.AnswerButton($"Star {n}", "star_empty"))],
            exitButton = panel.ExitButton(),
        };
    }

    public static ReviewInput ReviewInput(SceneObject root)
    {
        var panel = root.Panel("popup_pink");
        var field = panel.Element("Field", size: (800, 230)).Pinned(Anchor.Top)
            .InputField(Skin("field"), hint: "", SmallSize, Ink, multiLine: true);
        // The limit is the constant that the counter shows after its slash, so the two agree.
        field.CharacterLimit = Popup.ReviewInput.LIMITED_INPUT_TEXT_LEN;
        // Its top right corner is tied to the field's bottom right one, so it sits just under the
        // field and moves along with it.
        var counter = field.Owner.Element("Counter", (-12, -2), (120, 34)).Anchored(Anchor.BottomRight, pivot: Anchor.TopRight)
            .Label("", 24, Color.Hex("#7A4530"), align: TextAlign.End);
        // Kept in a variable because its scaleTarget is also the image that switches between the
        // yellow and the grey sprite.
        var send = panel.ConfirmButton();
        return new()
        {
            backgroundImage = panel.Image(),
            titleText = panel.Title(max: (740, 130)),
            contentsInput = field,
            placeholderText = field.Placeholder,
            textLimitText = counter.Require<Label>(),
            confirmButton = send,
            buttonImage = send.scaleTarget,
            activeButtonSprite = Skin("pill_yellow"),
            inactiveButtonSprite = Skin("pill_grey"),
            exitButton = panel.ExitButton(),
        };
    }

    public static Kidslock Kidslock(SceneObject root)
    {
        var panel = root.Panel();
        var row = panel.Element("Circles").Pinned(Anchor.Top).Row(spacing: 44, padding: (0, 6));
        // Kidslock numbers the circles 0, 1 and 2 in this order and matches them to the colour
        // words by number, so each sprite must stay with its place.
        return new()
        {
            backgroundImage = panel.Image(),
            titleText = panel.Title(max: (920, 300)),
            buttonsRect = row.Rect(),
            circle1Button = row.AnswerButton("Yellow", "kidslock_circle_yellow"),
            circle2Button = row.AnswerButton("Green", "kidslock_circle_green"),
            circle3Button = row.AnswerButton("Blue", "kidslock_circle_blue"),
            exitButton = panel.ExitButton(),
        };
    }

    public static Setting Setting(SceneObject root)
    {
        var panel = root.Panel("popup_mint");
        panel.Element("Icon", (0, -18)).Anchored(Anchor.Top).Image(Skin("button_settings"));
        var row = panel.Element("Buttons", (0, -8)).Row(spacing: 24, padding: (30, 0));
        var like = Card(row, "Like", "setting_like");
        var privacy = Card(row, "Privacy", "setting_privacy");
        var consent = Card(row, "Consent", "setting_consent");
        // The root is the consent button's own object, so hiding it takes the icon and the caption
        // away too.
        return new()
        {
            backgroundImage = panel.Image(),
            buttonsRectTr = row.Rect(),
            likeButton = like.Button,
            likeImage = like.Icon,
            likeText = like.Caption,
            privacyButton = privacy.Button,
            privacyImage = privacy.Icon,
            privacyText = privacy.Caption,
            gdprSettingButton = consent.Button,
            gdprSettingText = consent.Caption,
            GdprSettingButtonRoot = consent.Button.Owner,
            exitButton = panel.ExitButton(),
        };
    }

    public static Image4Button Image4Button(SceneObject root)
    {
        // Two cards of 230 by 220 on a line, with gaps of 20, take 480 by 460 of this panel.
        var panel = root.Panel(size: (620, 600));
        var grid = panel.Element("Pictures").Grid(perLine: 2, spacing: (20, 20));
        // The position in this list is the index that onClickButton receives, from 0 for the pizza
        // to 3 for the cup.
        string[] dishes = ["loading_pizza", "loading_burger", "loading_hotdog", "loading_cup"];
        return new() { imageButtons = [.. dishes.Select(dish => Choice(grid, dish))], exitButton = panel.ExitButton() };
    }

    /// <summary>
    /// The icon and the caption are children of the button's scaleTarget, so they follow its scale.
    /// The icon does not block the pointer, which leaves presses to the button.
    /// </summary>
    private static (CustomUIButton Button, Image Icon, Label Caption) Card(SceneObject row, string name, string icon)
    {
        var button = row.Element(name, size: (260, 250)).PictureButton(Skin("card"));
        var card = button.scaleTarget.Owner;
        return (
            button,
            card.Element("Icon", (0, 42)).Image(PopupExtension.Icon(icon), blocksPointer: false).Image(),
            card.Element("Caption", (0, -64), (192, 80)).Label("", SmallSize, Ink).Shrinking().Require<Label>());
    }

    private static ImageButton Choice(SceneObject grid, string dish)
    {
        var card = grid.Element(dish, size: (230, 220));
        var button = card.Button(Skin("card"));
        card.Element("Picture").Stretched(28).Image(Art.Atlas("common")[dish], keepAspect: true);
        // The shade has the card's own shape, in ink at 35% opacity. It and the tick start hidden,
        // until OnClickImageButton shows them on the chosen card.
        var dim = card.Element("Dim").Stretched().Image(Skin("card")).Hidden().Image();
        dim.Color = Ink.WithAlpha(0.35f);
        return new(button, dim, card.Element("Check").Image(Skin("button_yes")).Hidden().Image());
    }
}

/*
 * Pairs resource paths under Folder with the code that builds the canvas, the toast and the
 * popups. For a popup, Kind wraps a layout method: it adds a sorting group to the root, runs the
 * layout, attaches the component that comes back and puts a shield behind it. The shield needs the
 * popup's exit button, so it has to come last.
 */
using Varnik.Module.Core;
using Varnik.Module.Resolution;

namespace Varnik.Module.Popup;

/// <summary>The templates of the popup canvas, of each kind of popup and of the toast.</summary>
internal static class PopupTemplates
{
    private const string Folder = "PopupResources/Prefabs/";
    /// <summary>
    /// PopupDemoLayout places its Close top button at 21000 to stay above this; raising one means
    /// checking the other.
    /// </summary>
    private const int CanvasOrder = 20_000;
    private const float LargerThanAnyScreen = 20_000;

    public static Template Canvas() => new(Folder + "PopupCanvas", canvas =>
    {
        canvas.AsFittedCanvas(CanvasOrder).Name = "PopupCanvas";
        // The three layers are created from back to front: backdrop, popups, toasts.
        canvas.Element("Backdrop").Stretched().Image(Color.Hex("#2A1408A6")).Hidden();
        canvas.Element("Popups").Stretched();
        canvas.Element("Toasts").Stretched();
    });

    public static Template<Toast> Toast() => new(Folder + "Toast", toast =>
    {
        // The toast lies above the popups, so its image must let presses through to what is
        // beneath.
        toast.Pinned(Anchor.Bottom).Image(PopupParts.Skin("panel"), blocksPointer: false).Row(padding: (40, 16)).Name = "Toast";
        toast.Element("Message").Label("").FitsText(max: (1000, 200));
        return toast.Add<Toast>();
    });

    /// <summary>
    /// The dictionary is built anew on each call, and listing a kind twice would throw.
    /// </summary>
    public static Dictionary<EType, Template<PopupBase>> Kinds() => new([
        Kind(EType.SimpleOneButton, MessageLayouts.SimpleOneButton),
        Kind(EType.Exception, MessageLayouts.Exception),
        Kind(EType.Advertisement, MessageLayouts.Advertisement),
        Kind(EType.Affiliate, MessageLayouts.Affiliate),
        Kind(EType.ReviewStar, ChoiceLayouts.ReviewStar),
        Kind(EType.ReviewInput, ChoiceLayouts.ReviewInput),
        Kind(EType.Kidslock, ChoiceLayouts.Kidslock),
        Kind(EType.Setting, ChoiceLayouts.Setting),
        Kind(EType.Home, MessageLayouts.Home),
        Kind(EType.Image4Button, ChoiceLayouts.Image4Button),
        Kind(EType.PrivacyPolicy, MessageLayouts.PrivacyPolicy),
    ]);

    /// <summary>
    /// The kind's name serves as both path and object name: EType.Home gives
    /// "PopupResources/Prefabs/Home".
    /// </summary>
    private static KeyValuePair<EType, Template<PopupBase>> Kind(EType type, Func<SceneObject, PopupBase> layout) =>
        new(type, new Template<PopupBase>(Folder + type, root =>
        {
            root.Name = type.ToString();
            var popup = root.Add(layout(root.With(new SortingGroup())));
            Shield(root, popup.exitButton);
            return popup;
        }));

    // Closing always acts on the top popup, so neither the pointer nor the back key may get past it to a lower one.
    private static void Shield(SceneObject root, CustomUIButton exit)
    {
        // The clear image takes the lowest order so that it lies behind the popup's own parts; the
        // sorting group added in Kind keeps that order within this popup.
        var shield = root.Sized(Vec2.All(LargerThanAnyScreen))
            .Add(new Image { Color = Color.Clear, SortingOrder = int.MinValue });
        root.Add(new CustomUIButton { scaleTarget = shield, Interactouble = false, onComplete = Dismiss }).OnBackKey();

        void Dismiss()
        {
            // Checked when the popup is dismissed, not when it is built, so a popup whose exit
            // button is inactive at that moment stays open.
            if (exit.Owner.IsActive)
                exit.OnComplete();
        }
    }
}

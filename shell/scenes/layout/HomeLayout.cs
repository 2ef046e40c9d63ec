/*
 * Assembles the home scene: the pictures of the world first, then the canvas with its buttons, and
 * last the HomeScene component, which receives what it has to drive. The helpers build single
 * pieces and return those that HomeScene needs. The sound panel is not among them, as SoundPanel
 * connects it to its own MuteControl. The order numbers layer the scene, from the sky at -20 up to
 * the canvas at 100.
 */
using MoreApp;
using Varnik.Module.Core;
using Varnik.Module.Resolution;
using static Varnik.Module.Popup.PopupParts;

namespace Varnik.Module.CommonScene;

/// <summary>The home scene: the restaurant's front, the two chefs, and the buttons around them.</summary>
public static class HomeLayout
{
    private static Atlas Pictures => Art.Atlas("CommonScene");

    public static HomeScene Build(SceneObject scene, string nextScene)
    {
        scene.FittedCamera();
        // Sky and street start without content; HomeScene.InitHomeResources fills both at the
        // first frame, so their references must reach it below.
        var sky = scene.Child("Sky").Scaled((1, 1.6f)).Sprite(null, order: -20);
        var street = scene.Child("Street").Add(new Rig { Data = RigData.Empty, SortingOrder = -10 });
        Window(scene.Child("Left Window", (-2.05f, -1.5f)), "gusi", facing: -1);
        Window(scene.Child("Right Window", (2.05f, -1.5f)), "zipzip", facing: 1);
        scene.Child("Title", (0, 1.8f)).Scaled(0.8f).Rig("title", play: "idle");
        // The negative x mirrors the figure without changing its size.
        scene.Child("Nilo", (-3.75f, -3.3f)).Scaled((-1.22f, 1.22f)).Rig("nilo", order: 5, play: "home/greet");
        scene.Child("Rufa", (3.75f, -3.3f)).Scaled(1.25f).Rig("rufa", order: 5, play: "home/greet");

        var canvas = scene.FittedCanvas("Canvas", order: 100);
        var play = PlayButton(canvas);
        var sideAds = MoreAppLayout.SideButtons(canvas);
        SoundPanel(canvas);
        // An initializer runs from top to bottom, so the Blocker joins the canvas after all the
        // buttons and lies over them. Its clear image catches presses while the chain of popups
        // runs. An element added to the canvas after it would not be covered.
        return scene.Child("Home").Add(new HomeScene
        {
            bg = sky.Require<SpriteRenderer>(),
            bgSkeleton = street,
            playButton = play,
            playImage = play.Face!,
            settingButton = CornerButton(canvas, "Settings", "button_settings", x: -76),
            backButton = BackButton(canvas),
            sideAds = sideAds,
            hiddenBlock = canvas.Element("Blocker").Stretched().Image(Color.Clear).Hidden(),
            nextSceneName = nextScene,
        });
    }

    internal static CustomUIButton BackButton(SceneObject canvas) =>
        canvas.Element("Back", (76, -76)).Anchored(Anchor.TopLeft).PictureButton(Skin("button_back")).OnBackKey();

    private static void Window(SceneObject window, string guest, int facing)
    {
        // The facing changes only the x: -1 gives (-0.66, 0.66), a mirrored guest of the same
        // size. Order -8 puts the guest in front of the street at -10 and behind the flowers at
        // -6.
        window.Child("Guest", (0, 0.2f)).Scaled(new Vec2(facing, 1) * 0.66f).Rig(guest, order: -8, play: "home/watch");
        window.Child("Flowers", (0, 0.42f)).Sprite(Pictures["flower_box"], order: -6);
    }

    // The button itself pulses, so a press squeezes only its picture. Its sound is the game's.
    private static Button PlayButton(SceneObject canvas)
    {
        // The clear image draws nothing but takes the press over the whole 250 by 250.
        var button = canvas.Element("Play", (0, -212), (250, 250)).Image(Color.Clear);
        // Lets the pointer through to the button beneath. Its sprite comes later, when HomeScene
        // sets playImage.
        var picture = button.Element("Picture").Stretched().Image(sprite: null, blocksPointer: false);
        return button.With(new PressFeedback { picture = picture, clicks = false }).Add(new Button { Face = picture.Image() });
    }

    /// <summary>
    /// Offsets count from the top right corner, so a negative x goes left and a negative y down.
    /// The sound button at -196 stands 120 below the settings button at -76.
    /// </summary>
    private static Button CornerButton(SceneObject canvas, string name, string sprite, float x, float y = -76) =>
        canvas.Element(name, (x, y)).Anchored(Anchor.TopRight).Button(Skin(sprite)).Lively();

    private static void SoundPanel(SceneObject canvas)
    {
        var button = CornerButton(canvas, "Sound", "button_sound_on", x: -76, y: -196);
        // The pivot lies on the right edge, so the panel ends 140 from the screen's side whatever
        // its width, and grows to the left.
        var panel = canvas.Element("Sound Panel", (-140, -196)).Anchored(Anchor.TopRight, pivot: Anchor.Right)
            .Image(Skin("popup")).Row(spacing: 14, padding: (42, 40));
        // The panel is left showing here: MuteControl closes it at its first frame, when it also
        // sets the toggles.
        var control = panel.Add(new MuteControl
        {
            settingButton = button,
            panel = panel,
            bgm = Switch("Music", Skin("button_music_off"), Skin("button_music_on")),
            effect = Switch("Effects", Skin("button_sound_off"), Skin("button_sound_on")),
            narration = Switch("Narration", Pictures["button_voice_off"], Pictures["button_voice_on"]),
        });
        button.Clicked += control.ShowPanel;
        // The handlers ignore the event's argument and read IsOn, so a toggle must hold its new
        // value before it raises Changed.
        control.bgm.Changed += _ => control.BgmChange();
        control.effect.Changed += _ => control.EffectChange();
        control.narration.Changed += _ => control.NarrationChange();

        // Adds to the panel at each call, so the order of the calls above is the order in the row.
        Toggle Switch(string name, Sprite off, Sprite on) => panel.Element(name).Toggle(off, on).Lively();
    }
}

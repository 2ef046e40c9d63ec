/*
 * Plays the demo scenes of the modules by pointer, keyboard and back key, and compares what they
 * show, log or open with what each control should cause. Every tour opens its own scene, finds the
 * demo component there and reaches the controls through its fields or by object name. Checks go
 * through Expect, which allows a tenth of a second for a condition to come true, so slower effects
 * are waited for first.
 */
using Varnik.Module.Core;
using Varnik.Module.Samples;

namespace OvenBake.Dev;

/// <summary>Works every control of the modules' demo scenes, and checks what it does.</summary>
public static class ModuleDemoTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("demo-native", PlayNative),
        new("demo-input", PlayInput),
        new("demo-back-key", PlayBackKey),
        new("demo-sound", PlaySound),
        new("demo-localize", PlayLocalize),
    ];

    private static void PlayNative(Player player)
    {
        player.Open(ModuleDemos.Native);
        player.Step();
        // Pairs each button with the ending that the address opened by its tap must have. Only the
        // last opened address is compared, so each tap is checked before the next.
        var demo = player.Find<SampleScene>();
        (Button, string)[] pages =
        [
            (demo.btnWebView, demo.termsUrl), (demo.btnWebAppView, demo.siteUrl), (demo.btnYoutube, demo.channelUrl),
            (demo.btnPopup, BuildSettings.Current.PackageName),
        ];
        foreach (var (button, address) in pages)
        {
            player.Tap(button);
            player.Expect(() => player.OpenedUrls is [.., var last] && last.AbsoluteUri.EndsWith(address));
        }
        player.TapForLog(demo.btnSetPush, "A phone would schedule this notification");
        player.TapForLog(demo.btnInterstitial, "AndroidManager - ClosedInterstitial");
        player.TapForLog(demo.btnReward, "RewardType : TestType");
        player.Moment("page");
    }

    private static void PlayInput(Player player)
    {
        player.Open(ModuleDemos.Input);
        player.Step();
        player.Moment("page");
        var demo = player.Find<Varnik.Module.Input.SampleScene>();
        // The tray's bounds are read before the drag, as the limit that the box is measured
        // against later.
        var (box, tray) = (demo.rectInput.Owner, demo.movableInput.Bounds);
        player.TapForLog(demo.polygonInput, "Press. IsEnter : True", "Release. IsEnter : True");

        player.Press(box);
        player.MoveTo((-6, 0));
        player.Expect(() => box.Require<SpriteRenderer>().Color == new Color(0, 1, 0) && player.HasLogged("Drag. : Box"));
        // The pointer went to -6, but the box must stop with its left edge on the tray's.
        player.Expect(() => Math.Abs(box.Require<Collider>().Bounds.Min.X - tray.Min.X) < 0.01f);
        player.Moment("dragged");
        player.Release();
        player.Expect(() => box.Require<SpriteRenderer>().Color == new Color(0, 0, 1));
        player.Expect(() => player.HasLogged("Release. IsEnter : False"));

        var (main, second) = (Camera.Main!, player.Find<Camera>(camera => !camera.IsMain));
        var whole = main.HalfHeight;
        // The same button is tapped twice: the first tap must halve the camera's half height and
        // the second restore it, so the full value is read beforehand. The second camera has to
        // match the main one exactly each time.
        foreach (var size in new[] { whole / 2, whole })
        {
            player.Tap(player.Find("Zoom In"));
            player.Wait(1.2f);
            player.Expect(() => Math.Abs(main.HalfHeight - size) < 0.01f && second.HalfHeight == main.HalfHeight);
        }

        player.Resize(WindowShapes.Wide.Width, WindowShapes.Wide.Height);
        player.Expect(() => Math.Abs(player.Find("MiddleRight").Require<Collider>().Bounds.Max.X - 7.8f) < 0.01f);
    }

    private static void PlayBackKey(Player player)
    {
        player.Open(ModuleDemos.BackKey);
        var demo = player.Find<BackKeySampleScene>();
        ExpectOpen();
        // Opening in the order 2, 0, 1 tells the last opened from the highest index. Back must
        // therefore close 1 and leave 0 and 2; the close button then takes 0, and the last back
        // takes 2.
        foreach (var index in new[] { 2, 0, 1 })
            player.Tap(demo.popupOpenBtns[index]);
        ExpectOpen(0, 1, 2);
        player.PressBack();
        ExpectOpen(0, 2);
        player.Moment("page");
        player.Tap(demo.popupCloseBtns[0]);
        ExpectOpen(2);
        player.PressBack();
        ExpectOpen();

        // Compares every popup with the list, so those not named must be closed. A call without
        // arguments expects none to be open.
        void ExpectOpen(params int[] open) =>
            player.Expect(() => demo.testPopups.Index().All(popup => popup.Item.IsActive == open.Contains(popup.Index)));
    }

    private static void PlaySound(Player player)
    {
        player.Open(ModuleDemos.Sound);
        (string Button, string State)[] round =
        [
            ("Play", "playing"), ("Mute", "muted"), ("Pause", "paused"),
            ("Resume", "muted"), ("Unmute", "playing"), ("Stop", "silent"),
        ];
        // The states build on each other, so the order of the round matters: Resume must give
        // "muted", because the mute set before the pause still holds until Unmute. Each channel
        // ends silent, ready for the count of drips below.
        foreach (var channel in new[] { "Music", "Narration", "Effect", "Interface" })
        {
            foreach (var (button, state) in round)
            {
                Tap(channel, button);
                player.Expect(() => player.Find(channel).GetBelow<Readout>()!.label.Text == state, $"{channel} to be {state}");
            }
        }

        var drips = 0;
        // Attached only after the rounds above, so that their clips are not counted.
        Audio.Played += clip => drips += clip.Name.EndsWith("sample_drip") ? 1 : 0;
        Tap("Music", "Play");
        Tap("Repeating", "Play");
        // Stopping the effect channel must not end the repetition: three drips still have to come.
        // Once Repeating itself is stopped, three more seconds must add none.
        Tap("Effect", "Stop");
        player.WaitUntil(() => drips == 3, withinSeconds: 5);
        player.Moment("page");
        Tap("Repeating", "Stop");
        player.Wait(3);
        player.Expect(() => drips == 3);

        void Tap(string row, string button) => player.Tap(player.Find(row).Children.First(child => child.Name == button));
    }

    private static void PlayLocalize(Player player)
    {
        player.Open(ModuleDemos.Localize);
        var demo = player.Find<Varnik.Module.Localize.SampleScene>();
        player.WaitUntil(() => demo.tempNextScene.IsActive);
        player.Step();
        LookUp();
        player.Expect(() => demo.resultText.Text != "" && demo.resultImage.Sprite is not null && demo.resultImage.Rect.Width > 0);
        player.Moment("page");

        // Changes both keys to ones that should not be found. The second look-up must then clear
        // the text and the picture left by the first, not keep them.
        foreach (var field in new[] { demo.inputFieldForString, demo.inputFieldForTexture })
        {
            player.Tap(field);
            player.Type("_unknown");
        }
        LookUp();
        player.Expect(() => demo.resultText.Text == "" && demo.resultImage.Sprite is null);

        void LookUp()
        {
            player.Tap(player.Find("Find text"));
            player.Tap(player.Find("Find picture"));
        }
    }
}

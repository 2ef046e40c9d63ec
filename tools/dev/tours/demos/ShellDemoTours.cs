/*
 * Plays the server demo and the popup demos, checking log lines, the count of open popups and
 * which objects are active. The popup tours share three helpers: OpenDemo loads the scene, Open
 * taps a button and returns the popup that appeared, and Answer works that popup according to its
 * type. PopupManager holds the open popups, so the tours close what they opened before they go on.
 */
using Varnik.Module.Core;
using Varnik.Module.Popup;
using Varnik.Module.Popup.Scripts.Types;
using Varnik.Module.Samples;
using PopupDemo = Varnik.Module.Popup.SampleScene;

namespace OvenBake.Dev;

/// <summary>Works every control of the server and popup demos.</summary>
public static class ShellDemoTours
{
    public static IReadOnlyList<Tour> All { get; } =
    [
        new("demo-server", PlayServer),
        new("demo-popup-kinds", PlayKinds),
        new("demo-popup-factories", PlayFactories),
        new("demo-popup-track", PlayTrack),
    ];

    private static int OpenPopups => PopupManager.Instance.ActiveCount;

    private static void PlayServer(Player player)
    {
        player.Open(ShellDemos.Server);
        player.WaitUntil(() => player.Logged.Any(line => line.Message == "true"));
        player.TapForLog(player.Find("Page through the apps"), "@: 1");

        // The request's line is too long for the strip, and must be shortened where a letter ends.
        var rows = player.Find<LogView>().rows;
        player.Expect(() => rows.Any(row => row.Text.EndsWith('…'))
            && rows.All(row => row.PreferredWidth <= row.Owner.Rect().OwnSize.X));
        player.Moment("page");
    }

    private static void PlayKinds(Player player)
    {
        var demo = OpenDemo(player);
        player.Moment("page");
        // Leaves out the last button of the row; the toast is tapped by name after the loop, as it
        // has no exit button to press here.
        foreach (var button in demo.simpleTestButtons[..^1])
        {
            var popup = Open(player, button);
            // The popup's own object name is part of the expected line, so this also checks that
            // the right one reported its creation. The demo's canvas must be hidden meanwhile.
            player.Expect(() => player.HasLogged($"OnClick{popup.Owner.Name} onCreateed") && !demo.testUICanvas.Owner.IsActive);
            if (popup is Image4Button pictures)
                player.TapForLog(pictures.imageButtons[2].button, "Clicked image button 2");
            player.TapForLog(popup.exitButton, "Click exit button", $"OnClick{popup.Owner.Name} onDestroyed");
            player.Step(2);
        }
        player.TapForLog(player.Find("Toast"), "show toast");
        player.Wait(0.2f);
        player.Moment("toast");
    }

    private static void PlayFactories(Player player)
    {
        var demo = OpenDemo(player);
        foreach (var button in demo.extensionTestButtons)
        {
            Answer(player, Open(player, button));
            // Some answers close their popup and others leave it open, so the button is tapped
            // only when one remains. The next round must begin with none.
            if (OpenPopups > 0)
                player.Tap(player.Find("Close top"));
            player.Step(2);
            player.Expect(() => OpenPopups == 0);
        }
    }

    private static void PlayTrack(Player player)
    {
        var settings = (Setting)Open(player, OpenDemo(player).trackTestButtons[0]);
        var stars = (ReviewStar)Open(player, settings.likeButton);
        // Answers the popup that the first star opens on top of the settings and the stars. The
        // back press that follows must then leave only the settings.
        Answer(player, Open(player, stars.startButtons[0]));
        CloseBackToSettings();
        foreach (var button in new[] { settings.privacyButton, settings.gdprSettingButton })
        {
            Open(player, button);
            CloseBackToSettings();
        }
        player.PressBack();
        player.Expect(() => OpenPopups == 0);

        void CloseBackToSettings()
        {
            // The settings must be hidden while another popup covers them, and one back press must
            // leave them as the only popup and show them again.
            player.Expect(() => !settings.Owner.IsActive);
            player.PressBack();
            player.Expect(() => OpenPopups == 1 && settings.Owner.IsActive);
        }
    }

    private static PopupDemo OpenDemo(Player player)
    {
        player.Open(ShellDemos.Popups);
        player.Step();
        return player.Find<PopupDemo>();
    }

    /// <summary>
    /// Waits for the popup to appear before taking its picture and looking it up. The moment is
    /// named after the button, with spaces turned to hyphens and apostrophes dropped, so "Kid's
    /// Lock" would give "Kids-Lock".
    /// </summary>
    private static PopupBase Open(Player player, Component button)
    {
        player.Tap(button);
        player.Wait(0.4f);
        player.Moment(button.Owner.Name.Replace(' ', '-').Replace("'", ""));
        return player.Find<PopupBase>();
    }

    private static void Answer(Player player, PopupBase popup)
    {
        switch (popup)
        {
            case ReviewStar stars:
                // The log counts stars from 1, so index 3 is reported as 4.
                player.TapForLog(stars.startButtons[3], "start : 4");
                break;
            case ReviewInput review:
                player.Tap(review.contentsInput);
                player.Type("Yum");
                player.TapForLog(review.confirmButton, "clicked button", "send message : Yum");
                break;
            case Kidslock gate:
                (CustomUIButton Circle, string Name)[] colours =
                    [(gate.circle1Button, "노랑"), (gate.circle2Button, "초록"), (gate.circle3Button, "파랑")];
                // The circles must be tapped in the order in which the title names their colours.
                // If it names 파랑 first, IndexOf is lowest for the third circle, and that one is
                // tapped first.
                foreach (var colour in colours.OrderBy(colour => gate.titleText.Text.IndexOf(colour.Name)))
                    player.Tap(colour.Circle);
                // Matches the last two log entries exactly, so nothing may be logged after
                // "destroy".
                player.Expect(() => player.Logged is [.., (_, "success"), (_, "destroy")]);
                break;
            // Here the buttons are expected to log their numbers; in PlayTrack the same buttons
            // open further popups.
            case Setting settings:
                player.TapForLog(settings.likeButton, "clicked button2");
                player.TapForLog(settings.privacyButton, "clicked button3");
                player.TapForLog(settings.gdprSettingButton, "clicked button4");
                break;
            default:
                player.TapForLog(player.Find("Confirm"), "clicked button");
                break;
        }
    }
}

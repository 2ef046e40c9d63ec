/*
 * Checks how PopupManager stacks popups: which are shown, hidden or destroyed as others open and
 * close, who gets the back key, and how toasts live and end. Popups on one track hide each other,
 * and closing the top one goes back to the nearest rewind point below it. Note writes callbacks to
 * Heard, and ActiveCount and the backdrop are compared with what is left.
 */
using Varnik.Module.Core;
using Varnik.Module.Popup;

namespace OvenBake.Tests;

public sealed class PopupStackTests : UiBench
{
    private static PopupManager Popups => PopupManager.Instance;

    private static bool HasBackdrop => Popups.Owner.Find("Backdrop")!.IsActive;

    // A popup is its track, or - for none, with r if it is a rewind point. Each then is Shown, Hidden or gone (.).
    [Theory]
    [InlineData("0r 0 0", "HHS", "S..")]
    [InlineData("0r 0r 0", "HHS", "HS.")]
    [InlineData("0 -", "SS", "S.")]
    [InlineData("- -", "SS", "S.")]
    [InlineData("0 0 0", "HHS", "...")]
    [InlineData("0 1 0 0", "SSHS", "SS..")]
    public void ClosingRewindsItsTrack(string opened, string before, string after)
    {
        // "0r" becomes track 0 with rewind set, and "-" becomes track -1, which stands apart from
        // the others.
        var popups = opened.Split(' ')
            .Select(it => Popups.CreatePopup(EType.SimpleOneButton, null, it[0] == '-' ? -1 : it[0] - '0', it.EndsWith('r'))!)
            .ToList();
        foreach (var (index, popup) in popups.Index())
            popup.onDestroyed += Note($"{index}");
        Assert.Equal(before, States());

        Popups.DestroyPopup();
        Player.Step();
        // With "0r 0 0" the middle popup goes along with the top one and the rewind point shows
        // again. Without a rewind point the whole run goes. In "0 1 0 0" the run ends at track 1,
        // so the first popup stays.
        Assert.Equal(after, States());
        // Only the popup that was closed calls onDestroyed; those rewound with it go silently.
        Assert.Equal([$"{popups.Count - 1}"], Heard);
        Assert.Equal(after.Count(state => state != '.'), Popups.ActiveCount);
        Assert.Equal(Popups.ActiveCount > 0, HasBackdrop);

        // Destruction is tested first, so the owner of a destroyed popup is not read.
        string States() => string.Concat(popups.Select(popup => popup.IsDestroyed ? '.' : popup.Owner.IsActive ? 'S' : 'H'));
    }

    [Fact]
    public void MisuseOnlyWarns()
    {
        Assert.Null(Popups.CreatePopup(EType.Length));
        Popups.DestroyPopup();
        Assert.False(HasBackdrop);
        Popups.CreatePopup(EType.SimpleOneButton)!.SetSprite(null);
        Assert.Equal(
            ["유효하지 않는 팝업 타입입니다. 팝업이 생성되지 않습니다.", "삭제할 팝업이 없습니다.", "SimpleOneButton 은 Sprite를 지정할 수 없습니다."],
            Player.Logged.Where(line => line.Level == LogLevel.Warning).Select(line => line.Message));
    }

    [Fact]
    public void NothingGetsPastAPopupThatMustBeAnswered()
    {
        Hud.Element("Back", (-580, 300)).PictureButton(Skin["button_back"], Note("scene")).OnBackKey();
        var lower = Popups.CreatePopup(EType.PrivacyPolicy)!;
        lower.SetExitButton(_ => Heard.Add("exit"));
        // Closing this popup opens another at once, so the backdrop has to stay and the scene has
        // to remain out of reach.
        lower.onDestroyed += () => Popups.CreatePopup(EType.Home);
        var notice = Popups.Extension.CreateNotificationOrNull("Read me", "OK", _ => Popups.DestroyPopup())!;
        notice.SetActiveExitButton(false);
        Player.Wait(0.5f);

        // The notice has no exit button, so the back key does nothing, and neither the popup below
        // nor the scene may receive the key or the taps.
        Player.PressBack();
        Player.Tap(lower.exitButton);
        Player.Tap(Player.Find("Back"));
        Assert.Equal((2, 0), (Popups.ActiveCount, Heard.Count));

        Player.Tap(notice.Owner.Find("Confirm")!);
        Player.PressBack();
        Assert.Equal(["exit"], Heard);
        Assert.True(HasBackdrop);
        // The first press closes the Home popup opened by onDestroyed, and only the second reaches
        // the scene's button.
        Player.PressBack();
        Player.PressBack();
        Assert.Equal(["exit", "scene"], Heard);
    }

    [Fact]
    public void AToastStaysFadesAndGoesAcrossASceneChange()
    {
        var toast = Popups.CreateToast().Build();
        var text = toast.Owner.GetBelow<Label>()!;
        toast.Show("Thanks", Note("gone"));
        Player.Open(scene => scene.Add<Camera>());
        // The toast is still opaque at 1.9 s, half faded at some level by 2.5 s and gone by 3.1 s,
        // with its callback coming only at the end.
        Player.Wait(1.9f);
        Assert.Equal(1, text.Alpha);
        Player.Wait(0.6f);
        Assert.InRange(text.Alpha, 0.01f, 0.9f);
        Assert.Empty(Heard);
        Player.Wait(0.6f);
        Assert.Equal(["gone"], Heard);
        Assert.True(toast.IsDestroyed);
    }

    [Fact]
    public void EndingAllTweensLeavesNoTinyPopupAndNoStuckToast()
    {
        var (popup, toast) = (Popups.CreatePopup(EType.Exception)!, Popups.CreateToast().Build());
        toast.Show("Thanks");
        // No step has run since both were created, so their opening tweens are cut at the very
        // start. They must still reach their end state: the popup at full size, the toast removed.
        Tweens.KillAll();
        Player.Step();
        Assert.Equal((Vec2.One, true), (popup.Owner.LocalScale, toast.IsDestroyed));
    }
}

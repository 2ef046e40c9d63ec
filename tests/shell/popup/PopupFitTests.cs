/*
 * Plays the popup tour in each language and, at every moment it reports, checks that the visible
 * parts of all popups lie within the camera's view.
 */
using Varnik.Module.Popup;

namespace OvenBake.Tests;

public sealed class PopupFitTests
{
    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.German)]
    [InlineData(DeviceLanguage.French)]
    [InlineData(DeviceLanguage.Arabic)]
    [InlineData(DeviceLanguage.Japanese)]
    [InlineData(DeviceLanguage.Korean)]
    public void EveryPopupStaysOnTheScreen(DeviceLanguage language)
    {
        using var player = new Player(new PlayerOptions { Language = language });
        player.ReachedMoment += moment =>
        {
            // The small margin keeps rounding from failing a part that touches the edge.
            var screen = Camera.Main!.View.Grown(0.001f);
            // Parts below a UiClip are left out, since they may reach past the screen while being
            // cut off.
            var shown = PopupManager.Instance.Owner.GetAllBelow<Renderer>()
                .Where(part => part.Alpha > 0 && part.Owner.GetAbove<UiClip>() is null);
            foreach (var part in shown)
                Assert.True(
                    screen.Contains(part.Bounds.Min) && screen.Contains(part.Bounds.Max),
                    $"{moment}: {part.Owner} at {part.Bounds}");
        };
        PopupTour.Tour.Play(player);
    }
}

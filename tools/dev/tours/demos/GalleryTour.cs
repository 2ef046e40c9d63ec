namespace OvenBake.Dev;

public static class GalleryTour
{
    /// <summary>Every feature at once is more than any scene of the game draws, so its figures only show the trend.</summary>
    public static Tour Tour { get; } = new("gallery", Play) { BusiestMoment = "running", IsOfTheGame = false };

    private static void Play(Player player)
    {
        player.Open(Gallery.Name);
        player.Wait(3);
        player.Moment("running");
        player.Wait(6);

        var toggle = player.Find<Toggle>();
        player.Tap(player.Find("Play"));
        player.WaitUntil(() => !toggle.IsOn, withinSeconds: 1);
        player.Tap(player.Find("Dropdown"));
        player.Wait(0.5f);
        player.Moment("dropdown");
    }
}

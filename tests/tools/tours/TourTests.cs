namespace OvenBake.Tests;

/// <summary>
/// Every tour is a test: the game is played to its end by pointer alone, without one logged error, without a key started
/// twice in one frame and without a spoken line faded by its distance from the camera.
/// </summary>
public sealed class TourTests
{
    public static TheoryData<string> Names => [.. Tours.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_tour_is_played_to_its_end(string name)
    {
        using var player = new Player();
        var sounds = new SoundWatch(player);
        Tours.All.Single(tour => tour.Name == name).Play(player);
        sounds.FailOnFaults();
    }
}

namespace OvenBake.Dev;

/// <summary>
/// A named part of the play-through: it starts on an empty data folder, opens its scene and plays by pointer alone, naming
/// its moments on the way. The tests, <c>playthrough</c>, <c>shot</c>, <c>bench</c> and <c>check</c> all play the tours.
/// </summary>
public sealed record Tour(string Name, Action<Player> Play)
{
    /// <summary>The moment from which <c>./dev bench</c> measures, while the tour plays on.</summary>
    public string? BusiestMoment { get; init; }

    /// <summary>False for a tour of the tools' own scenes, which the bench measures but holds to no budget.</summary>
    public bool IsOfTheGame { get; init; } = true;
}

namespace OvenBake.Dev;

public sealed record PlayerOptions
{
    public int Seed { get; init; } = 1;
    public (int Width, int Height) Size { get; init; } = WindowShapes.Standard;
    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;
    public BuildSettings Settings { get; init; } = new();
    public float FrameRate { get; init; } = 60;
    public bool UsesFinger { get; init; }

    /// <summary>Without one, the game gets an empty folder that is deleted afterwards.</summary>
    public string? DataDir { get; init; }
}

/// <summary>The design size and the two extremes that every scene has to fill.</summary>
public static class WindowShapes
{
    public static readonly (int Width, int Height) Standard = (1280, 720), Tall = (1280, 960), Wide = (1560, 720);
    public static readonly IReadOnlyList<(int Width, int Height)> All = [Standard, Tall, Wide];
}

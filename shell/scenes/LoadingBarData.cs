using System.Text.Json;
using Varnik.Module.Server;

namespace Varnik.Module.CommonScene;

/// <summary>The colours of the splash's loading bar.</summary>
public sealed record LoadingBarData(ColorData background, ColorData bar)
{
    /// <summary>The colours of the resource; where it is missing or damaged, every component is 0.</summary>
    public static LoadingBarData Load() =>
        Resources.Json("CommonScene/loadingbar_data", Read) ?? Read(default);

    private static LoadingBarData Read(JsonElement root)
    {
        var json = new Reply(root);
        return new(Color(json["background"]), Color(json["bar"]));

        static ColorData Color(Reply color) => new(color.Int("r"), color.Int("g"), color.Int("b"), color.Int("a"));
    }
}

/// <summary>A colour whose components go from 0 to 255.</summary>
public readonly record struct ColorData(int r, int g, int b, int a)
{
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

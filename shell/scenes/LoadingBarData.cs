using System.Text.Json;
using Varnik.Module.Server;

namespace Varnik.Module.CommonScene;

/// <summary>The colours of the splash's loading bar.</summary>
public sealed record LoadingBarData(ColorData background, ColorData bar)
{
    public static LoadingBarData Load()
    {
        using var document = JsonDocument.Parse(Resources.Text("CommonScene/loadingbar_data") ?? "{}");
        var json = new Reply(document.RootElement);
        return new(Read(json["background"]), Read(json["bar"]));

        static ColorData Read(Reply color) => new(color.Int("r"), color.Int("g"), color.Int("b"), color.Int("a"));
    }
}

/// <summary>A colour whose components go from 0 to 255.</summary>
public readonly record struct ColorData(int r, int g, int b, int a)
{
    public Color ToColor() => new(r / 255f, g / 255f, b / 255f, a / 255f);
}

/*
 * Holds a colour as four floats that no operation clamps or multiplies by alpha, so blends and
 * products treat alpha as one more channel.
 */
namespace OvenBake.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// The default value skips the constructor's alpha of 1, so this is black with alpha 0.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static Color Hex(string text)
    {
        // The # is optional, and each two digits make a byte: "#FF8000" gives 255, 128, 0, hence
        // 1, 0.502, 0.
        var bytes = Convert.FromHexString(text.AsSpan().TrimStart('#'));
        if (bytes.Length is not (3 or 4))
            throw new FormatException($"\"{text}\" is not a colour.");
        return new(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length == 4 ? bytes[3] / 255f : 1);
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}

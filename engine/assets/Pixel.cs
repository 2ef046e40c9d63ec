namespace OvenBake.Engine;

/// <summary>A colour as a texture stores it: a byte to a channel, not premultiplied.</summary>
public readonly record struct Pixel(byte R, byte G, byte B, byte A)
{
    private const float Full = byte.MaxValue;

    public static implicit operator Color(Pixel pixel) => new(pixel.R / Full, pixel.G / Full, pixel.B / Full, pixel.A / Full);

    public static explicit operator Pixel(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * Full + 0.5f);
}

namespace OvenBake.Tests;

/// <summary>Each bite overlay shows the plate where Pelko's teeth took the pizza away.</summary>
public sealed class SpecialGuestBiteTests : RigBench
{
    // The eaten part lies lower than the pizza, so the plate is shaded along the bite and not a flat white shape.
    [Theory]
    [InlineData("bite_0")]
    [InlineData("bite_1")]
    [InlineData("bite_2")]
    public void ThePizzaShadesThePlateAlongTheBite(string name)
    {
        var pixels = Art.Atlas("special_guest/props")[name].ToTexture();
        var (width, height) = (pixels.Width, pixels.Height);
        bool Is(int x, int y, Func<Color, bool> kind) => x >= 0 && y >= 0 && x < width && y < height && kind(pixels[x, y]);
        static bool Plate(Color color) => color.A > 0.9f && color.B > color.R + 0.02f;
        static bool Outline(Color color) => color.A > 0.9f && color.R < 0.4f && color.B < 0.2f;

        // The plate's middle, away from its own rings.
        bool Inside(int x, int y) => MathF.Pow((x - width / 2f) / (0.38f * width), 2) + MathF.Pow((y - height / 2f) / (0.34f * height), 2) < 1;
        int Nearest(int x, int y) => Enumerable.Range(0, 15)
            .FirstOrDefault(r => Enumerable.Range(-r, 2 * r + 1).Any(d =>
                Is(x + d, y - r, Outline) || Is(x + d, y + r, Outline) || Is(x - r, y + d, Outline) || Is(x + r, y + d, Outline)), 15);

        var (near, far) = (new List<float>(), new List<float>());
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                if (!Inside(x, y) || !Plate(pixels[x, y]))
                    continue;
                var (light, distance) = (pixels[x, y].R + pixels[x, y].G + pixels[x, y].B, Nearest(x, y));
                if (distance is >= 3 and <= 5)
                    near.Add(light);
                else if (distance == 15)
                    far.Add(light);
            }
        }
        Assert.NotEmpty(near);
        Assert.InRange(near.Average(), 0, far.Average() - 0.1f);
    }
}

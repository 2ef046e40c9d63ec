namespace OvenBake.Tests;

public sealed class MenuBoardTests
{
    // The drinks are a red one and a blue one, so every board of the shop shows the blue one too.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_menu_board_shows_the_blue_drink(int theme)
    {
        using var player = new Player();
        var ocean = Color.Hex("#3D97E3");
        var pixels = Art.Atlas("hall")[$"contents_object_board_{theme}"].ToTexture().GetPixels();
        var blue = pixels.Count(pixel => pixel.A > 0.9f && Near(pixel, ocean));
        Assert.True(blue > 20, $"{blue} pixels of the blue drink");

        static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.12f;
    }
}

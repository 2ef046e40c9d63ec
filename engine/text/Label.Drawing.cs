/*
 * Draws the label as a sprite, made anew when its look changes or its magnification shifts too
 * far. Place gives the layout and the matrix carries it into the world.
 */
using System.Numerics;

namespace OvenBake.Engine;

public sealed partial class Label
{
    private readonly TextPicture _picture = new();
    private ImageCache? _shownBy;

    protected internal override void Draw(Painter painter)
    {
        if (Text.Length == 0 || FontSize <= 0) return;

        var place = Place();
        var matrix = Matrix3x2.CreateScale(place.Scale * Sprite.PixelsPerUnit)
            * Matrix3x2.CreateTranslation(place.Corner.X, place.Corner.Y) * Owner.WorldMatrix;

        // Never less than its design size, or a label that pops up from nothing would be painted again and again.
        var scale = Math.Max(place.Scale / Frame().Unit, MathF.Sqrt(Math.Abs(matrix.GetDeterminant())));
        // Corner, scale and alpha are neutral here, so moving or fading the label leaves the look
        // equal and the sprite is reused.
        var look = new TextLook(place with { Corner = default, Scale = 1 }, Color.WithAlpha(1), OutlineColor, OutlineWidth);
        var sprite = _picture.SpriteFor(look, scale * painter.PixelsPerUnit / Sprite.PixelsPerUnit);
        painter.Sprite(sprite, matrix, Color.White.WithAlpha(Alpha));
        // Kept for OnDestroy; a label that never drew has nothing to release.
        _shownBy = painter.Images;
    }

    protected override void OnDestroy() => _shownBy?.Release(_picture);
}

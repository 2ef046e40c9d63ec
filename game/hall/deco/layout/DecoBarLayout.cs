using static OvenBake_Scripts.ContentsSelect.Deco.DecoLayout;

namespace OvenBake_Scripts.ContentsSelect.Deco;

/// <summary>The tray along the bottom of the view, with a sticker and its price tag for each variant.</summary>
public static class DecoBarLayout
{
    private const float StickerGap = 1.62f, StickerY = OvenBakeDecoBar.InDepth + 0.95f;
    private static readonly Vec2 TagAt = (0.3f, -0.55f);

    // Above the ring that answers a touch, which would otherwise pass over the price just as a refusal shakes it.
    private const int TagOrder = ParticleScaler.AboveTheScene + 1;

    public static OvenBakeDecoBar Build(SceneObject camera, OvenBakeDecoManager manager)
    {
        var tray = camera.Child("Sticker Bar").Sprite(Sprites["tray"], BarOrder);
        var bar = tray.Add(new OvenBakeDecoBar { decoManager = manager });
        bar.stickerArr = [.. Enumerable.Range(0, OvenBakeGameData.DecoVariants).Select(index => Sticker(bar, index))];
        return bar;
    }

    private static OvenBakeDecoBarSticker Sticker(OvenBakeDecoBar bar, int index)
    {
        var slot = bar.Owner.Child("Slot", ((index - (OvenBakeGameData.DecoVariants - 1) / 2f) * StickerGap, StickerY));
        var sticker = slot.Child("Sticker").Sprite(null, BarOrder + 1).BoxCollider((StickerGap, 1.6f));
        var tag = sticker.Child("Price Tag", TagAt).Sprite(Sprites["price_tag"], TagOrder);
        var price = tag.Child("Price", (0.17f, 0)).Label("", 40, Palette.Cocoa, TagOrder + 1, font: Fonts.Black);
        return sticker.Add(new OvenBakeDecoBarSticker
        {
            decoBar = bar,
            stickerInput = sticker.Touchable(),
            boxSr = sticker.Require<SpriteRenderer>(),
            itemSr = sticker.Child("Picture").Sprite(null, BarOrder + 2).Require<SpriteRenderer>(),
            priceIcon = tag.Require<SpriteRenderer>(),
            priceText = price.Require<Label>(),
            priceTagParticle = Effects.StarBurst.AsTemplate(scale: 0.7f),
            coinTarget = slot,
        });
    }
}

/*
 * Lays out a grid of captioned cards, each showing one thing that the renderer can do, from tints
 * and masks to particles and a second camera. Cards makes the frame and an empty "Exhibit" object,
 * then hands that object to the card's own method, which fills it. Most exhibits keep moving, by
 * tweens that share the length Beat. TourMeter opens the gallery before it measures, so that the
 * drawing code shown here has been compiled by then.
 */
using OvenBake_Scripts.Common;

namespace OvenBake.Dev;

public static partial class Gallery
{
    private const int CardsInARow = 6;
    private const float Beat = 1.2f, Snack = 0.42f;
    /// <summary>
    /// The step exceeds the size by 0.08 across and 0.1 down, which is the gap between cards. Its
    /// negative y makes the rows run downwards.
    /// </summary>
    private static readonly Vec2 CardSize = (1.42f, 1.7f), CardStep = (1.5f, -1.8f);

    private static void Cards(SceneObject table)
    {
        (string Caption, Action<SceneObject> Show)[] cards =
        [
            ("Tint, flip", TintAndFlip), ("Slices", Slices), ("Tiles", Tiles), ("Fills", Fills), ("Masks", Masks), ("Glow", Glow),
            ("Line", Hose), ("Trail", Comet), ("Pixels", Scratched), ("Order", Order), ("Particles", Hearts), ("Spotlight", Iris),
        ];
        foreach (var (i, (caption, show)) in cards.Index())
        {
            // Card 7, for example, is in column 1 of row 1, at (1.5, -1.8) from the table.
            var card = table.Child(caption, CardStep * (i % CardsInARow, i / CardsInARow)).Grouped();
            card.Sprite(Widgets["card"], size: CardSize).Child("Caption", (0, -0.62f)).Label(caption, 22, Cocoa);
            show(card.Child("Exhibit", (0, 0.15f)));
        }
    }

    /// <summary>
    /// The value that the target has beforehand is one end of the swing and "to" is the other, so
    /// set it before calling this.
    /// </summary>
    private static void Swing(Component target, Func<float> get, Action<float> set, float to) =>
        Tweens.Value(target, get, set, to, Beat).Eased(Ease.InOutSine).Yoyo();

    private static void TintAndFlip(SceneObject at)
    {
        at.Child("Plain", (-0.26f, 0)).Scaled(0.32f).Sprite(Common["loading_cup"]);
        at.Child("Tinted", (0.26f, 0)).Scaled(0.32f).Sprite(Common["loading_cup"], color: Color.Hex("#C5A3F2"), flipX: true);
    }

    private static void Slices(SceneObject at)
    {
        var frame = at.Scaled(0.3f).Sprite(Widgets["popup_pink"], size: (4, 2.7f)).Require<SpriteRenderer>();
        // Size is tweened rather than scale, from wide to tall, so that the slices have to adapt
        // to each new shape.
        Tweens.Value(frame, () => frame.Size, size => frame.Size = size, (2.7f, 3.8f), Beat).Yoyo();
    }

    private static void Tiles(SceneObject at) =>
        at.Scaled(0.4f).Add(new SpriteRenderer { Sprite = Common["heart"], Tiled = true, Size = (2.8f, 2.4f) });

    private static void Fills(SceneObject at)
    {
        var dial = at.Child("Timer", (0, 0.18f)).Scaled(0.7f).Sprite(Common["timer_back"]);
        // Added between the back and the front of the dial, to lie between them.
        var radial = dial.Add(new SpriteRenderer { Sprite = Common["timer_fill"], FillAmount = 0.7f });
        dial.Sprite(Common["timer_front"]);
        var bar = at.Child("Gauge", (0, -0.42f)).Scaled(0.32f).Sprite(Common["gauge_frame"])
            .Add(new SpriteRenderer { Sprite = Common["gauge_fill_gold"], FillAmount = 0.7f });
        bar.FillDirection = FillDirection.Rightwards;
        // One tween drives both fills. They start at the same 0.7, so the dial does not jump when
        // the bar begins to move.
        Swing(bar, () => bar.FillAmount, amount => bar.FillAmount = radial.FillAmount = amount, 0.05f);
    }

    private static void Masks(SceneObject at)
    {
        // Each picture shares a group with its own mask: the burger shows outside the moving star,
        // the pizza only inside the moving square.
        var (bitten, wiped) = (at.Child("Outside", (-0.2f, 0.2f)).Grouped(), at.Child("Inside", (0.25f, -0.25f)).Grouped());
        bitten.Child("Burger").Scaled(0.3f).Sprite(Common["loading_burger"], masking: Masking.Outside);
        bitten.Child("Bite", (0.25f, 0.2f)).Scaled(0.6f).Mask(Common["star"]).MoveLocalXTo(-0.25f, Beat).Yoyo();
        wiped.Child("Pizza").Scaled(0.3f).Sprite(Common["loading_pizza"], masking: Masking.Inside);
        wiped.Child("Wipe").Mask(size: (0.8f, 0.8f)).MoveLocalXTo(-0.6f, Beat).Yoyo();
    }

    private static void Glow(SceneObject at)
    {
        var bright = at.Child("Bright", (-0.28f, 0.22f)).Add(new SpriteRenderer { Sprite = Common["coin"], Brightness = 1.5f });
        var lit = at.Child("Lit", (0.25f, -0.22f)).Add(new SpriteRenderer { Sprite = Common["heart"], Emission = 0.3f });
        // Both swing to the neutral value, 1 for brightness and 0 for emission, so the plain
        // sprite is seen at one end.
        Swing(bright, () => bright.Brightness, brightness => bright.Brightness = brightness, 1);
        Swing(lit, () => lit.Emission, emission => lit.Emission = emission, 0);
    }

    private static void Hose(SceneObject at) => at.Add(new Polyline
    {
        Points = [.. Enumerable.Range(0, 60).Select(i => at.Position + Vec2.FromAngle(i * 12) * (0.1f + i * 0.007f))],
        Color = Color.Hex("#2FB8B0"),
        Width = 0.08f,
        OutlineWidth = 0.03f,
        OutlineColor = Cocoa,
    });

    private static void Comet(SceneObject at)
    {
        // The parent turns and the star, set off its centre, is carried round in a circle. Linear
        // speed hides the seam between turns, and a trail of 0.8 against a turn of 1.2 covers two
        // thirds of the circle.
        at.RotateBy(-360, Beat).Linear().Looped();
        at.Child("Comet", (0, 0.38f)).With(new Trail { Color = Color.Hex("#FA8B2E"), Time = 0.8f })
            .Sprite(Common["star"], size: Vec2.All(0.45f));
    }

    private static void Scratched(SceneObject at)
    {
        var picture = Common["loading_pizza"].ToTexture();
        var pixels = picture.EditPixels();
        for (var i = 0; i < pixels.Length; i++)
        {
            // Column plus row is constant along a diagonal, so this fades slanting stripes, 24
            // pixels of every 60, to a quarter of their alpha. The pixel at column 50, row 20
            // gives 70 % 60 = 10 and is faded.
            if ((i % picture.Width + i / picture.Width) % 60 < 24)
                pixels[i] = pixels[i] with { A = (byte)(pixels[i].A / 4) };
        }
        at.Scaled(Snack).Sprite(new Sprite(picture));
    }

    // Made in the wrong order, and sorted into the right one.
    private static void Order(SceneObject at)
    {
        for (var i = 1; i <= 3; i++)
            at.Child("Digit", (0.32f * (i - 2), 0.14f * (i - 2))).Scaled(0.26f).Sprite(Common[$"{i}"], order: 4 - i);
    }

    private static void Hearts(SceneObject at) =>
        at.Child("Hearts", (0, -0.3f)).Scaled(0.5f).Particles(Effects.Hearts.Streaming(8));

    /// <summary>A second camera, whose viewport lies on the card, with a canvas of its own.</summary>
    private static void Iris(SceneObject at)
    {
        // It does not see the world, so that only the canvas assigned to it below appears in the
        // inset.
        var camera = at.Child("Camera")
            .Add(new Camera { IsMain = false, SeesWorld = false, Depth = 1, Background = Color.White });
        at.Add(new Inset { camera = camera });
        var canvas = at.Canvas("Canvas", order: 0);
        canvas.Require<Canvas>().Camera = camera;
        canvas.Element("Picture").Stretched().Image(Common["loading_hotdog"], keepAspect: true, blocksPointer: false);
        var spot = canvas.Child("Spotlight").Add(new Spotlight { Color = Color.Hex("#8259BD"), Size = 1.6f });
        Swing(spot, () => spot.Size, size => spot.Size = size, 0.6f);
    }

    private sealed class Inset : Component
    {
        public required Camera camera;

        protected override void OnFrame()
        {
            // Worked out anew each frame, as the card or the main view may have moved. The
            // viewport is in fractions of the main view: with a view from -8 to 8, a corner at x =
            // 0 becomes (0 + 8) / 16 = 0.5. There must be a main camera.
            var (card, view) = (Box.Around(Owner.Position, Vec2.All(1.1f)), Camera.Main!.View);
            camera.Viewport = new((card.Min - view.Min) / view.Size, (card.Max - view.Min) / view.Size);
        }
    }
}

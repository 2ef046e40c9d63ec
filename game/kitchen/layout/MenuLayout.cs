/*
 * Builds the menu in its locked state: a hidden board of tinted dishes whose input is off.
 * OvenBakeTycoonScene opens the pop-up and then turns the input on, and a MenuButton unlocks
 * itself on its first frame if the level allows. The dim layer belongs to the canvas, while the
 * board hangs below it in world units, since its dishes are sprites with colliders.
 */
using Varnik.Module.HandsGuide.Scripts;

namespace OvenBake_Scripts.Tycoon;

/// <summary>The menu: a board with one dish for each food.</summary>
internal static class MenuLayout
{
    private const float Spacing = 2.85f;

    private static readonly Vec2 HandAt = (0.2f, -0.3f);
    /// <summary>
    /// The position is the index that MenuButton compares with the level and casts to a food type.
    /// The name completes sprite names such as "menu_pizza".
    /// </summary>
    private static readonly string[] Dishes = ["pizza", "burger", "hotdog"];
    private static readonly Color Locked = Color.Hex("#D9D2DC");

    public static (IngamePopUp, MenuButton[]) Build(SceneObject canvas)
    {
        var menu = canvas.Element("Menu").Stretched();

        // The dishes are touched as world objects, which any image over them would shield.
        var dim = menu.Element("Dim").Stretched().Image(Palette.Dusk.WithAlpha(0), blocksPointer: false).Hidden();
        var board = menu.WorldUnits("Place", at: (0, -30)).Child("Board").Sprite(null).Hidden();
        var popUp = menu.Add(new IngamePopUp
        {
            popUp = board,
            popUpBackGround = dim,
            backGroundAlpha = 0.6f,
            popUpBack = board.Require<SpriteRenderer>(),
            popUpBackSpriteName = "menu_board",
            popUpSoundKey = "popup_open",
            popOutSoundKey = "popup_close",
        });
        // The dishes stand at x -2.85, 0 and 2.85.
        return (popUp, [.. Dishes.Select((dish, index) => Button(board.Child(dish, at: ((index - 1) * Spacing, -0.3f)), index))]);
    }

    private static SceneObject Dish(SceneObject dish, string food)
    {
        dish.Child("Food").Scaled(0.76f).Sprite(Art.Atlas("common")["loading_" + food], color: Locked);
        return dish.Sprite(KitchenLayout.Shared["menu_" + food], color: Locked);
    }

    /// <summary>
    /// The collider is 2.75 wide at a spacing of 2.85, which leaves 0.1 between neighbours. The
    /// lock has a parent that holds its place, because MenuButton resets the lock itself to local
    /// zero before a shake.
    /// </summary>
    private static MenuButton Button(SceneObject button, int index) => button.Add(new MenuButton
    {
        myIndex = index,
        menuInput = button.BoxCollider((Spacing - 0.1f, 3)).Add(new UserInput { useClick = true, Enabled = false }),
        menuIcon = Dish(button.Child("Dish"), Dishes[index]),
        lockIcon = button.Child("Lock Place", at: (0.72f, -0.8f)).Child("Lock").Sprite(Art.Atlas("common")["lock"]),
        pressParticle = Effects.StarBurst.AsTemplate(scale: 1.5f),

        // Made while the board is still growing, so it must not take its size from it.
        openParticle = new("Unlocked", effect => effect.Particles(Effects.StarBurst with
        {
            Children = [Effects.Sparkle with { Rate = 16, Duration = 2.5f, Radius = (0.6f, 1.2f) }],
        }, order: 1)),
        touchGuideHand = index == 0 ? button.TapGuide(at: HandAt).Owner.Hidden() : null,
        pulseHand = button.TapGuide(at: HandAt).Owner.Hidden().Require<HandsGuideTouch>(),
    });
}

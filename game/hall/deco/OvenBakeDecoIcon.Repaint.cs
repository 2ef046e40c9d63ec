/*
 * Puts a chosen variant on the hall's things of one kind, by swapping sprites that are looked up
 * in the atlas by index. ChangeObject is the way in: the manager calls it with isInit true for the
 * saved choices on the first frame, and with isInit false for a pick in the shop. Plain furniture
 * goes straight to Repaint, windows also switch their extras and backdrops, and the tile leaves
 * its change to the manager's wipe, which calls back to settle it.
 */
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.ContentsSelect.Deco;

// How each kind puts a variant on the hall's things.
public sealed partial class OvenBakeDecoIcon
{
    /// <summary>From this variant on, the windows look into the deep: the sea, or space.</summary>
    private const int FirstDeepWindow = 4;

    /// <summary>
    /// These slices must match the order in which DecoLayout.Build joins the window renderers:
    /// indexes 0 to 3, 4 to 7, then 8 and 9.
    /// </summary>
    private static readonly Range Frames = 0..4, Extras = 4..8, Backdrops = 8..10;

    private static Atlas Sprites => OvenBakeHallScene.Instance.contentSelectAtlas;

    /// <param name="isInit">Only sets the sprites: no sound, burst, squash or wipe.</param>
    public void ChangeObject(int index, bool isInit)
    {
        if (!isInit)
            Sounds.Play(rewardDecoKind == ERewardDecoKind.Tile ? "reward_sticker_02" : "reward_sticker_01");
        switch (rewardDecoKind)
        {
            case ERewardDecoKind.Tile:
                ChangeTile(index, isInit);
                break;
            case ERewardDecoKind.Window:
                ChangeWindows(index, isInit);
                break;
            case ERewardDecoKind.Table or ERewardDecoKind.Chair or ERewardDecoKind.Pot or ERewardDecoKind.Board:
                Repaint(decoRendererArr, index, isInit);
                break;
            default:
                ArgumentOutOfRangeException.ThrowIfNotEqual(rewardDecoKind, ERewardDecoKind.None);
                break;
        }
    }

    public static void ChangeRewardBack(SpriteRenderer rend, int index, bool insideMask) =>
        (rend.Sprite, rend.Masking) = (Sprites[$"contents_back_{index}"], insideMask ? Masking.Inside : Masking.Outside);

    private void ChangeTile(int index, bool isInit)
    {
        if (isInit)
        {
            Settle();
            return;
        }
        // PlayEmission does nothing while pulses are listed, so they are cleared here for the end
        // of the wipe to start them afresh.
        StopEmission();
        // The new pattern shows only inside the moving mask; the old wall keeps its sprite until
        // Settle runs.
        ChangeRewardBack(changeDecoRendererArr[0], index, insideMask: true);
        decoManager.ChangeBackDeco(Settle);

        void Settle() => ChangeRewardBack(decoRendererArr[0], index, insideMask: false);
    }

    private void ChangeWindows(int index, bool isInit)
    {
        // Variant 3 gets window_back_1 and hides the extras; variant 4 gets window_back_2 and
        // shows them.
        var deep = index >= FirstDeepWindow;
        Repaint(decoRendererArr[Frames], index, isInit);
        foreach (var extra in decoRendererArr[Extras])
        {
            extra.Owner.SetActive(deep);
            if (!isInit)
                UISetter.Ggulung(extra.Owner);
        }
        foreach (var backdrop in decoRendererArr[Backdrops])
            backdrop.Sprite = Sprites[$"window_back_{(deep ? 2 : 1)}"];
    }

    private void Repaint(SpriteRenderer[] things, int index, bool isInit)
    {
        foreach (var thing in things)
        {
            thing.Sprite = Sprites[$"contents_object_{rewardDecoKind.Key()}_{index}"];
            if (isInit)
                continue;
            thing.Owner.Get<DecoParticle>()?.SpawnDecoParticle(null);
            UISetter.Ggulung(thing.Owner);
        }
    }
}

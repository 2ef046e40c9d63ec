/*
 * Stands milestones along the gauge's track and lights them as the count reaches them.
 * BuildMilestones runs on the first frame and gives each count an unlit pair and a hidden lit
 * pair. Both fill methods then call LightNextMilestone after raising the count, and it works
 * through the lit pairs in order by _subIconIndex.
 */
namespace OvenBake_Scripts.Common;

public sealed partial class Gauge
{
    /// <summary>Milestones are built only when all four are set.</summary>
    public Sprite? subOffIcon, subOffIconBack, subOnIcon, subOnIconBack;

    /// <summary>The counts at which milestones sit, rising.</summary>
    public List<float> subIconCountPosition = [];

    private readonly List<(SpriteRenderer Icon, SpriteRenderer Back)> _lights = [];
    private int _subIconIndex;

    private void BuildMilestones()
    {
        if (subOffIcon is null || subOffIconBack is null || subOnIcon is null || subOnIconBack is null)
            return;
        foreach (var (i, count) in subIconCountPosition.Index())
        {
            // The lit pair waits at 11 and 12, above the climbing icon at 10; the unlit pair stays
            // shown beneath.
            _lights.Add((Piece($"OnIcon{i}", subOnIcon, 12, shown: false),
                Piece($"OnIconBack{i}", subOnIconBack, 11, shown: false)));
            Piece($"OffIcon{i}", subOffIcon, 7, shown: true);
            Piece($"OffIconBack{i}", subOffIconBack, 6, shown: true);

            SpriteRenderer Piece(string name, Sprite sprite, int order, bool shown) => Owner
                .Child(name, at: (0, HeightAt(count / gaugeMax))).Scaled(count >= gaugeMax ? 1 : 0.8f)
                .Sprite(sprite, minGaugeSortingOrder + order).SetActive(shown).Require<SpriteRenderer>();
        }
    }

    // At most one for each fill. It pops up over the climbing icon, and then settles under it.
    private void LightNextMilestone(Action<int>? afterIconCallback)
    {
        // Tests only the next milestone, so the counts must rise. With counts 10 and 20, a fill
        // from 5 to 25 lights index 0, and the next fill lights index 1.
        if (_subIconIndex >= _lights.Count || subIconCountPosition[_subIconIndex] > gaugeCount)
            return;
        afterIconCallback?.Invoke(_subIconIndex);
        var (icon, back) = _lights[_subIconIndex++];
        Pop(icon.Owner.SetActive(true), icon.Owner.LocalScale).OnComplete(() => icon.SortingOrder = minGaugeSortingOrder + 9);
        Pop(back.Owner.SetActive(true), back.Owner.LocalScale).OnComplete(() => back.SortingOrder = minGaugeSortingOrder + 8);
    }
}

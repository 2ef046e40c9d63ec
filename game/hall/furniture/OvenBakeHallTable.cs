/*
 * Keeps a table's dirt in step with its chairs. A departing customer's chair calls SetDirtyTable,
 * which may soil the table; a tap, a customer dropped on a chair or the end of a wait then leads
 * to CleanTableEvent, and only the tap pays. SetDirt is the one place that changes the state, so
 * that the sprite, the touch input, the chairs and the timer agree.
 */
namespace OvenBake_Scripts.ContentsSelect;

/// <summary>A table for two. It may be left dirty, and wiping it with a tap pays.</summary>
public sealed class OvenBakeHallTable : Component
{
    private const float DirtChance = 0.7f, DirtSeconds = 8;

    public bool isDirty;
    public OvenBakeHallChair[] chairArr = [];
    public required SpriteRenderer dirtyTableSr;
    public required UserInput dirtyTableInput;
    public required OvenBakeHallRewardCoinSpawner hallRewardCoinSpawner;
    public required Template cleanParticle;

    private StepSequence? _dirtyCleanCor;

    public void SetDirtyTable()
    {
        // Nobody may be seated at the table, and the chance is then 70 percent.
        if (!isDirty && chairArr.All(chair => chair.canSit) && Chance.Value < DirtChance)
            SetDirtyTableEvent();
    }

    public void DragSitCustomer() => CleanTableEvent(getCoin: false);

    public void CleanTableEvent(bool getCoin)
    {
        // Whichever cleaning comes first wins; a later one finds the table clean, so dirt pays
        // once at most.
        if (!isDirty)
            return;
        cleanParticle.Make(dirtyTableSr.Owner);
        SetDirt(false);
        UISetter.Ggulung(Owner);
        Owner.Sound("con_2_dirty_table");
        if (!getCoin)
            return;
        Sounds.Play("con_2_coins");
        hallRewardCoinSpawner.SpawnCoin(null, "cons_2_coin_use");
    }

    public void ReadyLevelUpEvent()
    {
        Owner.LocalScale = Vec2.Zero;
        Array.ForEach(chairArr, chair => chair.ReadyLevelUpEvent());
    }

    public void LevelUpEvent()
    {
        Array.ForEach(chairArr, chair => chair.LevelUpEvent());
        Owner.Pop(true, 0.5f).OnComplete(() => UISetter.Ggulung(Owner));
    }

    protected override void OnCreate() => dirtyTableInput.onRelease += OnReleaseDirty;

    private void OnReleaseDirty(UserInput input) => CleanTableEvent(getCoin: true);

    private void SetDirtyTableEvent() => SetDirt(true);

    private void SetDirt(bool dirty)
    {
        isDirty = dirtyTableSr.Enabled = dirtyTableInput.Enabled = dirty;
        // Cleaning reopens only the chairs that are free. When a seated customer causes it, that
        // chair has canSit false already and stays closed.
        foreach (var chair in chairArr)
            chair.autoCanSit = !dirty && chair.canSit;
        SetDirtyCleanWait(dirty);
    }

    private void SetDirtyCleanWait(bool on)
    {
        // When the wait runs out, this stops the very sequence that is calling it, so
        // CleanTableEvent should stay its last step.
        _dirtyCleanCor?.Stop();
        if (on)
            _dirtyCleanCor = Run(CStartDirtyCleanWait());
    }

    private Steps CStartDirtyCleanWait()
    {
        yield return Wait.Seconds(DirtSeconds);
        CleanTableEvent(getCoin: false);
    }
}

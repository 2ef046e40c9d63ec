namespace OvenBake_Scripts;

/// <summary>The result popup: ends a content with its number and its stars, and returns to the hall. It pays no coins.</summary>
public sealed class ClearPopUp : IngamePopUp
{
    private const float CountSeconds = 1, StarSeconds = 0.25f, CheerSeconds = 3;

    /// <summary>What a cleared content adds to the hall's gauge.</summary>
    private const int GaugeBonus = 5;

    public required Label coinText;
    public required Rig niloSkelAnim, rufaSkelAnim;
    public required Template fullParticlePref;
    public required SceneObject starBundle;
    public required SceneObject[] starOnArr;
    public required SceneLoader sceneLoader;

    /// <summary>Closes every other way out of the scene, so that no way out forestalls the stars and the return.</summary>
    public Action? closeWaysOut;

    private static OvenBakeGameData Data => OvenBakeGameData.Instance;

    public void OnClearPopUp(int getCoinNum, bool addFoodTruckCount)
    {
        closeWaysOut?.Invoke();

        // All that the result brings is saved in one go, so that a closed game keeps all of it or none.
        Preferences.SaveTogether(() =>
        {
            Data.AddDirtyEventCount();
            if (addFoodTruckCount && Data.GetCurrLevel() > 0)
                Data.AddFoodTruckEventCount();
            Data.SaveAddOwedHallGaugeCount(GaugeBonus);
        });
        // The praise is asked for as the board opens, to begin as it stands: so the music has stepped back for it by then.
        var firstPair = Chance.Value >= 0.5f;
        Sounds.Play(firstPair ? "narr_pizza_17" : "narr_pizza_18", later: appearTime);
        Sounds.Play(firstPair ? "narr_pizza_19" : "narr_pizza_20", later: appearTime);
        PopUp(ScaleStarEvent);
        UpdateCoinText(getCoinNum);
        ChangeSkin();
    }

    public void UpdateCoinText(int value) => Run(CUpdateCoinText(value));

    public void ChangeSkin() => niloSkelAnim.Skin = rufaSkelAnim.Skin = Data.GetNiloRufaSkinStr();

    public void ScaleStarEvent() => Run(CScaleStartEvent());

    private Steps CUpdateCoinText(int value)
    {
        yield return Counting.From(0, value, CountSeconds, shown => coinText.Text = $"x{shown}");
    }

    private Steps CScaleStartEvent()
    {
        fullParticlePref.Make(Owner);
        foreach (var star in starOnArr)
        {
            Sounds.Play("scoreboard_star");
            star.ScaleTo(1, StarSeconds).Eased(Ease.OutBack);
            yield return Wait.Seconds(StarSeconds);
        }
        Tweens.Sequence().Append(starBundle.ScaleTo(1.1f, 0.1f)).Append(starBundle.ScaleTo(1, 0.1f)).Yoyo(2);
        yield return Wait.Seconds(CheerSeconds);
        sceneLoader.LoadScene(OvenBakeGameData.ContentSelect);
    }
}

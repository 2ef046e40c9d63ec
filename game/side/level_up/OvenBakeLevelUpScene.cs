using OvenBake_Scripts.Common;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.LevelUp;

/// <summary>The cutscene for a level that the hall has just stored: new outfits, a new food, and back to the hall.</summary>
public sealed class OvenBakeLevelUpScene : Component
{
    private const string _baseName = "03_contents_select/cutscene/", _cutscene1 = "cutscene_01", _cutscene2 = "cutscene_02";

    private static readonly string[] _skinStrArr = ["green", "blue", "red"];

    /// <summary>Behind and in front of the chefs; both play the same animation.</summary>
    public required Rig backSkelAnim, frontSkelAnim;

    public required Atlas atlas;
    public required SpriteRenderer foodSr;
    public required Rig niloSkelAnim, rufaSkelAnim, niloHalo, rufaHalo;
    public required Template levelUpParticle;
    public required CustomUIButton backBtn;

    // Opened by its name before any level was earned, the scene shows the first cutscene.
    private static int Level => Math.Max(1, OvenBakeGameData.Instance.GetCurrLevel());

    /// <summary>At the end or by the skip button: either way the cutscene has been seen, and the new table is what is left.</summary>
    public static void ReturnToHall()
    {
        var data = OvenBakeGameData.Instance;
        if (data.GetOwedLevelUpShow() == LevelUpShow.Whole)
            data.SetOwedLevelUpShow(LevelUpShow.NewTable);
        SceneLoad.Instance.OnMoveToScene(OvenBakeGameData.ContentSelect, ScreenEffectType.Fade);
    }

    public TrackEntry SetAnimation(string animName, bool loop)
    {
        backSkelAnim.Play(_baseName + animName, loop);
        return frontSkelAnim.Play(_baseName + animName, loop);
    }

    public void SetAnalyticsEvent() => backBtn.onComplete += () =>
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.btn_click, $"levelup_{Level + 1}_skip");

    public Steps CPlayLevelUpEvent()
    {
        Sounds.Play("con_level_nilo_joy_01");
        Sounds.Play("con_level_rufa_wow");
        foodSr.Sprite = atlas[Level == 1 ? "cutscene_burger" : "cutscene_hotdog"];
        var cutscene = SetAnimation(Level == 1 ? _cutscene1 : _cutscene2, loop: false);
        yield return backSkelAnim.NextEvent("cutscene");

        Sounds.Play("narr_pizza_16", onEnded: Cheer);
        Sounds.Play("con_level_up_particle");
        levelUpParticle.Make();
        niloSkelAnim.Skin = rufaSkelAnim.Skin = _skinStrArr[Level];
        niloHalo.TimeScale = rufaHalo.TimeScale = 1;
        foodSr.Owner.ScaleTo(1, 0.5f).Linear();
        yield return cutscene.Completion;
        ReturnToHall();
    }

    protected override void OnFirstFrame()
    {
        var data = OvenBakeGameData.Instance;
        SoundManager.Instance.StopAllBgm();
        data.levelUpEvent = true;
        data.SetFixDeliveryMap(data.GetCurrLevel());
        Sounds.Play(Level == 1 ? "con_level_up_01" : "con_level_up_02");
        niloSkelAnim.Skin = rufaSkelAnim.Skin = _skinStrArr[Level - 1];
        Run(CPlayLevelUpEvent());
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.contents_show, $"levelup_{Level + 1}");
        SetAnalyticsEvent();
    }

    private static void Cheer()
    {
        Sounds.Play("con_level_nilo_joy_02");
        Sounds.Play("con_level_rufa_joy");
    }
}

using OvenBake_Scripts.Common;
using static Varnik.Module.ScreenEffect.ScreenData;

namespace OvenBake_Scripts.Intro;

/// <summary>The way into the game: a chef walks in, is dressed from the cabinet, and walks on to the hall.</summary>
public sealed class OvenBakeIntroScene : SceneBase<OvenBakeIntroScene>
{
    public const string Clothes = "clothes", Hat = "hat", Shoes = "shoes";

    private static readonly string[] _dressNameArr = [Clothes, Hat, Shoes];

    public required SceneObject skipButton, cabinet;
    public required Atlas introAtlas;
    public required Rig doorSkelAnim;
    public required OvenBakeIntroCharacter introChar;
    public required Template endParticle;

    /// <summary>What is not worn yet; at first the clothes, the hat and the shoes, in that order.</summary>
    public readonly List<OvenBakeIntroDress> dressList = [];

    private bool _onTouchGuide;
    private StepSequence? _opening;

    public void EndIntroEvent()
    {
        // After an early skip, nothing may call the chef back or offer the clothes through the closed doors.
        _opening?.Stop();
        SetTouchGuide(false);
        setUI.SetBlockInput(true);
        Run(CEndIntroEvent());
    }

    public void SetTouchGuide(bool on)
    {
        if (dressList.Count == 0 || (on && _onTouchGuide))
            return;
        _onTouchGuide = on;
        if (on)
            dressList[Chance.Range(0, dressList.Count)].SetTouchGuide(true);
        else
            dressList.ForEach(dress => dress.SetTouchGuide(false));
    }

    public void RemoveDress(OvenBakeIntroDress dress)
    {
        // The guide may have chosen this item while it was being carried.
        SetTouchGuide(false);
        dressList.Remove(dress);
    }

    protected override void OnFirstFrame() => _opening = Run(COpen());

    private Steps COpen()
    {
        var data = OvenBakeGameData.Instance;
        AnalyticsManager.Instance.LogEvent(AnalyticsManager.EventType.session_start, "intro");
        Sounds.Play("bgm_contents");
        skipButton.SetActive(!data.IsFirstLogin());

        var charName = data.GetIntroCharKind();
        introChar.InitIntroChar(charName);
        foreach (var (dress, kind) in dressList.Zip(_dressNameArr))
            dress.InitDress(introAtlas, $"intro_{charName}_{kind}_{data.GetNiloRufaSkinStr()}", kind);

        yield return Wait.Seconds(1);
        Sounds.Play("narr_pizza_02");
        yield return introChar.MoveToReadyPoint();
        dressList.ForEach(dress => dress.SetActiveTouch(true));
        SetTouchGuide(true);
    }

    private Steps CEndIntroEvent()
    {
        doorSkelAnim.Play("close").Completed += () =>
        {
            Sounds.Play("intro_1_cabinet_close");
            UISetter.Ggulung(cabinet);
        };
        introChar.MoveToOutPoint();
        yield return Wait.Seconds(0.5f);
        Sounds.Play("intro_1_particle");
        endParticle.Make();
        yield return Wait.Seconds(0.5f);
        SceneLoad.Instance.OnMoveToScene(OvenBakeGameData.ContentSelect, ScreenEffectType.Fade);
    }
}

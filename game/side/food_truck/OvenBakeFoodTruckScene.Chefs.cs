/*
 * Animates the two chefs as a pair, so that both have the same skin and the same pose. A right or
 * wrong answer goes through React, which plays a voice for each, shows the pose once and queues
 * the idle loop behind it, so no caller has to bring them back.
 */
namespace OvenBake_Scripts.FoodTruck;

public sealed partial class OvenBakeFoodTruckScene
{
    /// <summary>The folder of the chefs' and the customers' animations for this scene.</summary>
    public const string _base = "game03_foodtruck/";

    private const string _idle = "idle", _happy = "happy", _talk = "talk", _umm = "umm", _wow = "wow";
    private const int Cheers = 3;

    public required Rig nilo, rufa, cutSceneNilo, cutSceneRufa;

    private int _wowSoundIndex = 1;

    public void SetNiloRufaSkin() => nilo.Skin = rufa.Skin = Data.GetNiloRufaSkinStr();
    public void SetCutSceneNiloRufaSkin() => cutSceneNilo.Skin = cutSceneRufa.Skin = Data.GetNiloRufaSkinStr();

    public void SetNiloRufaAnim(string animName, bool loop)
    {
        nilo.Play(_base + animName, loop);
        rufa.Play(_base + animName, loop);
    }

    public void CorrectNiloRufaAnim()
    {
        React(_wow, $"yeh_0{_wowSoundIndex}");
        // Steps through the voices 1, 2, 3 and back to 1: at 3, 3 % 3 + 1 is 1.
        _wowSoundIndex = _wowSoundIndex % Cheers + 1;
    }

    public void WrongNiloRufaAnim() => React(_umm, "refuse");

    private void React(string animName, string voice)
    {
        Sounds.Play($"foodtruck_2_nilo_{voice}");
        Sounds.Play($"foodtruck_2_rufa_{voice}");
        SetNiloRufaAnim(animName, loop: false);
        nilo.Queue(_base + _idle, loop: true);
        rufa.Queue(_base + _idle, loop: true);
    }
}

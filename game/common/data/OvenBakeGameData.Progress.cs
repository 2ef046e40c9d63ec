/*
 * Keeps the player's progress in Preferences: level, coins, seen tutorials, delivery map and the
 * characters that take turns. Levels, maps and coins are read through ReadWithin, which clamps
 * them, while their setters store what they are given. One-time questions go through MarkOnce,
 * where asking is also what uses up the answer.
 */
namespace OvenBake_Scripts.Common;

public sealed partial class OvenBakeGameData
{
    private const string ovenBakeEnterLobbyCount = "OvenBake_EntranceLobbyCount";
    private const string _ovenBakeCheckCanTuto = "canTuto_ovenbake_{0}";
    private const string _ovenBakeCoinScore = "ovenbake_coinScore";
    private const string _ovenBakeLevel = "ovenbake_Level";
    private const string _ovenBakePrevLevel = "ovenBake_prevLevel";
    private const string _ovenBakeLevelUpOwed = "ovenbake_levelUpOwed";
    private const string _ovenBakeIntroChar = "ovenbake_introChar";
    private const string _ovenBakeMainKind = "ovenBake_mainKind";
    private const string DeliveryMapKey = "deliveryMapKind";
    private const string ForcedDeliveryMapKey = "deliveryMapFix";

    /// <summary>
    /// Asking leaves the mark, so a second call returns false even within the same visit.
    /// </summary>
    public bool IsFirstLogin() => MarkOnce(ovenBakeEnterLobbyCount);

    /// <summary>
    /// With nothing saved this is 0, and a stored 7 reads as 2, so the level can index a table with
    /// one entry per level.
    /// </summary>
    public int GetCurrLevel() => ReadWithin(_ovenBakeLevel, 0, MaxLevel);
    public void SetCurrLevel(int value) => Save(_ovenBakeLevel, value);

    /// <summary>What the child has still to see of the latest level-up. Saved with the level, and cleared part by part.</summary>
    public LevelUpShow GetOwedLevelUpShow() => (LevelUpShow)ReadWithin(_ovenBakeLevelUpOwed, 0, (int)LevelUpShow.Whole);
    public void SetOwedLevelUpShow(LevelUpShow owed) => Save(_ovenBakeLevelUpOwed, (int)owed);

    /// <summary>The level whose new food the kitchen has already shown off.</summary>
    public int GetPrevLevel() => ReadWithin(_ovenBakePrevLevel, 0, MaxLevel);
    public void SetPrevLevel(int value) => Save(_ovenBakePrevLevel, value);

    public int GetCoinScore() => ReadWithin(_ovenBakeCoinScore, 0, int.MaxValue);
    /// <summary>
    /// Writes the balance held in memory, so coinScore must have been loaded first, or the stored
    /// coins are overwritten.
    /// </summary>
    public void SaveCoinScore() => Save(_ovenBakeCoinScore, coinScore);

    /// <summary>
    /// Only looks: the tutorial stays unseen until one of the next two methods marks it.
    /// </summary>
    public bool CanTutorial(string keyValue) => !Preferences.Has(TutorialKey(keyValue));
    public bool CanTutoPlayAndSave(string keyValue) => MarkOnce(TutorialKey(keyValue));
    public void SaveTutorial(string keyValue) => MarkOnce(TutorialKey(keyValue));

    /// <summary>"nilo" and "rufa" in turn.</summary>
    public string GetIntroCharKind()
    {
        // Whatever is stored other than "nilo", a missing entry included, leads to "nilo". The new
        // name is both saved and returned.
        var next = Preferences.GetString(_ovenBakeIntroChar) == "nilo" ? "rufa" : "nilo";
        SavePlayerPref(_ovenBakeIntroChar, next);
        return next;
    }

    /// <summary>0 and 1 in turn.</summary>
    public int GetSpecialMainKind()
    {
        // Returns the stored kind and saves the other for the next call, where GetIntroCharKind
        // returns the one it has just saved.
        var kind = Preferences.GetInt(_ovenBakeMainKind);
        Save(_ovenBakeMainKind, kind == 0 ? 1 : 0);
        return kind;
    }

    // Each level brings one map.
    public int GetCurrDeliveryMap() => ReadWithin(DeliveryMapKey, 0, MaxLevel);
    public void SetCurrDeliveryMap(int value) => Save(DeliveryMapKey, value);
    /// <summary>
    /// The draw is saved, so later reads agree on the map until it is drawn or set again. Its
    /// bounds grow with the level.
    /// </summary>
    public void SetRandomCurrDeliveryMap() => SetCurrDeliveryMap(Chance.Range(0, GetCurrLevel() + 1));

    /// <summary>The map forced on the next run, or -1.</summary>
    public int GetFixDeliveryMap() => ReadWithin(ForcedDeliveryMapKey, -1, MaxLevel);
    public void SetFixDeliveryMap(int value) => Save(ForcedDeliveryMapKey, value);

    private static string TutorialKey(string name) => string.Format(_ovenBakeCheckCanTuto, name);
}

namespace OvenBake_Scripts.Common;

/// <summary>Everything that outlives a scene: the saved progress, and the news that one scene leaves for the next.</summary>
public sealed partial class OvenBakeGameData : PersistentSingleton<OvenBakeGameData>
{
    public const string Home = "3.Home";
    public const string Intro = "OvenBake_Intro";
    public const string ContentSelect = "OvenBake_ContentsSelect";
    public const string SpecialGuest = "OvenBake_SpecialGuest";
    public const string Tycoon = "OvenBake_Tycoon";
    public const string Delivery = "OvenBake_Delivery";
    public const string FoodTruck = "OvenBake_FoodTruck";
    public const string LevelUp = "OvenBake_LevelUp";

    public const int MaxLevel = 2;

    /// <summary>The scene that the latest scene change left.</summary>
    public string? preScene;

    /// <summary>The coin counter of the current scene.</summary>
    public SetUI? setUI;

    /// <summary>The pointer that scenes ask the UI about: the only one there is.</summary>
    public int pointerId = -1;

    /// <summary>The coin balance; a coin counter loads it when it starts and saves it with every change.</summary>
    public int coinScore;

    /// <summary>The hall has played its opening camera slide.</summary>
    public bool firstOn;

    public bool levelUpEvent;
    public bool allPurchaseEvent;
    public bool specialGuestEvent;

    /// <summary>The cleaning event that the hall arms next: 0 window, 1 floor, 2 dish.</summary>
    public int contentsDirtyIndex;

    private static readonly string[] _skinStrArr = ["green", "blue", "red"];

    public string GetNiloRufaSkinStr() => _skinStrArr[GetCurrLevel()];

    public void SavePlayerPref(string key, string value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    public int GetPlayerPref(string key) => Preferences.GetInt(key, -1);
    public string GetStringPlayerPref(string key) => Preferences.GetString(key);
    public void RemovePlayerPref(string key) => Preferences.Remove(key);

    protected override void OnAppPause(bool paused)
    {
        if (paused)
            AnalyticsManager.Instance.ContentsPlayPause();
        else
            AnalyticsManager.Instance.ContentsReplay();
    }

    protected override void OnAppQuit() => AnalyticsManager.Instance.ContentsPlaytimeEnd();

    private static void Save(string key, int value)
    {
        Preferences.Set(key, value);
        Preferences.Save();
    }

    /// <summary>A damaged or edited save reads as the nearest valid value: an index into a table, or a balance.</summary>
    private static int ReadWithin(string key, int min, int max) => Math.Clamp(Preferences.GetInt(key, min), min, max);

    /// <summary>True the first time it is asked for a key, and never again.</summary>
    private static bool MarkOnce(string key)
    {
        if (Preferences.Has(key))
            return false;
        Save(key, 1);
        return true;
    }
}

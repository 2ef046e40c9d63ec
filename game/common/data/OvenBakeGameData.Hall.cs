using OvenBake_Scripts.ContentsSelect;
using static OvenBake_Scripts.ContentsSelect.Deco.OvenBakeDecoManager;

namespace OvenBake_Scripts.Common;

public sealed partial class OvenBakeGameData
{
    public const int DecoVariants = 6;

    private const int _maxPurchaseNum = 30;
    private const int InvitationDue = 3, MostDirt = 3, LastDirtyEvent = 2;

    private const string _ovenBakeHallGaugeCount = "ovenbake_Hallgaugecount";
    private const string _ovenBakeHallGaugeOwed = "ovenbake_HallgaugeOwed";
    private const string _ovenBakeHallSpecialGuestCount = "ovenbake_HallSpecialGuest";
    private const string _ovenBakeSpecialGuestLastPosX = "ovenBake_specialCustomerLastPosX";
    private const string _ovenBakeFoodTruckCount = "ovenbake_FoodTruck";
    private const string _ovenBakeDirtyEventCount = "ovenbake_dirtyEvent";
    private const string _ovenBakeCurrDirtyEvent = "ovenbake_currDirtyEvent";
    private const string _ovenBakeAnalyticsDirtyEvent = "ovenBake_analyticsDirtyEvent";
    private const string _ovenBakeDecoPurchaseNum = "ovenBake_purchaseNum";
    private const string _ovenBakeAllDecoPurchase = "ovenBake_AllPurchase";

    public int GetHallGaugeCount() => Preferences.GetInt(_ovenBakeHallGaugeCount);
    public void SaveAddHallGaugeCount(int value) => Save(_ovenBakeHallGaugeCount, GetHallGaugeCount() + value);

    /// <summary>
    /// Gauge points earned where the gauge could not take them: a cleared content's bonus, or a customer who finished as the
    /// hall was left. The hall's next start adds them.
    /// </summary>
    public int GetOwedHallGaugeCount() => Preferences.GetInt(_ovenBakeHallGaugeOwed);
    public void SaveAddOwedHallGaugeCount(int value) => Save(_ovenBakeHallGaugeOwed, GetOwedHallGaugeCount() + value);

    /// <summary>Clears the owed points and returns them: to be saved together with the gauge that they go to.</summary>
    public int TakeOwedHallGaugeCount()
    {
        var owed = GetOwedHallGaugeCount();
        Save(_ovenBakeHallGaugeOwed, 0);
        return owed;
    }

    /// <summary>The customers that have come since the last special guest.</summary>
    public int GetSpecialGuestCount() => Preferences.GetInt(_ovenBakeHallSpecialGuestCount);
    public void SaveSpecialGuestCount(int value) => Save(_ovenBakeHallSpecialGuestCount, value);

    /// <summary>
    /// The visit of the guest whom a hall sent last, kept in memory for his game to use up as it opens: on disk his visit is
    /// the count above.
    /// </summary>
    public SpecialGuestVisit? GuestVisit { get; private set; }

    public SpecialGuestVisit SendSpecialGuest() => GuestVisit = SpecialGuestVisit.Sent();

    public float GetSpecialCustomerLastPosX() => Preferences.GetFloat(_ovenBakeSpecialGuestLastPosX, -1000);

    public void SetSpecialCustomerLastPosX(float value)
    {
        Preferences.Set(_ovenBakeSpecialGuestLastPosX, value);
        Preferences.Save();
    }

    public int GetFoodTruckEventCount() => Preferences.GetInt(_ovenBakeFoodTruckCount);
    public void SaveFoodTruckEventCountToZero() => Save(_ovenBakeFoodTruckCount, 0);

    /// <summary>The very first raise makes the invitation due at once; after that it takes three.</summary>
    public void AddFoodTruckEventCount()
    {
        if (!Preferences.Has(_ovenBakeFoodTruckCount))
        {
            Save(_ovenBakeFoodTruckCount, InvitationDue);
            return;
        }
        var count = GetFoodTruckEventCount();
        Log.Info($"Count:{count}");
        if (count < InvitationDue)
            Save(_ovenBakeFoodTruckCount, count + 1);
    }

    /// <summary>The contents cleared since the last cleaning.</summary>
    public int GetDirtyEventCount() => Preferences.GetInt(_ovenBakeDirtyEventCount);

    public void AddDirtyEventCount()
    {
        if (GetDirtyEventCount() < MostDirt)
            Save(_ovenBakeDirtyEventCount, GetDirtyEventCount() + 1);
    }

    public void SaveDirtyEventCountToZero()
    {
        SaveCurrDirtyEvent(-1);
        Save(_ovenBakeDirtyEventCount, 0);
    }

    /// <summary>The pending cleaning event: 0 window, 1 floor, 2 dish, or -1.</summary>
    public int GetCurrDirtyEvent() => ReadWithin(_ovenBakeCurrDirtyEvent, -1, LastDirtyEvent);
    public void SaveCurrDirtyEvent(int value) => Save(_ovenBakeCurrDirtyEvent, value);

    /// <summary>True once for each cleaning event, so that it is reported as shown only once.</summary>
    public bool PlayAnalyticsDirtyEvent()
    {
        if (Preferences.GetInt(_ovenBakeAnalyticsDirtyEvent) != 0)
            return false;
        Save(_ovenBakeAnalyticsDirtyEvent, 1);
        return true;
    }

    public void CleanAnalyticsDirtyEvent() => Preferences.Set(_ovenBakeAnalyticsDirtyEvent, 0);

    public int GetRewardDecoSelect(ERewardDecoKind rewardDecoKind)
    {
        if (!Preferences.Has(SelectKey(rewardDecoKind)))
            SaveRewardDecoSelect(rewardDecoKind, 0);
        return ReadWithin(SelectKey(rewardDecoKind), 0, DecoVariants - 1);
    }

    public void SaveRewardDecoSelect(ERewardDecoKind rewardDecoKind, int index) => Save(SelectKey(rewardDecoKind), index);

    public bool GetRewardDecoPurchase(ERewardDecoKind rewardDecoKind, int index) =>
        Preferences.Has(PurchaseKey(rewardDecoKind, index));

    public void SaveRewardDecoPurchase(ERewardDecoKind rewardDecoKind, int index)
    {
        SaveAddPurchaseNum();
        allPurchaseEvent |= CheckAllPurchase();
        Save(PurchaseKey(rewardDecoKind, index), 1);
    }

    private static void SaveAddPurchaseNum() => Save(_ovenBakeDecoPurchaseNum, Preferences.GetInt(_ovenBakeDecoPurchaseNum) + 1);

    private static bool CheckAllPurchase() =>
        Preferences.GetInt(_ovenBakeDecoPurchaseNum) >= _maxPurchaseNum && MarkOnce(_ovenBakeAllDecoPurchase);

    private static string SelectKey(ERewardDecoKind kind) => $"{kind}_select_ovenBake";
    private static string PurchaseKey(ERewardDecoKind kind, int index) => $"{kind}_{index}_rewardDeco_purchase_ovenBake";
}

namespace Varnik.Module.Native;

public static class Constant
{
    /// <summary>The ad network's test units, which show sample advertisements and earn nothing.</summary>
    public static class AosAdmob
    {
        public static string BANNER_ID_FOR_TEST => BuildSettings.Current.TestBannerId;
        public static string INTERSTITIAL_FOR_TEST => BuildSettings.Current.TestInterstitialId;
        public static string REWARD_FOR_TEST => BuildSettings.Current.TestRewardId;
    }
}

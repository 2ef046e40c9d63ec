/*
 * Answers advertisement calls by method name: outcomes go back as messages to the object named by
 * NativeManager.ObjectName, and only the consent question is answered through the return value.
 */
using Varnik.Module.Native;

namespace OvenBake.Desktop;

/// <summary>Shows no advertisement and no consent form, and answers every call at once so that nobody is left waiting.</summary>
public sealed class AdvertisementPlugin : IPluginObject
{
    public object? Call(string method, params ReadOnlySpan<object?> arguments)
    {
        switch (method)
        {
            case "init":
                Answer("OnInitAdmob");
                break;
            case "addBanner":
                Answer("OnFailedAddBanner", "There are no advertisements on the desktop");
                break;
            case "showInterstitial":
                Answer("ClosedInterstitial");
                break;
            case "showReward":
                // The reward type is read only from exactly two arguments whose second is a
                // string: (x, "coin") sends "coin", while a lone argument sends an empty text.
                Answer("RewardCallback", arguments is [_, string rewardType] ? rewardType : "");
                break;
            case "isGdprSettingRequired":
                return false;
            // Accepted without any message back.
            case "loadInterstitial" or "loadReward" or "showBannerView" or "hideBannerView" or "gdprSetting":
                break;
            default:
                throw new ArgumentException($"The advertisement plug-in has no method {method}", nameof(method));
        }
        return null;
    }

    /// <summary>
    /// Messages go out during Call, before it returns to its caller.
    /// </summary>
    private static void Answer(string message, string text = "") => Plugins.Send(NativeManager.ObjectName, message, text);
}

/*
 * Carries out utility calls by method name, using only the first argument; the version is the one
 * result returned, and the end of the intro is reported later by message.
 */
using Varnik.Module.Native;

namespace OvenBake.Desktop;

/// <summary>The phone's utilities on a desktop: pages open in the browser, and notifications are only logged.</summary>
public sealed class UtilPlugin : IPluginObject
{
    public object? Call(string method, params ReadOnlySpan<object?> arguments)
    {
        // A missing first argument, or one that is not a string, counts as empty text.
        var text = arguments is [string first, ..] ? first : "";
        switch (method)
        {
            case "init":
                break;
            case "getVersion":
                return BuildSettings.Current.VersionCode;
            case "moreApp" or "showAppPage":
                // Escaping keeps the text one piece of the address: "a&b" becomes "a%26b".
                Device.OpenUrl(BuildSettings.Current.StorePage.Replace("{0}", Uri.EscapeDataString(text)));
                break;
            case "openWebView" or "openWebAppView" or "showYoutube":
                Device.OpenUrl(text);
                break;
            case "setLocalPush":
                Log.Info($"A phone would schedule this notification: {text}");
                break;
            case "showIntroVideo":
                // Call returns while the animation still plays; the message follows when it ends.
                LogoAnimation.Play(() => Plugins.Send(NativeManager.ObjectName, "OnIntroVideoFinished"));
                break;
            default:
                throw new ArgumentException($"The utility plug-in has no method {method}", nameof(method));
        }
        return null;
    }
}

namespace Varnik.Module.Localize;

/// <summary>Why a bundle did not load, as a text for the player.</summary>
public class bundleRequestError
{
    public string errorHeader = "Failed to Load Bundle ({0}) : {1}";
    public DeliveryError aosErrorInfo;
    public string iosErrorInfo = "";

    public bundleRequestError() { }

    public bundleRequestError(DeliveryError errorCode) => aosErrorInfo = errorCode;

    public bundleRequestError(string errorText) => iosErrorInfo = errorText;

    public static string GetDefaultError() => "Failed to Load Bundle";

    public virtual string GetErrorStringOrEmpty() => string.Format(errorHeader, "", "unknown");
}

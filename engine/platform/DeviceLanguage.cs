namespace OvenBake.Engine;

/// <summary>The language the device is set to. The names are sent to the server, so they are part of its protocol.</summary>
public enum DeviceLanguage
{
    Unknown = 0,
    Arabic = 1,
    Chinese = 6,
    English = 10,
    French = 14,
    German = 15,
    Indonesian = 20,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    Vietnamese = 39,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}

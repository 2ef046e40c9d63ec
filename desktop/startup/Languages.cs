/*
 * Finds the device language by one of two routes that share a table: a name typed by the user must
 * match a row or it throws, while the system's first preferred locale is mapped without ever
 * refusing.
 */
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace OvenBake.Desktop;

/// <summary>The device language, from a language bundle's name or from the system.</summary>
public static class Languages
{
    private static readonly (string Code, DeviceLanguage Language)[] Translated =
    [
        ("ar", DeviceLanguage.Arabic), ("zh", DeviceLanguage.Chinese), ("en", DeviceLanguage.English),
        ("fr", DeviceLanguage.French), ("de", DeviceLanguage.German), ("id", DeviceLanguage.Indonesian),
        ("ja", DeviceLanguage.Japanese), ("ko", DeviceLanguage.Korean), ("pt", DeviceLanguage.Portuguese),
        ("es", DeviceLanguage.Spanish), ("vi", DeviceLanguage.Vietnamese),
    ];

    /// <summary>The names of the language bundles.</summary>
    public static IEnumerable<string> Names => Translated.Select(row => row.Language.ToString().ToLowerInvariant());

    /// <summary>
    /// Names is checked first because Enum.Parse alone would also take numbers, and members without
    /// a row, such as Italian.
    /// </summary>
    public static DeviceLanguage Parse(string name) => Names.Contains(name.ToLowerInvariant())
        ? Enum.Parse<DeviceLanguage>(name, ignoreCase: true)
        : throw new StartupException($"There is no language \"{name}\". The languages are: {string.Join(", ", Names)}");

    /// <summary>
    /// "zh" with "TW" is Traditional, and with no region Simplified. A code without an arm or a row
    /// gets the enum's zero value, from the default tuple.
    /// </summary>
    public static DeviceLanguage OfLocale(string? code, string? region) => code switch
    {
        null => DeviceLanguage.English,
        "zh" => region is "TW" or "HK" or "MO" or "Hant" ? DeviceLanguage.ChineseTraditional : DeviceLanguage.ChineseSimplified,
        "it" => DeviceLanguage.Italian,
        "ru" => DeviceLanguage.Russian,
        _ => Translated.FirstOrDefault(row => row.Code == code).Language,
    };

    public static unsafe DeviceLanguage OfSystem()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var language = locales is null || count == 0
            ? DeviceLanguage.English
            : OfLocale(Marshal.PtrToStringUTF8((nint)locales[0]->language), Marshal.PtrToStringUTF8((nint)locales[0]->country));
        // Frees the list only after PtrToStringUTF8 has copied the strings out of it.
        SDL_free(locales);
        return language;
    }
}

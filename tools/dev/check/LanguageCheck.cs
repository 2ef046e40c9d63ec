/*
 * Reads each table in each language and compares it with the English one, giving every difference
 * as a line of text. The check command runs this over the asset folder through Problems, while
 * SceneCheck calls ProblemsUnder for the labels of a scene it has built. Both look for missing
 * glyphs in the same way. Texts come from the language bundles, except for the built-in ones,
 * which DefaultText holds; Read hides that difference from the comparison.
 */
using System.Text.RegularExpressions;
using OvenBake.Desktop;
using Varnik.Module.Localize;

namespace OvenBake.Dev;

/// <summary>Holds every language against English: the same keys, placeholders and tags, and a glyph for each character.</summary>
public static partial class LanguageCheck
{
    private const string English = LocalizeResourceManager.DEFAULT_LANGAUGE;
    private const string BuiltIn = "built-in texts";

    /// <summary>The tables, and the keys that the code looks up in each.</summary>
    private static readonly Dictionary<string, string[]> Tables = new()
    {
        [LocalizeResourceManager.GameTexts] =
        [
            "parents_gate", "yellow", "green", "blue", "confirm", "app_score", "review", "privacypolicy", "exit_app",
            "goto_store", "get_view", "send", "write", "review_interval", "thank_review", "review_error", "maintenance",
            "update_latest", "agree_terms", "agree_privacy",
        ],
        ["text_sample"] = [],
        [BuiltIn] =
        [
            "internet_error", "confirm", "unknown_error", "notice", "terms", "save_restored", "save_unreadable", "save_failed",
            "language_missing", "already_running", "install_again", "files_missing",
        ],
    };

    /// <summary>
    /// Takes a numbered placeholder whole, any other brace by itself, and a tag only up to its
    /// name. A translation may therefore give another size or colour, but may not drop a tag or
    /// leave a brace open.
    /// </summary>
    [GeneratedRegex(@"\{[0-9]+\}|[{}]|</?(link|size|color)\b")]
    private static partial Regex Placeholders { get; }

    public static IEnumerable<string> Problems() => Problems(AssetFolder.PathOf("languages"));

    public static List<string> Problems(string bundles)
    {
        using var game = Runtime.Start(seed: 1);
        List<string> problems = [];
        // Errors logged while the tables are read join the list beside those found by comparing.
        Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error) problems.Add(message);
        };

        foreach (var (table, required) in Tables)
        {
            var english = Read(bundles, English, table);
            // The built-in texts are also checked in simplified Chinese, which is appended to the
            // names the other tables use.
            var languages = table == BuiltIn ? Languages.Names.Append(nameof(DeviceLanguage.ChineseSimplified)) : Languages.Names;
            foreach (var language in languages)
            {
                // English is compared with itself too, which still finds required keys that it
                // lacks and characters without a glyph.
                var texts = language == English ? english : Read(bundles, language, table);
                problems.AddRange(Compare(texts, english, required).Select(problem => $"{language}, {table}: {problem}"));
            }
        }
        return problems;
    }

    /// <summary>What is wrong with the labels of a scene as they now stand, and with the keys that fill them.</summary>
    public static IEnumerable<string> ProblemsUnder(SceneObject root)
    {
        // English alone is enough here, since Problems holds the other languages to its keys.
        var english = Read(AssetFolder.PathOf("languages"), English, LocalizeResourceManager.GameTexts);
        return root.GetAllBelow<LocalizeSetupText>(includeInactive: true)
            .Where(setup => !english.ContainsKey(setup.key))
            .Select(setup => $"{setup.Owner} shows the unknown text key \"{setup.key}\"")
            .Concat(root.GetAllBelow<Label>(includeInactive: true)
                .SelectMany(label => MissingGlyphs(label.Text, label.Font).Select(problem => $"{label.Owner} {problem}")));
    }

    private static IEnumerable<string> Compare(
        Dictionary<string, string> texts, Dictionary<string, string> english, string[] required)
    {
        // A blank text counts as missing. The union adds the keys that the code needs, so one that
        // is absent even from English is reported.
        foreach (var key in required.Union(english.Keys).Where(key => string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key))))
            yield return $"\"{key}\" is missing";

        foreach (var (key, text) in texts)
        {
            if (!english.TryGetValue(key, out var original))
                yield return $"\"{key}\" is not in English";
            else if (PlaceholdersOf(text) != PlaceholdersOf(original))
                yield return $"\"{key}\" has the placeholders [{PlaceholdersOf(text)}], not [{PlaceholdersOf(original)}]";

            // Every text has to be covered by every font. Fonts that lack the same character give
            // the same line, which is reported once.
            foreach (var problem in Fonts.All.SelectMany(font => MissingGlyphs(text, font)).Distinct())
                yield return $"\"{key}\" {problem}";
        }
    }

    private static IEnumerable<string> MissingGlyphs(string text, Font font) =>
        font.MissingFrom(text).Select(rune => $"has no glyph for {rune} (U+{rune.Value:X4})");

    /// <summary>
    /// Sorted, because a translation may put its placeholders in another order: "{1} of {0}" and
    /// "{0} of {1}" both give "{0} {1}". Repeats are kept, so using one twice is a difference.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholders.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    private static Dictionary<string, string> Read(string bundles, string language, string table)
    {
        if (table == BuiltIn)
        {
            var entry = DefaultText.Load().localDataList.Find(data => data.key == Enum.Parse<DeviceLanguage>(language, true));
            // The first of several texts with one key wins, as ToDictionary would throw on a
            // duplicate. A language without an entry gives an empty table, so that its keys are
            // reported as missing.
            return entry?.dataList.DistinctBy(text => text.key).ToDictionary(text => text.key, text => text.value) ?? [];
        }
        if (Bundle.Open(bundles, language)?.Text(table) is not { } asset) return [];
        XmlManager.ReadXmlToDicString(asset with { Name = $"{language}/{table}" }, out var texts);
        return texts;
    }
}

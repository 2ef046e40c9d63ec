using System.Text;

namespace OvenBake.Engine;

/// <summary>
/// Prepares Arabic for showing. A <see cref="Label"/> joins the letters and orders them from the right when it draws, so
/// only the options are left to apply here, and applying them twice does no harm.
/// </summary>
public static class ArabicShaper
{
    private const char HindiZero = '\u0660';

    public static string Shape(string text, bool keepVowelMarks = false, bool useHindiDigits = false)
    {
        var shaped = new StringBuilder(text.Length);
        foreach (var character in text)
        {
            if (keepVowelMarks || !IsVowelMark(character))
                shaped.Append(useHindiDigits && char.IsAsciiDigit(character) ? (char)(HindiZero + character - '0') : character);
        }
        return shaped.ToString();
    }

    private static bool IsVowelMark(char character) => character is (>= '\u064B' and <= '\u0652') or '\u0670';
}

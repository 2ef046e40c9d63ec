using System.Globalization;
using System.Text;

namespace OvenBake.Engine;

/// <summary>A named look for text: a list of faces, of which each character takes the first that has it.</summary>
public sealed class Font
{
    // Chinese and Japanese share characters but draw them differently, so their order depends on the reader.
    private static readonly FontFace Chinese = new("NotoSansSC-Bold.otf");
    private static readonly FontFace Japanese = new("NotoSansJP-Bold.otf");
    private static readonly FontFace Korean = new("NotoSansKR-Bold.otf");

    private readonly FontFace[] _faces;
    private readonly FontFace[] _facesForJapanese;

    internal Font(string name, params FontFace[] faces)
    {
        Name = name;
        _faces = [.. faces, Chinese, Japanese, Korean];
        _facesForJapanese = [.. faces, Japanese, Chinese, Korean];
    }

    public string Name { get; }

    /// <summary>The visible characters of a text that no face of this font can draw.</summary>
    public IEnumerable<Rune> MissingFrom(string text) =>
        text.EnumerateRunes().Where(rune => !Rune.IsControl(rune) && !Joins(rune) && Find(rune, false) is null).Distinct();

    /// <summary>Marks and joiners stay in the face of the letter before them, or they could not be shaped with it.</summary>
    internal FontFace FaceFor(Rune rune, FontFace? previous, bool isJapanese) =>
        previous is not null && Joins(rune) && previous.Has(rune.Value) ? previous : Find(rune, isJapanese) ?? _faces[0];

    private FontFace? Find(Rune rune, bool isJapanese)
    {
        foreach (var face in isJapanese ? _facesForJapanese : _faces)
        {
            if (face.Has(rune.Value)) return face;
        }
        return null;
    }

    private static bool Joins(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
}

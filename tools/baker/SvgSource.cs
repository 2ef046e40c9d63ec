/*
 * Loads a drawing, reads its measurements from the root's attributes and makes it self-contained.
 * Resolve walks the references, and LocalId copies each element that lives in another file into
 * one defs element, resolving the copy in turn, until every reference points into this document.
 * Anything wrong is thrown as an exception, which AtlasBaker turns into a fault. FilesUsedBy works
 * on plain text without parsing, so that the fingerprint can follow the same references cheaply.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace OvenBake.Baker;

/// <summary>One sprite's SVG, checked, with the parts it borrows from other files copied in.</summary>
internal sealed partial class SvgSource
{
    /// <summary>One texel to a pixel at 1920 x 1080.</summary>
    private const float UsualDensity = 1.5f;

    private static readonly string[] Forbidden = ["filter", "text", "image", "script", "foreignObject"];

    private readonly string _path;
    private readonly XElement _borrowed;
    /// <summary>
    /// Elements of each parsed file by id, so a file is read once however often it is referred to.
    /// The sprite's own root is entered first.
    /// </summary>
    private readonly Dictionary<string, Dictionary<string, XElement>> _elementsByFile = [];
    private readonly Dictionary<(string File, string Id), string> _borrowedIds = [];

    private SvgSource(string path)
    {
        _path = path;
        Root = Parse(_path);
        _elementsByFile[_path] = ById(Root);
        ViewBox = Numbers("viewBox") is [var x, var y, > 0 and var width, > 0 and var height]
            ? SKRect.Create(x, y, width, height)
            : throw new InvalidDataException("The root needs a viewBox of four numbers.");
        // No attribute means no slice. With a viewBox 100 wide, left 60 and right 50 are refused,
        // since together they exceed it.
        Slice = Numbers("data-slice") switch
        {
            [] => SKRect.Empty,
            [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                when left + right <= width && top + bottom <= height => new(left, top, right, bottom),
            _ => throw new InvalidDataException("data-slice must be \"left top right bottom\" and fit in the viewBox."),
        };
        Density = Numbers("data-density") switch
        {
            [] => UsualDensity,
            [> 0 and var density] => density,
            _ => throw new InvalidDataException("data-density must be one number above 0."),
        };

        // The element takes the root's namespace, without which it would not count as SVG. It is
        // attached only after Resolve, so the walk over the root does not run into copies being
        // added, and before the check for forbidden elements, so that borrowed ones are checked
        // too.
        _borrowed = new(Root.Name.Namespace + "defs");
        Resolve(Root, _path);
        Root.AddFirst(_borrowed);
        if (Root.Descendants().FirstOrDefault(element => Forbidden.Contains(element.Name.LocalName)) is { } forbidden)
            throw new InvalidDataException($"<{forbidden.Name.LocalName}> is not allowed in a sprite.");
    }

    public string Name => Path.GetFileNameWithoutExtension(_path);
    public XElement Root { get; }
    public SKRect ViewBox { get; }
    public SKRect Slice { get; }

    /// <summary>Texels to a design pixel.</summary>
    public float Density { get; }

    public static SvgSource Load(string path) => new(path);

    public static IEnumerable<string> FilesUsedBy(string file, string text) => text.Contains(".svg#", StringComparison.Ordinal)
        ? OtherFile().Matches(text).Select(match => Beside(file, match.Groups[1].Value))
        : [];

    /// <summary>
    /// An empty name means the file that holds the reference. Otherwise the base folder must be
    /// absolute, so a sprite has to be loaded by its full path.
    /// </summary>
    private static string Beside(string file, string other) =>
        other == "" ? file : Path.GetFullPath(other, Path.GetDirectoryName(file)!);

    private static XElement Parse(string file)
    {
        try
        {
            return XElement.Load(file);
        }
        catch (XmlException error)
        {
            // The name is part of the message because the broken file may be one that the sprite
            // borrows from.
            throw new InvalidDataException($"{Path.GetFileName(file)} is not well-formed: {error.Message}");
        }
    }

    /// <summary>
    /// The first element with an id wins, as a repeated key would make ToDictionary throw.
    /// </summary>
    private static Dictionary<string, XElement> ById(XElement root) => root.DescendantsAndSelf()
        .Where(element => element.Attribute("id") is not null)
        .DistinctBy(element => element.Attribute("id")!.Value)
        .ToDictionary(element => element.Attribute("id")!.Value);

    /// <summary>
    /// A missing attribute gives an empty array, and spaces and commas both separate, so "0,0 20
    /// 10" is four numbers.
    /// </summary>
    private float[] Numbers(string attribute) =>
    [
        .. (Root.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <summary>Points every reference under an element of the given file at something in this document.</summary>
    private void Resolve(XElement element, string file)
    {
        foreach (var attribute in element.DescendantsAndSelf().Attributes())
        {
            // Comparing the local name covers both href and xlink:href. A value without exactly
            // one # is left alone.
            if (attribute.Name.LocalName == "href" && attribute.Value.Split('#') is [var other, var id])
                attribute.Value = "#" + LocalId(Beside(file, other), id);
            else if (attribute.Value.Contains("url(", StringComparison.Ordinal))
                attribute.Value = Url().Replace(
                    attribute.Value, url => $"url(#{LocalId(Beside(file, url.Groups[1].Value), url.Groups[2].Value)})");
        }
    }

    private string LocalId(string file, string id)
    {
        if (!_elementsByFile.TryGetValue(file, out var elements))
            _elementsByFile[file] = elements = ById(Parse(file));
        if (!elements.TryGetValue(id, out var original))
            throw new InvalidDataException($"{Path.GetFileName(file)} has nothing with the id \"{id}\".");
        if (file == _path)
            return id;
        if (_borrowedIds.TryGetValue((file, id), out string? known))
            return known;

        // The id is noted before the copy is resolved, so two borrowed elements that refer to each
        // other end the recursion at the lookup above.
        var localId = _borrowedIds[(file, id)] = $"borrowed-{_borrowedIds.Count}";
        var copy = new XElement(original);
        // Inner ids could clash with those of the sprite. A reference to an inner element still
        // works, as Resolve borrows that element separately under its own new id.
        copy.Descendants().Attributes("id").Remove();
        copy.SetAttributeValue("id", localId);
        Resolve(copy, file);
        _borrowed.Add(copy);
        return localId;
    }

    /// <summary>
    /// In href="_parts.svg#leaf" this captures _parts.svg.
    /// </summary>
    [GeneratedRegex("""["'(]([^"'()#<>]+\.svg)#""")]
    private static partial Regex OtherFile();

    /// <summary>
    /// The file may be absent: url(#shade) gives an empty first group and "shade" as the second.
    /// </summary>
    [GeneratedRegex("""url\(['"]?([^#)'"]*)#([^)'"]+)['"]?\)""")]
    private static partial Regex Url();
}

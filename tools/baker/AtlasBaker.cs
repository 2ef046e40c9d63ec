using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using OvenBake.Engine;

namespace OvenBake.Baker;

/// <summary>Bakes one folder of drawings into an atlas, unless the atlas was made from exactly these drawings.</summary>
internal sealed class AtlasBaker(string[] files, string target, ConcurrentBag<Fault> faults)
{
    /// <summary>Raise this when the same drawings should bake to something new.</summary>
    private const byte Recipe = 2;

    private readonly string _index = target + AtlasFile.IndexExtension;

    /// <returns>The files that make up the atlas.</returns>
    public List<string> Bake()
    {
        var fingerprint = Fingerprint();
        var sprites = AlreadyBaked(fingerprint) ?? BakeAfresh(fingerprint);
        return sprites is null ? [] : [_index, .. PagesOf(sprites)];
    }

    private IEnumerable<string> PagesOf(BakedSprite[] sprites) =>
        sprites.Select(sprite => sprite.Page).Distinct().Select(page => AtlasFile.PagePath(_index, page));

    // Contents rather than dates, so that switching branches does not bake everything again.
    private string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData([Recipe]);
        var inputs = new List<string>(files);
        for (var i = 0; i < inputs.Count; i++)
        {
            var text = File.Exists(inputs[i]) ? File.ReadAllText(inputs[i]) : "";
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(inputs[i]) + text));
            inputs.AddRange([.. SvgSource.FilesUsedBy(inputs[i], text).Distinct().Where(file => !inputs.Contains(file))]);
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private BakedSprite[]? AlreadyBaked(string fingerprint)
    {
        if (!File.Exists(_index))
            return null;
        try
        {
            var (bakedFrom, sprites) = AtlasFile.ReadIndex(_index);
            var whole = PagesOf(sprites).All(File.Exists);
            return bakedFrom == fingerprint && whole ? sprites : null;
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            return null; // Cut short by an interrupted build.
        }
    }

    private BakedSprite[]? BakeAfresh(string fingerprint)
    {
        var pictures = files.AsParallel().AsOrdered().Select(Render).OfType<Picture>().ToArray();
        if (pictures.Length < files.Length)
            return null;

        Directory.CreateDirectory(Path.GetDirectoryName(_index)!);
        File.Delete(_index); // The index is written last, so it never vouches for half-written pages.
        var pages = Page.Pack(pictures);
        Parallel.For(0, pages.Count, number => AtlasFile.WritePage(
            AtlasFile.PagePath(_index, number), pages[number].Width, pages[number].Height,
            MemoryMarshal.AsBytes(pages[number].Compose().AsSpan())));
        var sprites = pages.SelectMany((page, number) => page.Describe(number)).ToArray();
        AtlasFile.WriteIndex(_index, fingerprint, sprites);
        return sprites;
    }

    private Picture? Render(string file)
    {
        try
        {
            return Picture.Render(SvgSource.Load(file));
        }
        catch (Exception error)
        {
            faults.Add(new(file, error.Message.ReplaceLineEndings(" ")));
            return null;
        }
    }
}

/*
 * Copies the language files into a temporary folder, spoils only the German ones in three ways,
 * and expects LanguageCheck to report those three faults and nothing else. A fault already in the
 * language files would therefore fail the test too.
 */
using OvenBake.Dev;

namespace OvenBake.Tests;

public sealed class LanguageCheckTests : IDisposable
{
    private readonly DirectoryInfo _bundles = Directory.CreateTempSubdirectory("oven-bake-");

    public void Dispose() => _bundles.Delete(recursive: true);

    [Fact]
    public void ItFindsJustTheFaultsPutIntoATranslation()
    {
        foreach (var file in Directory.GetFiles(AssetFolder.PathOf("languages"), "*.xml", SearchOption.AllDirectories))
        {
            var folder = _bundles.CreateSubdirectory(Directory.GetParent(file)!.Name);
            var text = File.ReadAllText(file);
            // The last replacement adds the Thai letter U+0E01, which the second pattern below
            // finds by its code point.
            if (folder.Name == "german")
                text = text.Replace("<send>Senden</send>", "").Replace("{4}", "{5}").Replace("Gelb", "Gelb ก");
            File.WriteAllText(Path.Combine(folder.FullName, Path.GetFileName(file)), text);
        }

        Assert.Collection(LanguageCheck.Problems(_bundles.FullName),
            problem => Assert.Matches("german.*send.*missing", problem),
            problem => Assert.Matches("german.*yellow.*0E01", problem),
            problem => Assert.Matches("german.*maintenance.*placeholders", problem));
    }
}

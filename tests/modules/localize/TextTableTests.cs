/*
 * Checks how XML becomes text tables and records, and how texts reach the objects that show them.
 * The parsing tests call XmlManager directly with small documents, and faults are read from the
 * Errors list of the base class. The other tests go through the resource manager, with a loaded
 * bundle or with its default texts alone.
 */
using System.Xml;
using Varnik.Module.Localize;

namespace OvenBake.Tests;

public sealed class TextTableTests : LocalizeGame
{
    /// <summary>
    /// Nested text is joined with the space between elements kept, and an empty element gives an
    /// empty string. A repeated key keeps its first value and reading goes on to b, whereas
    /// malformed XML ends the reading with the entries so far. A wrong root yields nothing.
    /// </summary>
    [Theory]
    [InlineData("<data><a>1</a><!-- note --><b>x<i>y</i> <i>z</i></b><c/></data>", "a=1,b=xy z,c=", null)]
    [InlineData("<data><a>1</a><a>2</a><b>3</b></data>", "a=1,b=3", "repeats the key a")]
    [InlineData("<data><a>1</a><b>2</c></data>", "a=1", "malformed")]
    [InlineData("<other><a>1</a></other>", "", "malformed")]
    [InlineData("", "", "malformed")]
    public void ATableKeepsWhatWasReadBeforeAFault(string xml, string expected, string? fault)
    {
        XmlManager.ReadXmlToDicString(new TextAsset("menu", xml), out var table);

        Assert.Equal(expected, string.Join(",", table.Select(entry => $"{entry.Key}={entry.Value}")));
        if (fault is null) Assert.Empty(Errors);
        else Assert.Matches($"menu.*{fault}", Assert.Single(Errors));
    }

    [Fact]
    public void RecordsAreFilledFromAttributes()
    {
        var asset = new TextAsset("menu", "<data><pizza price='5'/><soda price='2'/></data>");
        XmlManager.ReadXmlToList<Dish>(asset, out var list);
        XmlManager.ReadXmlToDic<Dish>(asset, out var table);

        // The list keeps document order, while the table is keyed by element name, so soda is
        // found in both.
        Assert.Equal(("5", "2", "2"), (list[0].Price, list[1].Price, table["soda"].Price));
    }

    [Fact]
    public void TheFirstTableStaysAndItsTextsAreShapedAndBroken()
    {
        Load(DeviceLanguage.Arabic);
        // Load has already read the game texts, so this second table is not taken over and its key
        // hello stays unknown.
        Manager.LoadTextDataFromBundle("text_sample");

        Assert.Equal("", Manager.GetStringByKey("hello"));
        Assert.Equal("قيم اللعبة", Manager.GetStringByKey("review"));
        Assert.Contains("\n{0}", Manager.GetStringByKey("parents_gate"));
        Assert.Equal("بَ ١٢", ArabicShaper.Shape("بَ 12", keepVowelMarks: true, useHindiDigits: true));
    }

    [Theory]
    [InlineData(DeviceLanguage.Chinese, "确定")]
    [InlineData(DeviceLanguage.ChineseSimplified, "确定")]
    [InlineData(DeviceLanguage.Italian, "OK")]
    public void DefaultTextsNeedNoBundle(DeviceLanguage language, string confirm)
    {
        // Only the language is set and nothing is loaded. Italian gets the English word, and
        // green, which is not a default text, gives an empty string.
        Host.Language = language;

        Assert.Equal((confirm, ""), (Manager.GetDefaultStringByKey("confirm"), Manager.GetDefaultStringByKey("green")));
    }

    [Theory]
    [InlineData(DeviceLanguage.Korean, "tuvamiBold", "초록색")]
    [InlineData(DeviceLanguage.German, "NotoSans-Bold", "Grün")]
    public void ComponentsFillTheirObjectsFromTheBundle(DeviceLanguage language, string font, string text)
    {
        Host.Language = language;
        // The bundle must be there before the components are added: no frame runs afterwards, so
        // they have to fill the label, renderer and image on being added.
        Manager.LoadAtOnce();
        var sign = new SceneObject("Sign").Label("").With(new SpriteRenderer()).With(new Image())
            .With(new LocalizeSetupText { key = "green" }).With(new LocalizeSetupSprite { imgName = "image_sample" });

        Assert.Equal((font, text), (sign.Require<Label>().Font.Name, sign.Require<Label>().Text));
        Assert.Equal("image_sample", sign.Require<SpriteRenderer>().Sprite?.Name);
        Assert.Equal("image_sample", sign.Require<Image>().Sprite?.Name);
    }

    private sealed class Dish : IXmlReadableData
    {
        public string? Price { get; private set; }

        /// <summary>
        /// A missing attribute leaves Price null and does not throw.
        /// </summary>
        public void Initialize(XmlAttributeCollection attributes) => Price = attributes["price"]?.Value;
    }
}

/*
 * Checks how sound rows are read: file names written as a series, keys looked up in an index, and
 * narration clips taken from the loaded language. The index is built on first use or by Init, so a
 * row or language added later is seen only after another Init. Reported faults gather in Errors.
 */
using Varnik.Module.Sound;

namespace OvenBake.Tests;

public sealed class SoundTableTests : LocalizeGame
{
    /// <summary>
    /// Numbers are padded to the width of the longer end and to at least two digits, so 9~11 starts
    /// at 09 and 1~2 gives 01 02. A backward range is empty without a fault, while a start that is
    /// not a number is a fault.
    /// </summary>
    [Theory]
    [InlineData("x_1", "x_1")]
    [InlineData("x_9~11", "x_09 x_10 x_11")]
    [InlineData("a_x_099~100", "a_x_099 a_x_100")]
    [InlineData("1~2", "01 02")]
    [InlineData("x_5~3", "")]
    [InlineData("x_a~3", "", true)]
    [InlineData("~3", "", true)]
    public void A_file_name_stands_for_its_series(string fileName, string names, bool isFault = false)
    {
        Assert.Equal(names, string.Join(' ', ClipNames.Of(fileName)));
        Assert.Equal(isFault, Errors.Count > 0);
    }

    [Fact]
    public void The_first_row_of_a_key_wins_and_the_index_waits_for_the_next_Init()
    {
        SoundSource first = new() { key = "a" }, late = new() { key = "b" };
        var table = new SoundSourceData { soundSourceList = { first, new() { key = "a" } } };
        Assert.Same(first, table.GetSoundSourceByKey("a"));
        Assert.Equal(["중복키가 사용되었습니다. a"], Errors);

        table.Add(late);
        Assert.Null(table.GetSoundSourceByKey("b"));
        table.Init();
        Assert.Same(late, Util.GetSoundSourceNull([table, new()], "b"));
        // The same table given twice counts as two hits, and an ambiguous key gives null instead
        // of the first match.
        Assert.Null(Util.GetSoundSourceNull([table, table], "b"));
        Assert.Equal("duplicated key (SoundSourceDataCount :: 2 key count :: 2)", Errors[^1]);
    }

    [Fact]
    public void Narration_comes_from_the_bundle_that_is_loaded_when_the_table_is_indexed()
    {
        var table = SoundSourceData.Load("home");
        var title = table.GetSoundSourceByKey("narr_pizza_title")!;
        Assert.False(title.HasClip());

        Load(DeviceLanguage.Korean);
        table.Init();
        Assert.Equal([AudioClip.Load(AssetFolder.PathOf("languages/korean/sounds/home-narr_pizza_title.ogg"))!], title.clips);
        Assert.All(table.soundSourceList, row => Assert.True(row.HasClip(), row.key));
        Assert.Empty(Errors);

        var (cheer, praise) = (table.GetSoundSourceByKey("narr_pizza_17")!, table.GetSoundSourceByKey("narr_pizza_19")!);
        // Started together, the praise must wait until the cheer has ended.
        Assert.True(praise.delay > cheer.delay + cheer.clips[0].Length);
    }
}

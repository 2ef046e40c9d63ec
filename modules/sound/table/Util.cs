/*
 * Finds sound rows by key, in one table or across several, and draws a random element from a list.
 */
namespace Varnik.Module.Sound;

public static class Util
{
    public static SoundSource? GetSoundSourceNull(SoundSourceData table, string key) => table.GetSoundSourceByKey(key);

    /// <summary>The row of a key that exactly one of the tables has.</summary>
    public static SoundSource? GetSoundSourceNull(IReadOnlyList<SoundSourceData> tables, string key)
    {
        var rows = tables.Select(table => table.GetSoundSourceByKey(key)).OfType<SoundSource>().ToList();
        // A key held by two tables counts as a failure too: it is logged and gives null, so
        // neither row wins by table order.
        if (rows.Count == 1)
            return rows[0];
        Log.Error(rows.Count == 0
            ? key + " :: not exist key"
            : $"duplicated key (SoundSourceDataCount :: {tables.Count} key count :: {rows.Count})");
        return null;
    }

    public static T SelectRandom<T>(IReadOnlyList<T> list) => Chance.Pick(list);
}

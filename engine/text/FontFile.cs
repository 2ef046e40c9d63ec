using System.Buffers.Binary;

namespace OvenBake.Engine;

/// <summary>
/// Checks a font file before the font engine trusts it: every table within the file, and with the checksum that the
/// font's maker wrote down for it, so that a file cut short or garbled is found before it is drawn.
/// </summary>
internal static class FontFile
{
    private const int Header = 12, Record = 16, MostTables = 256;
    private const uint HeadTag = 0x68656164; // "head", whose own checksum leaves out the file's.
    private const int FileChecksumAt = 8;

    public static bool IsWhole(ReadOnlySpan<byte> file)
    {
        if (file.Length < Header)
            return false;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        if (tables is 0 or > MostTables || file.Length < Header + tables * Record)
            return false;
        for (var i = 0; i < tables; i++)
        {
            var entry = file.Slice(Header + i * Record, Record);
            var (tag, checksum) = (BinaryPrimitives.ReadUInt32BigEndian(entry), BinaryPrimitives.ReadUInt32BigEndian(entry[4..]));
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(entry[8..]), BinaryPrimitives.ReadUInt32BigEndian(entry[12..]));
            if (offset > file.Length || length > file.Length - offset)
                return false;
            var sum = Checksum(file.Slice((int)offset, (int)length));
            if (tag == HeadTag && length >= FileChecksumAt + sizeof(uint))
                sum -= BinaryPrimitives.ReadUInt32BigEndian(file[((int)offset + FileChecksumAt)..]);
            if (sum != checksum)
                return false;
        }
        return true;
    }

    /// <summary>The sum of the table's big-endian words, the last one padded with zeros.</summary>
    private static uint Checksum(ReadOnlySpan<byte> table)
    {
        var sum = 0u;
        var whole = table.Length / sizeof(uint) * sizeof(uint);
        for (var at = 0; at < whole; at += sizeof(uint))
            sum += BinaryPrimitives.ReadUInt32BigEndian(table[at..]);
        for (var at = whole; at < table.Length; at++)
            sum += (uint)table[at] << (8 * (sizeof(uint) - 1 - (at - whole)));
        return sum;
    }
}

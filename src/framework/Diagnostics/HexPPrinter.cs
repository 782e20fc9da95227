/// <summary>Dumps bytes for a log. Any thread may use it.</summary>
public static class HexPPrinter
{
    public const int HexLineLength = 16;
    public const string HexBlockSeparator = "  ";

    const int BlockLength = HexLineLength / 2, BlockWidth = BlockLength * 3 - 1;

    /// <summary>Lines of equal width: two blocks of hexadecimal numbers, and the same bytes as characters.</summary>
    public static string ByteArrayToString(byte[] b)
    {
        ArgumentNullException.ThrowIfNull(b);
        return string.Join('\n', b.Chunk(HexLineLength).Select(DumpLine));
    }

    static string DumpLine(byte[] bytes) =>
        string.Join(HexBlockSeparator, Block(bytes.Take(BlockLength)), Block(bytes.Skip(BlockLength)), Characters(bytes));

    static string Block(IEnumerable<byte> bytes) => string.Join(' ', bytes.Select(value => $"{value:X2}")).PadRight(BlockWidth);

    static string Characters(byte[] bytes) =>
        string.Concat(bytes.Select(value => (char)value is >= ' ' and <= '~' ? (char)value : '.')).PadRight(HexLineLength);
}

using System.Text.Json;

public sealed partial class BluetoothManager
{
    /// <summary>One piece of a message: <c>{"z":"10509,piece"}</c> is the last of serial 5, for every phone.</summary>
    /// <param name="i">The message's serial number.</param>
    /// <param name="p">The player id.</param>
    /// <param name="e">1 on the message's last piece.</param>
    /// <param name="c">The piece.</param>
    public sealed record @handler(int i, int p, int e, string c)
    {
        const int IdOffset = 10, HeaderLength = 6;

        public string z => FormattableString.Invariant($"{e}{i:D2}{p + IdOffset:D2},{c}");

        /// <summary>The frame's text.</summary>
        public string sendData() => $$"""{"z":{{WireJson.Quote(z)}}}""";

        /// <summary>Null for an empty text.</summary>
        /// <exception cref="FormatException">The text is no frame.</exception>
        public static handler? parseData(string? data)
        {
            if (string.IsNullOrEmpty(data)) return null;

            var frame = WireJson.Parse(data, out var error) ?? throw new FormatException(error);
            if (frame.ValueKind != JsonValueKind.Object) throw new FormatException("A frame must be a JSON object.");
            return frame.Member(nameof(z)) is { Text: not "" } packed ? Unpack(packed.Text) : new(0, 0, 0, "");
        }

        static handler Unpack(string? packed) =>
            packed is { Length: >= HeaderLength }
            && NumberNote.Read(packed[..1]) is int last
            && NumberNote.Read(packed[1..3]) is int serial
            && NumberNote.Read(packed[3..5]) is int id
                ? new(serial, id - IdOffset, last, packed[HeaderLength..])
                : throw new FormatException("A frame must begin with five digits and a comma.");
    }
}

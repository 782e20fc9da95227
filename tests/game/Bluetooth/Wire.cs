using System.Text.Json;

namespace Tunora.Game.Tests;

/// <summary>Frames as another program would write and read them, with none of the link's own code.</summary>
static class Wire
{
    public static string Frame(string piece, int serial = 1, int playerId = -1, bool isLast = true) =>
        JsonSerializer.Serialize(new { z = $"{(isLast ? 1 : 0)}{serial:D2}{playerId + 10:D2},{piece}" });

    public static string Packed(string frame) => JsonElement.Parse(frame).GetProperty("z").GetString()!;

    public static string Piece(string frame) => Packed(frame)[6..];

    public static string Control(int playerId, int code, string note = "") =>
        JsonSerializer.Serialize<object[]>([2, $"{playerId},{code}", note]);
}

/*
 * Carries the player list as a JSON array, each row being written and parsed by PlayerData_Mobile.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>Everyone in the game: <c>[{"d":[1,5,1,"a_3f9c"]},{"d":[2,7,2,""]}]</c>.</summary>
public sealed record PlayerListNote(IReadOnlyList<PlayerData_Mobile> Rows)
{
    public override string ToString() => $"[{string.Join(',', Rows)}]";

    public static bool TryParse(string? text, [NotNullWhen(true)] out PlayerListNote? note)
    {
        var rows = WireJson.Parse(text)?.Items?.Select(PlayerData_Mobile.parseData).ToArray();
        // One unreadable row refuses the list, because other notes find players by their position
        // in it.
        note = rows is null || rows.Contains(null) ? null : new([.. rows.OfType<PlayerData_Mobile>()]);
        return note is not null;
    }
}

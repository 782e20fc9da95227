using System.Text.Json;

/// <summary>One row of the <see cref="PlayerListNote"/>.</summary>
/// <param name="N">The phone's token; empty for other players.</param>
/// <param name="I">The player id.</param>
/// <param name="C">The character id.</param>
/// <param name="S"><see cref="Phone"/>, <see cref="Cpu"/> or <see cref="HeadUnit"/>.</param>
public sealed record PlayerData_Mobile(string N, int I, int C, int S)
{
    public const int Phone = 1, Cpu = 2, HeadUnit = 3;

    public object?[] d => [I, C, S, N];

    public static PlayerData_Mobile Of(Player player) =>
        new(player.CtrToken, player.PlayerID, player.CharacterID, player.IsCPU ? Cpu : player.IsIVIorCPU ? HeadUnit : Phone);

    /// <summary>The player as a phone knows it, without an address.</summary>
    public Player ToPlayer() => new(S == Cpu, N, "") { PlayerID = I, CharacterID = C };

    public override string ToString() => $$"""{"d":{{WireJson.Array(d)}}}""";

    internal static PlayerData_Mobile? parseData(JsonElement row) =>
        row.Member(nameof(d))?.Items is [var id, var character, var state, var token, ..]
        && (token.Text, id.Integer, character.Integer, state.Integer) is ({ } n, { } i, { } c, { } s)
            ? new(n, i, c, s)
            : null;
}

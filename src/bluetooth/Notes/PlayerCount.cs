/// <summary>The counts and the receiver's own id, packed into three decimal digits.</summary>
/// <param name="Players">The connected players of any kind.</param>
/// <param name="OwnId">From -2 to 7; -1 for a phone without a place in the game.</param>
public readonly record struct PlayerCount(int Players, int Cpus, int OwnId)
{
    const int IdOffset = 2;

    public int Pack() => Players * 100 + Cpus * 10 + OwnId + IdOffset;

    public static PlayerCount Unpack(int packed) => new(packed / 100, packed % 100 / 10, packed % 10 - IdOffset);
}

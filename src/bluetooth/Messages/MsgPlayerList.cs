/// <param name="J">1 when the head-unit player takes part.</param>
/// <param name="P">The head-unit player's id, or -1.</param>
/// <param name="L">A <see cref="PlayerListNote"/>.</param>
public sealed record MsgPlayerList(int J, int P, string L) : MsgBase
{
    public MsgPlayerList(bool isIVIjoin, int primaryPlayerId, string playerList)
        : this(isIVIjoin ? 1 : 0, primaryPlayerId, playerList) { }

    public int T => (int)MsgTypeEnum.MsgPlayerList;
}

/// <param name="C">A packed <see cref="PlayerCount"/>.</param>
public sealed record MsgPlayerCount(int C) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgPlayerCount;
}

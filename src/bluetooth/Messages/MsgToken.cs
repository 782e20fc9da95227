/// <summary>Either half of the hand-shake.</summary>
/// <param name="N">From the head unit, the phone's address; from the phone, a <see cref="TokenNote"/>.</param>
public sealed record MsgToken(string? N) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgToken;
}

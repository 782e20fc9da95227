/// <summary>A picture. It has no form on the wire, and travels as an empty array.</summary>
/// <param name="N">An id.</param>
/// <param name="D">The encoded picture.</param>
public sealed record MsgImageData(string N, byte[] D) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgImageData;
}

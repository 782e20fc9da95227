/// <summary>Anything that travels between the head unit and a phone.</summary>
public interface MsgBase
{
    /// <summary>The message's <see cref="MsgTypeEnum"/>.</summary>
    int T { get; }
}

/// <param name="D">A <see cref="CharactersNote"/>.</param>
/// <param name="N">What the data is about: "Character".</param>
public sealed record MsgPlayerData(string D, string N) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgPlayerData;
}

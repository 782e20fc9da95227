/// <summary>The category list. It has no form on the wire, and travels as an empty array.</summary>
/// <param name="C">A JSON list of <see cref="CategoryMobile"/>.</param>
public sealed record MsgCategory(string C = "") : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgCategory;
}

/// <summary>A button press or a step of the game.</summary>
/// <param name="P">The code.</param>
/// <param name="N">The note. An empty one arrives as null.</param>
/// <param name="I">The player id: a phone gives its own.</param>
public sealed record MsgControl(PageButtonMap P, string? N = null, int I = 0) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgControl;
}

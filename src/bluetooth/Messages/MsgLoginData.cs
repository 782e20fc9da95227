/// <summary>Welcomes a new phone. Every phone receives it, and the one with the token keeps it.</summary>
/// <param name="N">The phone's token.</param>
/// <param name="P">Its player id.</param>
/// <param name="U">The short name of the head unit's page.</param>
/// <param name="E">An <see cref="ExperienceNote"/>.</param>
public sealed record MsgLoginData(string N, int P, string U, string E) : MsgBase
{
    public int T => (int)MsgTypeEnum.MsgLoginData;

    /// <summary>The number of the current language, which does not travel.</summary>
    public string L => NumberNote.Write((int)LanguageManager.Instance.language);

    /// <summary>The background-music flag, which does not travel.</summary>
    public int B => 0;

    // Printing a message must not create a language manager.
    public override string ToString() => $"{nameof(MsgLoginData)} {{ N = {N}, P = {P}, U = {U}, E = {E} }}";
}

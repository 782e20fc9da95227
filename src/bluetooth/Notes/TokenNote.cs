using System.Diagnostics.CodeAnalysis;

/// <summary>A phone's half of the hand-shake: the address that it was told, a comma and its token.</summary>
public sealed record TokenNote(string Address, string Token)
{
    // The token goes out again in every player list, so a long one would hold up everybody's messages.
    const int LongestToken = 64;

    public override string ToString() => $"{Address},{Token}";

    public static bool TryParse(string? text, [NotNullWhen(true)] out TokenNote? note)
    {
        note = text?.Split(',') is [var address, { Length: > 0 and <= LongestToken } token, ..] ? new(address, token) : null;
        return note is not null;
    }
}

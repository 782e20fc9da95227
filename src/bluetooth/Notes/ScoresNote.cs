using System.Diagnostics.CodeAnalysis;

/// <summary>Everyone's total, in the order of the player list: <c>[300,0,150]</c>.</summary>
public sealed record ScoresNote(IReadOnlyList<int> Totals)
{
    public override string ToString() => $"[{NumberNote.Join(Totals)}]";

    public static bool TryParse(string? text, [NotNullWhen(true)] out ScoresNote? note)
    {
        note = NumberNote.All(WireJson.Parse(text)?.Items?.Select(item => item.Integer)) is { } totals ? new(totals) : null;
        return note is not null;
    }
}

using System.Diagnostics.CodeAnalysis;

/// <summary>A question for the phones: its index, four choices, the answer, the title and the artist, joined by "_".</summary>
/// <param name="Choices">In button order. A slot without a choice is empty.</param>
public sealed record QuestionRow(int Index, IReadOnlyList<string> Choices, string Answer, string Title, string Artist)
{
    public const int ChoiceCount = 4;
    public const int LastIndex = 9;

    const char Separator = '_';

    // The row knows no escapes, and a phone drops one that has too many parts.
    const char SeparatorLookAlike = '\uFF3F';

    public override string ToString()
    {
        var slots = Enumerable.Range(0, ChoiceCount).Select(slot => Choices.ElementAtOrDefault(slot) ?? "");
        string[] parts = [NumberNote.Write(Index), .. slots, Answer, Title, Artist];
        return string.Join(Separator, parts.Select(part => part.Replace(Separator, SeparatorLookAlike)));
    }

    public static bool TryParse(string? text, [NotNullWhen(true)] out QuestionRow? row)
    {
        row = text?.Split(Separator) is [var first, .. { Length: ChoiceCount } choices, var answer, var title, var artist]
            && NumberNote.Read(first) is int index and >= 0 and <= LastIndex
                ? new(index, choices, answer, title, artist)
                : null;
        return row is not null;
    }
}

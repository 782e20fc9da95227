/*
 * Carries each player's choice by position alone, entries parted by semicolons and their numbers
 * by commas.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>What everyone chose, in the order of the player list: <c>2,7299,150;0,4500,80;-1,0,0</c>.</summary>
public sealed record ChoiceNote(IReadOnlyList<PlayerChoice> Entries)
{
    public override string ToString() => string.Join(';', Entries);

    public static bool TryParse(string? text, [NotNullWhen(true)] out ChoiceNote? note)
    {
        note = null;
        List<PlayerChoice> entries = [];
        foreach (var entry in (text ?? "").Split(';'))
        {
            // One bad entry refuses the whole note, since skipping it would shift later players.
            // Empty text fails here too.
            if (NumberNote.Split(entry) is not [var choice, var milliseconds, var total]) return false;
            entries.Add(new(choice, milliseconds, total));
        }

        note = new(entries);
        return true;
    }
}

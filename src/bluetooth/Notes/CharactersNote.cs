/*
 * Carries character ids as a JSON object, whose string keys are turned back into player numbers on
 * reading.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

/// <summary>Character ids by player number, counted from 1: <c>{"1":5,"2":7}</c>.</summary>
public sealed record CharactersNote(IReadOnlyDictionary<int, int> Characters)
{
    public override string ToString() => JsonSerializer.Serialize(Characters);

    public static bool TryParse(string? text, [NotNullWhen(true)] out CharactersNote? note)
    {
        try
        {
            note = WireJson.Parse(text)?.Deserialize<Dictionary<int, int>>() is { } characters ? new(characters) : null;
        }
        catch (JsonException)
        {
            // Deserializing throws when a key is no integer, as in {"a":5}, so the caller gets
            // false instead of an exception.
            note = null;
        }
        return note is not null;
    }
}

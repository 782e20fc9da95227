/*
 * Carries title and artist as a JSON array, which leaves commas and quotes in them harmless.
 */
using System.Diagnostics.CodeAnalysis;

/// <summary>The song that is playing: <c>["title","artist"]</c>.</summary>
public sealed record SongNote(string Title, string Artist)
{
    public override string ToString() => WireJson.Array([Title, Artist]);

    public static bool TryParse(string? text, [NotNullWhen(true)] out SongNote? note)
    {
        // Elements after the second are ignored, but ["title"] alone gives null.
        note = WireJson.Parse(text)?.Items is [var first, var second, ..] && (first.Text, second.Text) is ({ } title, { } artist)
            ? new(title, artist)
            : null;
        return note is not null;
    }
}

/*
 * Carries one answer as text, written and read in the invariant culture, because a decimal comma
 * would add a third part.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

/// <summary>A phone's answer: <c>2,7.5</c>.</summary>
public sealed record AnswerNote(int Choice, float SecondsLeft)
{
    public override string ToString() => FormattableString.Invariant($"{Choice},{SecondsLeft:0.#######}");

    public static bool TryParse(string? text, [NotNullWhen(true)] out AnswerNote? note)
    {
        // Needs exactly two parts and a choice from 0 to 3, so "4,7.5", "2" and "2,NaN" all give
        // null.
        note = text?.Split(',') is [var first, var second]
            && NumberNote.Read(first) is int choice and >= 0 and < QuestionRow.ChoiceCount
            && float.TryParse(second, NumberStyles.Float, CultureInfo.InvariantCulture, out var seconds)
            && float.IsFinite(seconds)
                ? new(choice, seconds)
                : null;
        return note is not null;
    }
}

using System.Diagnostics.CodeAnalysis;

/// <summary>The level and the experience within it before an award, and the award: <c>4,80,120</c>.</summary>
public sealed record ExperienceNote(int Level, int Experience, int Gain)
{
    public override string ToString() => NumberNote.Join(Level, Experience, Gain);

    public static bool TryParse(string? text, [NotNullWhen(true)] out ExperienceNote? note)
    {
        note = NumberNote.Split(text) is [var level, var experience, var gain] ? new(level, experience, gain) : null;
        return note is not null;
    }
}

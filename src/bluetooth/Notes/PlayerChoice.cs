/// <summary>One player's entry in the <see cref="ChoiceNote"/>.</summary>
/// <param name="Choice">-1 when the player gave no answer.</param>
/// <param name="TotalBefore">The total without this question's points.</param>
public readonly record struct PlayerChoice(int Choice, int MillisecondsLeft, int TotalBefore)
{
    public float SecondsLeft => MillisecondsLeft / 1000f;

    public static PlayerChoice FromSeconds(int choice, float secondsLeft, int totalBefore) =>
        new(choice, (int)(secondsLeft * 1000f), totalBefore);

    public override string ToString() => NumberNote.Join(Choice, MillisecondsLeft, TotalBefore);
}

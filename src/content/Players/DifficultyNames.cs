public static class DifficultyNames
{
    extension(DifficultyType strength)
    {
        /// <summary>Its name in the current language; empty for a number that is no strength.</summary>
        public string Name => Enum.IsDefined(strength) ? StringTable.Get($"IDs_Difficulty_{strength}") : "";

        /// <summary>Easy, medium, hard, and easy again.</summary>
        public DifficultyType Next =>
            strength is DifficultyType.Easy or DifficultyType.Medium ? strength + 1 : DifficultyType.Easy;

        /// <summary>What a press of the strength key asks for: 0 is the next one, a number that is no strength is easy.</summary>
        public DifficultyType StepTo(int asked) =>
            asked == 0 ? strength.Next
            : Enum.IsDefined((DifficultyType)asked) ? (DifficultyType)asked
            : DifficultyType.Easy;
    }
}

static class DifficultyKey
{
    /// <summary>The key that steps through the CPU players' strengths, and its label that names the present one.</summary>
    public static SceneObject Of(Action onClick, out Label name) =>
        KeyOf(ButtonFor(onClick), KeyColors.Plain,
                Row(Sizes.Gap * 0.75f,
                        Icon("robot", 52),
                        Column(-4,
                            Caption("IDs_Generic_Difficulty").Aligned(Align.Left),
                            Heading().Aligned(Align.Left).Out(out name)))
                    .Inset((Sizes.Gap, 0)))
            .Sized(320, Sizes.Key.Y);
}

/// <summary>The CPU players' strength in a party game, set by a touch or from a phone.</summary>
public sealed class UICPUDifficulty : Component
{
    const string Tag = "[UICPUDifficulty]";

    /// <summary>Asks for the next strength, in place of a particular one.</summary>
    const int Step = 0;

    readonly Label TextDifficulty;

    public UICPUDifficulty() => DifficultyKey.Of(OnClick_Difficulty, out TextDifficulty).Named("Difficulty").With(this);

    /// <summary>
    /// No copy is kept here: reads and writes go straight to the current settings.
    /// </summary>
    static DifficultyType difficulty
    {
        get => DataManager.CurrentSettings.Difficulty;
        set => DataManager.CurrentSettings.Difficulty = value;
    }

    public void OnClick_Difficulty()
    {
        Choose(Step);
        Log.Info($"{Tag} OnClick_Difficulty difficulty: {difficulty}");
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Player_Input, OnCPUDifficultyChanged, UntilDisabled);
        // Calls Show rather than Choose, so opening the lobby announces no change.
        Show(difficulty);
    }

    void OnCPUDifficultyChanged(object? obj)
    {
        // Other controls' messages and notes that are not numbers are dropped. A note of 0 equals
        // Step, so it moves on by one choice just as a touch does.
        if (obj is not MsgControl { P: PageButtonMap.UIParty_Button_CPU_Difficulty } msg
            || !NumberNote.TryParse(msg.N, out var asked)) return;
        Choose(asked);
        Log.Info($"{Tag} OnCPUDifficultyChanged note: {asked}");
    }

    /// <summary>
    /// Show stores the strength before the event goes out, so listeners that read the settings find
    /// the new value.
    /// </summary>
    void Choose(int asked)
    {
        Show(difficulty.StepTo(asked));
        Log.Info($"{Tag} {difficulty}, DataManager.CurrentSettings.Difficulty: {difficulty}, " +
            $"TextDifficulty.text: {TextDifficulty.Text}, i: {asked}");
        EventManager.Notify(GameEventType.Player_UpdateCPUDifficulty, difficulty);
    }

    void Show(DifficultyType strength)
    {
        // A stored or requested value outside the enum falls back to Easy, and the label is then
        // read from what was stored.
        difficulty = Enum.IsDefined(strength) ? strength : DifficultyType.Easy;
        TextDifficulty.Text = difficulty.Name;
    }
}

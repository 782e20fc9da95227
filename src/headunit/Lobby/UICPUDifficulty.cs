/// <summary>The CPU players' strength in a party game, set by a touch or from a phone.</summary>
public sealed class UICPUDifficulty : Component
{
    const string Tag = "[UICPUDifficulty]";

    readonly Label TextDifficulty;

    public UICPUDifficulty() => DifficultyKey.Of(OnClick_Difficulty, out TextDifficulty).Named("Difficulty").With(this);

    static DifficultyType difficulty { get => DataManager.CurrentSettings.Difficulty; set => DataManager.CurrentSettings.Difficulty = value; }

    public void OnClick_Difficulty()
    {
        Choose(difficulty.Next);
        Log.Info($"{Tag} OnClick_Difficulty difficulty: {difficulty}");
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Player_Input, OnCPUDifficultyChanged);
        Show(difficulty);
    }

    protected override void OnDisable() => EventManager.RemoveListener(GameEventType.Player_Input, OnCPUDifficultyChanged);

    void OnCPUDifficultyChanged(object? obj)
    {
        if (obj is not MsgControl { P: PageButtonMap.UIParty_Button_CPU_Difficulty } msg || !NumberNote.TryParse(msg.N, out var asked)) return;
        Log.Info($"{Tag} OnCPUDifficultyChanged note: {asked}");
        Choose(asked == 0 ? difficulty.Next : (DifficultyType)asked);
    }

    void Choose(DifficultyType strength)
    {
        Show(strength);
        EventManager.Notify(GameEventType.Player_UpdateCPUDifficulty, difficulty);
    }

    void Show(DifficultyType strength)
    {
        difficulty = Enum.IsDefined(strength) ? strength : DifficultyType.Easy;
        TextDifficulty.Text = difficulty.Name;
    }
}

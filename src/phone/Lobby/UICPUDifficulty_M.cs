/*
 * Shows the CPU strength and changes it on a press or on word from the head unit. The value lives
 * in DataManager_M, so the key holds only its text. Both ways meet in UpdateDifficulty, but only a
 * press is sent on, so a value received is not echoed back.
 */
using Corvex;

namespace CTR;

/// <summary>A key that steps through the strengths of the CPU players.</summary>
public sealed class UICPUDifficulty_M : Component
{
    const string Tag = "[UICPUDifficulty_M]";
    /// <summary>
    /// The argument a press gives to StepTo, in place of a difficulty number.
    /// </summary>
    const int NextStep = 0;

    readonly Label TextDifficulty;

    public UICPUDifficulty_M() =>
        KeyOf(ButtonFor(OnClick_Difficulty), KeyColors.Plain,
            Text(20, Font.ExtraBold).Inset((Sizes.Gap, 0)).Out(out TextDifficulty))
            .Named("Difficulty").With(this);

    static int difficulty { get => DataManager_M.Instance.CPUDifficulty; set => DataManager_M.Instance.CPUDifficulty = value; }

    public void UpdateDifficulty(int i)
    {
        // StepTo turns the present value and the argument into the new one, which must be stored
        // before the text is drawn from it.
        difficulty = (int)((DifficultyType)difficulty).StepTo(i);
        ShowDifficulty();
        Log.Info($"{Tag} UpdateDifficulty, DataManager_M.Instance.CPUDifficulty: {difficulty}, "
            + $"TextDifficulty.text: {TextDifficulty.Text}");
    }

    protected override void OnEnable()
    {
        EventManager.AddListener(GameEventType.Server_UpdateCPUDifficulty, OnDifficultyChanged, UntilDisabled);
        // Catches up with changes made while the key was disabled and not listening.
        ShowDifficulty();
        Log.Info($"{Tag} {nameof(OnEnable)} {difficulty} {TextDifficulty.Text}");
    }

    void OnClick_Difficulty()
    {
        UpdateDifficulty(NextStep);
        Log.Info($"{Tag} OnClick_Difficulty current difficulty: {difficulty}");
        // Sent after the update, so the note carries the new difficulty.
        PhoneLink.Send(PageButtonMap.UIParty_Button_CPU_Difficulty, NumberNote.Write(difficulty));
    }

    void OnDifficultyChanged(object? payload)
    {
        if (payload is not MsgControl msg) return;

        Log.Info($"[UICPUDifficulty] {nameof(OnDifficultyChanged)}, difficulty: {difficulty}, pbm: {msg.P}, note: {msg.N}");
        // A note that is no number leaves the difficulty alone.
        if (NumberNote.TryParse(msg.N, out var told)) UpdateDifficulty(told);
    }

    void ShowDifficulty() => TextDifficulty.Text = ((DifficultyType)difficulty).Name;
}

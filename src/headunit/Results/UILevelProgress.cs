/// <summary>Awards the game's experience, and counts it up level by level.</summary>
public sealed class UILevelProgress : Component
{
    /// <summary>
    /// These names are used both to play and to stop the sounds, so OnDisable can end whatever this
    /// component started.
    /// </summary>
    const string CountSound = "score_count", LevelUpSound = "level_up";
    /// <summary>
    /// One count takes at most CountFPS steps of this length, so it lasts about one pause. The
    /// division is between integers and drops any remainder.
    /// </summary>
    const int PauseMilliseconds = Constants.DurationMilliseconds, StepMilliseconds = PauseMilliseconds / Constants.CountFPS;

    readonly LevelMeter meter = new(GameApp.IsVerticalLayout ? 140 : 120) { NumberFormat = Constants.Format_Number0 };
    readonly RewardShelf shelf;
    bool EnableSoundEffects;
    /// <summary>
    /// The level at which the award last shown began. InitUI sets it, and ShowOutcome and LevelUp
    /// measure the levels won from it.
    /// </summary>
    int levelBefore;

    public UILevelProgress() => Panel(Column(Sizes.Gap, meter.Object, View(out shelf))).With(this);

    static PlayerSettings playerSettings => DataManager.CurrentSettings;

    static Standing Saved => new(playerSettings.Level, playerSettings.XP);

    public static int GetTotalXP() => Scoring.Experience(PlayerManager.Instance.Players);

    /// <summary>The award is saved before anything is counted, so that closing the game cannot lose it.</summary>
    public async Task ShowProgressAsync()
    {
        // Both values are taken before Apply overwrites the settings, because Saved reads them
        // afresh at each call. All that follows works from this pair.
        var (before, gain) = (Saved, GetTotalXP());
        SendExpData(before, gain);
        Apply(before, gain);

        EnableSoundEffects = UIOptions.Instance.EnableScoreSoundEffects;
        InitUI(before, gain);
        await Wait.Milliseconds(PauseMilliseconds, UntilDisabled);
        await UpdateUIProgression(before, gain);
    }

    /// <summary>Shows the last award as it ends, however far it had been counted.</summary>
    public void ShowOutcome()
    {
        // Apply stored the whole award before the counting began, so Saved is already the final
        // standing, even if the count was cut short.
        meter.Show(Saved);
        if (Saved.Level > levelBefore) shelf.ShowWon(levelBefore, Saved.Level);
    }

    /// <summary>
    /// Leaving can cut a count short before it stops its own sound, and LevelUp does not stop the
    /// one it plays, so both end here. The null check lets the component close when there is no
    /// audio manager.
    /// </summary>
    protected override void OnDisable() => AudioManager.GetCurrentInstance()?.soundGroup.StopSounds(CountSound, LevelUpSound);

    // It goes out with the name of the page that is opening.
    static void SendExpData(Standing before, int gain) =>
        DataManager._ExpDataThisGame = new ExperienceNote(before.Level, before.Experience, gain).ToString();

    static void Apply(Standing before, int gain)
    {
        (playerSettings.Level, playerSettings.XP) = before.Plus(gain);
        // Each level gained makes one call, with the number above it: going from level 3 to 5
        // unlocks 5 and 6. If no level was gained, the loop does not run.
        for (var reached = before.Level + 1; reached <= playerSettings.Level; reached++) UpdateProgression(reached + 1);
        DataManager.SavePlayerSettings();
    }

    static void UpdateProgression(int level) => ProgressionManager.Instance.Unlock(level);

    /// <summary>
    /// The cast keeps the fraction and the ceiling rounds it up, so a short stretch still moves by
    /// at least 1. If CountFPS were 30, going from 100 to 175 would give 2.5, hence steps of 3.
    /// </summary>
    static int GetIncrement(int start, int end) => (int)MathF.Ceiling(Math.Abs(end - start) / (float)Constants.CountFPS);

    static void Report(Standing from, int goal) =>
        Log.Info($"Current Level: {from.Level}, Next level: {from.Level + 1}, Current xp: {from.Experience}, Next xp: {goal} ");

    void InitUI(Standing before, int gain)
    {
        Report(before, before.Required);
        levelBefore = before.Level;
        meter.Show(before);
        meter.ShowGain(gain);
        shelf.ShowNext(before.Level);
    }

    async Task UpdateUIProgression(Standing before, int gain)
    {
        // A gain that crosses levels is counted stretch by stretch, each with its own pause and
        // sound.
        foreach (var stretch in before.Climb(gain))
        {
            await Wait.Milliseconds(PauseMilliseconds, UntilDisabled);
            await CountUp(stretch.From, stretch.To);
            if (stretch.LevelsUp) LevelUp(stretch.Outcome);
        }
        // This is the same sum that Apply saved, so the meter ends on the stored standing.
        meter.Show(before.Plus(gain));
    }

    async Task CountUp(Standing start, int end)
    {
        PlaySound(CountSound);
        // Only the experience changes while counting. The level in the text waits for LevelUp.
        await Tween.Count(start.Experience, end, GetIncrement(start.Experience, end), StepMilliseconds,
            shown => meter.ShowExperience(start with { Experience = shown }), UntilDisabled);
        StopSound();
        Report(start, end);
    }

    void LevelUp(Standing reached)
    {
        meter.UpdateLevelText(reached);
        meter.Celebrate();
        // The shelf gets the level before the whole award, not before this stretch: two level-ups
        // from 3 pass 3 and 4, then 3 and 5.
        shelf.Celebrate(levelBefore, reached.Level);
        PlaySound(LevelUpSound);
    }

    void PlaySound(string name)
    {
        // The option is copied once per award in ShowProgressAsync, so changing it during a count
        // has no effect on that count.
        if (EnableSoundEffects) AudioManager.Instance.soundGroup.Play(name);
    }

    static void StopSound() => AudioManager.Instance.soundGroup.StopSounds(CountSound);
}

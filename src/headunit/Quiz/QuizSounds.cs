/// <summary>The sounds of a round.</summary>
static class QuizSounds
{
    public const string Lock = "answer_lock", Right = "answer_right", Wrong = "answer_wrong";
    public const string CountdownTick = "countdown_tick", CountdownGo = "countdown_go";
    public const string WaitStart = "wait_start", WaitTick = "wait_tick";

    public static void Play(string name) => AudioManager.Instance.soundGroup.Play(name);

    /// <summary>For a sound that <see cref="UIOptions.EnableSoundEffects"/> can switch off.</summary>
    public static void PlayEffect(string name)
    {
        if (UIOptions.Instance.EnableSoundEffects) Play(name);
    }
}

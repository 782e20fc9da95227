/// <summary>A choice of character, and whether the level still locks it.</summary>
public readonly record struct CharacterState(int CharacterID, bool IsLocked)
{
    /// <summary>Every playable character, as it is at the saved level.</summary>
    public static List<CharacterState> Choices()
    {
        var unlocked = ProgressionTable.GetAccumulatedCharacterCountByLevel(DataManager.CurrentSettings.Level);
        Log.Info($"unlocked characterCount: {unlocked}");
        var hasLocks = !UIOptions.Instance.DisableLevelLock;
        return [.. Cast.Playable.Select(avatar => new CharacterState(avatar.ID, hasLocks && unlocked < avatar.ID))];
    }
}

/// <summary>What the head unit's pages ask about the characters.</summary>
public static class Cast
{
    /// <summary>The characters that a person can pick, which leaves out the robot.</summary>
    public static List<CharacterState> Choices()
    {
        var unlocked = ProgressionTable.GetAccumulatedCharacterCountByLevel(DataManager.CurrentSettings.Level);
        Log.Info($"unlocked characterCount: {unlocked}");
        return
        [
            .. CharacterPool.Instance.CharacterDict.Values
                .Where(avatar => avatar is { IsDuplicate: false, ID: not Constants.ID_CPU })
                .Select(avatar => new CharacterState(avatar.ID, !UIOptions.Instance.DisableLevelLock && unlocked < avatar.ID)),
        ];
    }

    public static string NameOf(int characterID) => StringTable.Get(CharacterTable.GetBy(characterID)?.Name);

    public static Sprite? PortraitOf(int characterID) =>
        CharacterTable.GetBy(characterID) is { } row
            ? Resources.Load<Sprite>(string.Format(Constants.CharacterPath, row.Icon))
            : null;

    /// <summary>The robot in the colour of a seat, counted from 1.</summary>
    public static Sprite? RobotOf(int playerID) => Resources.Load<Sprite>(string.Format(Constants.CPUSpritePath, playerID));

    public static Sprite? Unknown => Resources.Load<Sprite>(Constants.CharacterUnknownPath);
}

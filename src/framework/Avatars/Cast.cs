/// <summary>The characters' names and pictures, as both roles show them.</summary>
public static class Cast
{
    /// <summary>The characters that a person can pick, which leaves out the robot.</summary>
    public static IEnumerable<Character> Playable =>
        CharacterPool.Instance.CharacterDict.Values.Where(avatar => avatar is { IsDuplicate: false, ID: not Constants.ID_CPU });

    public static Sprite? Unknown => Resources.Load<Sprite>(Constants.CharacterUnknownPath);

    public static string NameOf(int characterID) => StringTable.Get(CharacterTable.GetBy(characterID)?.Name);

    public static Sprite? PortraitOf(int characterID) => Portrait(CharacterTable.GetBy(characterID)?.Icon);

    public static Sprite? Portrait(string? icon) => icon is null ? null : Load(Constants.CharacterPath, icon);

    /// <summary>What a character stands in front of; a plain one for a character that the table lacks.</summary>
    public static Sprite? BackdropOf(int characterID) => Load(
        Constants.CharacterBGPath,
        CharacterTable.GetBy(characterID)?.Background.Replace('\\', '/') ?? Constants.IDs_Character_DefaultBG);

    /// <summary>The robot in a player's colour.</summary>
    public static Sprite? RobotOf(int playerID) => Load(Constants.CPUSpritePath, playerID);

    /// <summary>The frame that marks a portrait as a player's pick.</summary>
    public static Sprite? BorderOf(int playerID) => Load("Images/Icons/Generic/character_lock_0{0}", playerID);

    static Sprite? Load(string pathFormat, object name) => Resources.Load<Sprite>(string.Format(pathFormat, name));
}

/// <summary>A choice of character, and whether the level still locks it.</summary>
public readonly record struct CharacterState(int CharacterID, bool IsLocked);

namespace Corvex;

/// <summary>An index into the font lists of <see cref="GameDictionary"/>.</summary>
public enum Language
{
    English,
    Chinese,
}

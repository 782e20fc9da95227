namespace Tunora.Engine;

/// <summary>What markup asks of a character. Without a colour or a size, the text's own applies.</summary>
readonly record struct TextStyle(SKColor? Color, float? Size, bool Bold, bool Italic, TextLink? Link = null);

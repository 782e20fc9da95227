namespace Tunora.Engine;

/// <summary>A stretch of rich text between <c>&lt;link="address"&gt;</c> and <c>&lt;/link&gt;</c>.</summary>
/// <param name="Index">How many links come before it in the text.</param>
public sealed record TextLink(int Index, string Address);

namespace Tunora.Engine;

/// <summary>The regions that write the same Han character in different ways.</summary>
public enum HanStyle
{
    Japanese,
    Korean,
    SimplifiedChinese,
    TraditionalChinese,
}

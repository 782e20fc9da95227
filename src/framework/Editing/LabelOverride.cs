/// <summary>What an editor shows in place of a member's name.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class LabelOverride(string label) : Attribute
{
    public string label { get; } = label;
}

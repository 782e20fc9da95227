/// <summary>Names the properties that an editor leaves out.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HidePropertiesAttribute(params string[] propertyNames) : Attribute
{
    public string[] PropertyNames { get; } = propertyNames;
}

/// <summary>Marks a property as meant for the developer's eyes.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;

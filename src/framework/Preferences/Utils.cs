using System.Collections;
using System.Reflection;

public static partial class Utils
{
    const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// A deep copy, field by field; null for a class without a public parameterless constructor. Arrays stay as that
    /// constructor leaves them, and lists are appended to.
    /// </summary>
    public static T? Clone<T>(T? obj)
    {
        if (obj is null or string or ValueType) return obj;
        if (obj.GetType().GetConstructor([])?.Invoke(null) is not { } copy) return default;
        // A list keeps its elements in an array, which a copy of its fields would lose.
        if (obj is IList elements && obj.GetType().IsGenericType) Append(elements, (IList)copy);
        else foreach (var field in obj.GetType().GetFields(InstanceFields)) CopyField(field, obj, copy);
        return (T)copy;
    }

    static void CopyField(FieldInfo field, object source, object copy)
    {
        var (type, value) = (field.FieldType, field.GetValue(source));
        if (type.IsValueType || !type.IsAssignableTo(typeof(IList))) field.SetValue(copy, Clone(value));
        else if (type.GenericTypeArguments is [var element, ..])
        {
            var list = (IList)(field.GetValue(copy) ?? Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!);
            field.SetValue(copy, list);
            if (value is IList elements) Append(elements, list);
        }
    }

    static void Append(IList elements, IList copies)
    {
        foreach (var element in elements) copies.Add(Clone(element));
    }
}

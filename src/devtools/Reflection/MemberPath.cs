using System.Reflection;

/// <summary>A path such as <c>Type.member[2].member</c>, followed as far as it names fields and properties.</summary>
sealed class MemberPath
{
    const string InstanceName = "Instance";
    const BindingFlags Unwrapped = BindingFlags.DoNotWrapExceptions;

    readonly bool createsInstance;

    /// <summary>The members passed so far, each with the object that it was read from.</summary>
    readonly List<(Slot Slot, object? Owner)> trail = [];

    MemberPath(string text, Type type, bool createsInstance)
    {
        (Text, Type, this.createsInstance) = (text, type, createsInstance);
        if (type.GetMember(InstanceName, MemberTypes.Property, CommandLine.bindingFlags & ~BindingFlags.Instance)
            is [PropertyInfo instance, ..])
            Value = SlotOf(instance, null, []).Read();
    }

    public string Text { get; }

    /// <summary>Of <see cref="Value"/>, or as it is declared when there is none.</summary>
    public Type Type { get; private set; }

    /// <summary>What was reached: a member's value, a singleton's instance, or null for a type's static side.</summary>
    public object? Value { get; private set; }

    /// <summary>The object whose member was read last.</summary>
    public object? Owner => trail is [.., var last] ? last.Owner : null;

    /// <summary>False when it stopped at a piece that is a method, or no member at all.</summary>
    public bool IsComplete { get; private set; }

    public bool IsBareType => trail is [];

    /// <summary>The type that a text is converted to before it is written.</summary>
    public Type MemberType => trail[^1].Slot.Declared is var declared && declared != typeof(object) ? declared : Type;

    /// <summary>Null when no beginning of the text names a type.</summary>
    /// <param name="createsInstance">Whether a singleton that does not exist yet may be brought to life.</param>
    public static MemberPath? Resolve(string text, bool createsInstance)
    {
        var pieces = text.Split('.');
        for (var length = pieces.Length; length > 0; length--)
        {
            if (CommandLine._GetType(string.Join('.', pieces[..length])) is not { } type) continue;
            var path = new MemberPath(text, type, createsInstance);
            path.IsComplete = pieces[length..].All(path.Step);
            return path;
        }
        return null;
    }

    public void Write(object? value)
    {
        foreach (var (slot, owner) in Enumerable.Reverse(trail))
        {
            slot.Write(value);

            // A structure was read as a copy, and has to go back where it came from.
            if (owner is not ValueType) break;
            value = owner;
        }
        Value = trail[^1].Slot.Read();
    }

    bool Step(string piece)
    {
        if (piece.Split(['[', ',', ']'], StringSplitOptions.RemoveEmptyEntries) is not [var name, .. var indices]) return false;
        if (Type.GetMember(name, CommandLine.bindingFlags) is not [var member and (FieldInfo or PropertyInfo), ..]) return false;

        var slot = SlotOf(member, Value, indices);
        trail.Add((slot, Value));
        Value = slot.Read();
        Type = Value is null || Nullable.GetUnderlyingType(slot.Declared) is not null ? slot.Declared : Value.GetType();
        return true;
    }

    Slot SlotOf(MemberInfo member, object? owner, string[] indices) => member switch
    {
        // While completing, a member of nothing still has a type whose members can be offered.
        FieldInfo { IsStatic: false } field when owner is null && !createsInstance => Unread(field.FieldType),
        PropertyInfo { GetMethod.IsStatic: false } property when owner is null && !createsInstance =>
            Unread(property.PropertyType),
        PropertyInfo { Name: InstanceName, PropertyType: var type }
            when !createsInstance && type.IsSubclassOf(typeof(Component)) =>
            Unread(type) with { Read = () => Existing(type) },
        PropertyInfo indexer when indexer.GetIndexParameters() is not [] => OfProperty(indexer, owner, indices),
        FieldInfo field => ElementOf(OfField(field, owner), indices),
        _ => ElementOf(OfProperty((PropertyInfo)member, owner, []), indices),
    };

    static Slot Unread(Type declared) => new(declared, () => null, _ => { });

    static Component? Existing(Type type) =>
        Scenes.Objects.SelectMany(found => found.Components).FirstOrDefault(type.IsInstanceOfType);

    /// <summary>The whole, when there are no indices or it has no indexer.</summary>
    static Slot ElementOf(Slot whole, string[] indices) =>
        indices is not [] && whole.Read() is { } collection && IndexerOf(collection.GetType()) is { } indexer
            ? OfProperty(indexer, collection, indices)
            : whole;

    static Slot OfField(FieldInfo field, object? owner) =>
        new(field.FieldType, () => field.GetValue(owner), value => field.SetValue(owner, value));

    static Slot OfProperty(PropertyInfo property, object? owner, string[] indexTexts)
    {
        object?[] indices = property.GetIndexParameters() is [var first, ..]
            ? [.. indexTexts.Select(text => TextConversion.FromText(text, first.ParameterType))]
            : [];
        return new(
            property.PropertyType,
            () => property.GetValue(owner, Unwrapped, null, indices, null),
            value => property.SetValue(owner, value, Unwrapped, null, indices, null));
    }

    static PropertyInfo? IndexerOf(Type type) =>
        type.GetProperties().FirstOrDefault(property => property.Name == "Item" && property.GetIndexParameters() is not []);

    /// <summary>A place that holds a value: a field, a property or an element.</summary>
    sealed record Slot(Type Declared, Func<object?> Read, Action<object?> Write);
}

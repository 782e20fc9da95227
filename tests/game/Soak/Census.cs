/*
 * Estimates the memory that one device's game holds by walking its objects through reflection. Of
 * runs inside the device, weighs the history first and then all that the statics lead to, and
 * counts the live scene objects. Two censuses taken at different times are compared with
 * GrowthSince, which names the types that grew most.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tunora.Game.Tests.Soak;

/// <summary>
/// Everything that one device's game keeps alive. The collector's own total would not do: it counts the other devices,
/// the service and the tests as well, and names no culprit.
/// </summary>
/// <param name="Live">The objects and components in the scenes.</param>
/// <param name="BytesByType">The managed memory that can be reached from the game's statics, without the history.</param>
/// <param name="HistoryBytes">The records of all finished games and their saved text, which are meant to grow.</param>
sealed record Census(int Live, Dictionary<string, long> BytesByType, long HistoryBytes)
{
    /// <summary>
    /// GetFields does not return the private fields of base types, so each type in a lineage is
    /// asked for its own, and DeclaredOnly keeps inherited ones from counting twice.
    /// </summary>
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const int HeaderBytes = 16;

    public long Bytes => BytesByType.Values.Sum();

    public static Census Of(Device device) => device.Call(() =>
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        // This has to come before the statics are weighed: what it reaches goes into the shared
        // set, and the second walk then skips it.
        var history = Weigh([DataManager.QuizHistory, Corvex.PlayerPrefs.GetString(Constants.Key_QuizHistory)], seen);
        return new Census(Scenes.Objects.Sum(live => 1 + live.Components.Count()), Weigh(Statics(), seen), history.Values.Sum());
    });

    public string GrowthSince(Census before) => string.Join('\n', BytesByType
        .Select(type => (type.Key, Growth: type.Value - before.BytesByType.GetValueOrDefault(type.Key)))
        .OrderByDescending(type => type.Growth).Take(5).Select(type => $"{type.Growth,12:N0} more bytes of {type.Key}")
        .Prepend($"{before.Live} live objects became {Live}, and {before.Bytes:N0} bytes became {Bytes:N0}; "
            + $"the history's {before.HistoryBytes:N0} became {HistoryBytes:N0}."));

    static IEnumerable<object?> Statics() =>
        from assembly in AssemblyLoadContext.GetLoadContext(typeof(Census).Assembly)!.Assemblies.ToArray()
        where assembly != typeof(Census).Assembly
        from type in assembly.GetTypes().SelectMany(Lineage).Distinct()
        where !type.ContainsGenericParameters && BelongsToDevice(type)
        from found in type.GetFields(Own | BindingFlags.Static)
        where !found.FieldType.IsValueType
        select found.GetValue(null);

    /// <summary>
    /// A shared library's generic type counts as the device's if it is built over one of the game's
    /// types, such as a list of them.
    /// </summary>
    static bool BelongsToDevice(Type type) =>
        AssemblyLoadContext.GetLoadContext(type.Assembly) != AssemblyLoadContext.Default
        || type.GenericTypeArguments.Any(BelongsToDevice);

    static Dictionary<string, long> Weigh(IEnumerable<object?> roots, HashSet<object> seen)
    {
        Dictionary<Type, (long Bytes, FieldInfo[] References)> shapes = [];
        Dictionary<Type, long> bytes = [];
        // A stack of its own, and not recursion, lets the walk follow long chains without
        // overflowing the thread's stack.
        var open = new Stack<object?>(roots);
        while (open.TryPop(out var item))
        {
            if (item is null || IsForeign(item) || !seen.Add(item)) continue;
            var type = item.GetType();
            if (!shapes.TryGetValue(type, out var shape)) shapes[type] = shape = ShapeOf(type);
            // A struct comes out boxed. Its references are followed, but its bytes are already in
            // its holder's size.
            foreach (var reference in shape.References) open.Push(reference.GetValue(item));
            if (item is Array items && HoldsReferences(type.GetElementType()!))
                foreach (var element in items) open.Push(element);
            // A struct is part of whatever holds it.
            if (!type.IsValueType) bytes[type] = bytes.GetValueOrDefault(type) + shape.Bytes + BytesOfElements(item);
        }
        // Different types can print the same name, which would be a duplicate key, so their bytes
        // are added up. Names can also be compared between censuses.
        return bytes.GroupBy(type => $"{type.Key}").ToDictionary(name => name.Key, name => name.Sum(type => type.Value));
    }

    /// <summary>
    /// The walk stops at these, since the runtime's and the simulator's objects lead out of the
    /// game to things it does not own.
    /// </summary>
    static bool IsForeign(object item) => item is MemberInfo or Assembly or AssemblyLoadContext or Module or Thread or Pointer
        or ExecutionContext or TaskScheduler or System.Text.Json.JsonSerializerOptions
        || item.GetType().Assembly == typeof(Car).Assembly || item.GetType().Assembly == typeof(Census).Assembly
        || item.GetType().Name is "LoaderAllocator";

    static (long, FieldInfo[]) ShapeOf(Type type)
    {
        var fields = Lineage(type).SelectMany(ancestor => ancestor.GetFields(Own | BindingFlags.Instance)).ToArray();
        return (HeaderBytes + fields.Sum(field => SizeOf(field.FieldType)),
            [.. fields.Where(field => HoldsReferences(field.FieldType))]);
    }

    /// <summary>
    /// An array of 100 ints adds 400 bytes. An array of strings adds only its references, and each
    /// string is weighed when the walk gets to it.
    /// </summary>
    static long BytesOfElements(object item) => item switch
    {
        string text => text.Length * sizeof(char),
        Array items => items.LongLength * SizeOf(item.GetType().GetElementType()!),
        _ => 0,
    };

    /// <summary>
    /// Primitives have to be ruled out first, because an int's only field is itself an int and the
    /// recursion would not end.
    /// </summary>
    static bool HoldsReferences(Type type) => type is { IsPrimitive: false, IsPointer: false, IsFunctionPointer: false }
        && (!type.IsValueType || type.GetFields(Own | BindingFlags.Instance).Any(field => HoldsReferences(field.FieldType)));

    static int SizeOf(Type type) => RuntimeHelpers.SizeOf(type.TypeHandle);

    static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? Lineage(parent).Prepend(type) : [type];
}

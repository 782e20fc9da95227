/*
 * Copies objects and delegates between load contexts by reflection over their fields. Carry is the
 * way in: it passes shared types through and hands the rest to CarryCode, CarryItems or
 * CarryFields, which call it again for whatever they contain. The Twins of a crossing remember
 * which copy belongs to which object, and ReturnChanges uses them afterwards to write the copies'
 * state into the originals.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tunora.Simulator;

/// <summary>
/// Carries code and values into another load context. A value of a shared type goes as it is; any other is rebuilt,
/// field by field, from the destination's twin of its type.
/// </summary>
sealed class Ferry(AssemblyLoadContext destination)
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly Dictionary<Type, Type> twinTypes = [];

    /// <summary>The objects of one crossing, each with its copy.</summary>
    public sealed class Twins() : Dictionary<object, object>(ReferenceEqualityComparer.Instance);

    public object? Carry(object? value, Twins twins)
    {
        if (value is null) return null;
        // Must come before any copying: it ends cycles, and gives two references to one object the
        // same copy.
        if (twins.TryGetValue(value, out var known)) return known;
        // The class of a Type object is itself shared, so without this line it would pass
        // unchanged and still name the source's type.
        if (value is Type named) return TwinOf(named);
        if (value is Delegate code) return CarryCode(code, twins);

        var type = TwinOf(value.GetType());
        // A List<int> goes by reference, while a list of a private type is rebuilt, since its type
        // argument has a twin.
        if (type == value.GetType()) return value;
        if (type.IsEnum) return Enum.ToObject(type, value);
        return value is Array items ? CarryItems(items, type, twins) : CarryFields(value, type, twins);
    }

    /// <summary>Brings back what carried code changed in the variables and objects that it captured.</summary>
    public void ReturnChanges(Twins carried)
    {
        var originals = new Twins();
        // Every pair must be in the reversed map before the first copy, or a reference to a later
        // object would produce a new one instead of leading to its original.
        foreach (var (original, copy) in carried) originals[copy] = original;
        foreach (var (original, copy) in carried)
        {
            // Delegates are skipped because captured variables live in the delegate's target,
            // which has an entry of its own if it was rebuilt.
            if (copy is Array items) CopyItems(items, (Array)original, originals);
            else if (copy is not Delegate) CopyFields(copy, original, originals);
        }
    }

    Delegate CarryCode(Delegate code, Twins twins)
    {
        // CreateDelegate binds one method to one target, so a combined delegate is carried piece
        // by piece.
        if (!code.HasSingleTarget) return Delegate.Combine([.. code.GetInvocationList().Select(one => CarryCode(one, twins))])!;
        if (code.Method.DeclaringType is not { } owner || TwinOf(owner) == owner) return code;

        // The token yields the method as defined, so for a generic owner it must be looked up
        // again on the constructed twin. The method's own type arguments are filled in next.
        var method = (MethodInfo)TwinOf(owner).GetMemberWithSameMetadataDefinitionAs(TwinDefinition(code.Method));
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. code.Method.GetGenericArguments().Select(TwinOf)]);
        var type = TwinOf(code.GetType());
        var copy = method.IsStatic ? method.CreateDelegate(type) : method.CreateDelegate(type, Carry(code.Target, twins));
        twins[code] = copy;
        return copy;
    }

    Array CarryItems(Array items, Type type, Twins twins)
    {
        var copy = Array.CreateInstanceFromArrayType(type, items.Length);
        // Entered in the map before its items are carried, so that an array reachable from its own
        // items is found there.
        twins[items] = copy;
        CopyItems(items, copy, twins);
        return copy;
    }

    void CopyItems(Array source, Array target, Twins twins)
    {
        for (var i = 0; i < source.Length; i++) target.SetValue(Carry(source.GetValue(i), twins), i);
    }

    object CarryFields(object value, Type type, Twins twins)
    {
        // Looks at the ancestors too, so a class derived from Component is refused as well.
        if (Lineage(type).Any(ancestor => ancestor is { Name: "Component" or "SceneObject", Namespace: DeviceContext.Engine }))
            throw new InvalidOperationException($"A {type.Name} cannot leave its device. Return what you want to know about it.");

        // No constructor runs, so its side effects are not repeated. All state comes from the
        // copied fields.
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        twins[value] = copy;
        CopyFields(value, copy, twins);
        return copy;
    }

    void CopyFields(object source, object target, Twins twins)
    {
        // Reflection on a derived type omits the private fields of its bases, so each class is
        // paired with its twin and copied separately.
        foreach (var (from, to) in Lineage(source.GetType()).Zip(Lineage(target.GetType())))
        {
            foreach (var field in from.GetFields(OwnFields))
                to.GetField(field.Name, OwnFields)!.SetValue(target, Carry(field.GetValue(source), twins));
        }
    }

    Type TwinOf(Type type)
    {
        if (!twinTypes.TryGetValue(type, out var twin)) twinTypes[type] = twin = FindTwin(type);
        return twin;
    }

    /// <summary>
    /// Arrays and constructed generics are taken apart, because only a definition has a token to
    /// look up. A Dictionary&lt;string, P&gt; with a private P keeps its shared definition and
    /// string, and gets the twin of P.
    /// </summary>
    Type FindTwin(Type type) => type switch
    {
        { IsSZArray: true } => TwinOf(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]),
        _ => DeviceContext.IsPrivate(type.Assembly.GetName()) ? (Type)TwinDefinition(type) : type,
    };

    // Every copy of an assembly comes from the same file, so a token means the same in all of them.
    MemberInfo TwinDefinition(MemberInfo member) =>
        destination.LoadFromAssemblyName(member.Module.Assembly.GetName()).ManifestModule.ResolveMember(member.MetadataToken)!;

    static IEnumerable<Type> Lineage(Type? type)
    {
        for (; type is not null; type = type.BaseType) yield return type;
    }
}

using System.Reflection;
using System.Runtime.Loader;

/// <summary>The types of this copy of the program. One process may hold several, each in a load context of its own.</summary>
static class GameTypes
{
    const string Prefix = "Tunora.";

    static readonly string[] Floors =
        ["DevTools", "HeadUnit", "Phone", "Content", "Bluetooth", "Framework", "Engine", "Platform"];
    static readonly Lazy<Assembly[]> Own = new(LoadFloors);
    static readonly Assembly[] Library = [typeof(object).Assembly, typeof(Uri).Assembly];

    public static IEnumerable<Type> All => Own.Value.SelectMany(assembly => assembly.GetTypes());

    /// <summary>Looks in the program first and then in the standard library.</summary>
    public static Type? Find(string fullName)
    {
        try
        {
            return Own.Value.Concat(Library).Select(assembly => assembly.GetType(fullName)).OfType<Type>().FirstOrDefault()
                ?? Type.GetType(fullName);
        }
        catch (Exception failure) when (failure is ArgumentException or IOException or TypeLoadException)
        {
            // A member path with indices in it is no well-formed type name.
            return null;
        }
    }

    // A floor is loaded on first use, so the other role's would be missing from the context's own list.
    static Assembly[] LoadFloors()
    {
        var context = AssemblyLoadContext.GetLoadContext(typeof(GameTypes).Assembly) ?? AssemblyLoadContext.Default;
        Assembly[] floors = [.. Floors.Select(floor => context.LoadFromAssemblyName(new(Prefix + floor)))];
        return [.. floors.Union(context.Assemblies
            .Where(above => above.FullName?.StartsWith(Prefix, StringComparison.Ordinal) == true))];
    }
}

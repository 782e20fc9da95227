using System.Reflection;
using System.Runtime.Loader;

namespace Tunora.Simulator;

/// <summary>
/// A private copy of floors 1 to 7 and of the tests, and so of their statics. The platform, the simulator and all
/// libraries are shared with the rest of the process.
/// </summary>
sealed class DeviceContext() : AssemblyLoadContext("device", isCollectible: true)
{
    public const string Engine = "Tunora.Engine";

    static readonly string[] SharedProjects = ["Tunora.Platform", "Tunora.Service", "Tunora.Simulator"];

    public static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Tunora.", StringComparison.Ordinal) && !SharedProjects.Contains(name);

    public Type TypeNamed(string assembly, string name) =>
        LoadFromAssemblyName(new AssemblyName(assembly)).GetType(name, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}

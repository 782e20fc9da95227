using System.Reflection;
using System.Reflection.Metadata;
using System.Runtime.Loader;
using System.Text.Json;

namespace Tunora.Simulator;

/// <summary>
/// A private copy of floors 1 to 7 and of the tests, and so of their statics. The platform, the simulator and all
/// libraries are shared with the rest of the process.
/// </summary>
/// <remarks>
/// Code that can be unloaded is fully optimised before it first runs, which makes a short test nearly three times as
/// dear. So contexts stay loaded for as long as the machine has memory to spare.
/// </remarks>
sealed class DeviceContext(bool mustUnload) : AssemblyLoadContext("device", isCollectible: mustUnload || IsMemoryShort)
{
    public const string Engine = "Tunora.Engine";

    const int UnloadsPerSweep = 16;

    static readonly string[] SharedProjects = ["Tunora.Platform", "Tunora.Service", "Tunora.Simulator"];
    static int unloads;

    static bool IsMemoryShort => GC.GetGCMemoryInfo() is var memory && memory.MemoryLoadBytes > memory.TotalAvailableMemoryBytes / 2;

    public static bool IsPrivate(AssemblyName assembly) =>
        assembly.Name is { } name && name.StartsWith("Tunora.", StringComparison.Ordinal) && !SharedProjects.Contains(name);

    /// <summary>
    /// Frees what unloaded contexts hold. Most of that is native memory, which by itself prompts no collection.
    /// </summary>
    public static void Sweep()
    {
        // The serialiser remembers every type that it has met. Its hook for hot reloading makes it forget them.
        foreach (var hook in typeof(JsonSerializer).Assembly.GetCustomAttributes<MetadataUpdateHandlerAttribute>())
            hook.HandlerType.GetMethod("ClearCache", BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)?.Invoke(null, [null]);
        GC.Collect();
    }

    public void Release()
    {
        if (!IsCollectible) return;
        Unload();
        if (Interlocked.Increment(ref unloads) % UnloadsPerSweep == 0) Sweep();
    }

    public Type TypeNamed(string assembly, string name) =>
        LoadFromAssemblyName(new AssemblyName(assembly)).GetType(name, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        IsPrivate(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;
}

using System.Diagnostics;
using Corvex.Extensions;

/// <summary>An overlay with the process's memory totals and a sample of everything that is loaded.</summary>
public sealed partial class MemoryProfiler : CDaemon<MemoryProfiler>, IOverlay
{
    const float B2MB = 1f / (1 << 20);
    const string TextureKey = "Texture", MeshKey = "Mesh", MaterialKey = "Material";
    const string AnimationKey = "AnimationClip", AudioKey = "AudioClip";

    /// <summary>The sample, by kind.</summary>
    public static readonly Dictionary<string, ObjectDataList> list = [];

    /// <summary>The flags that an object may carry and still be counted and listed.</summary>
    public static ObjectFlags flags = ObjectFlags.HiddenInHierarchy | ObjectFlags.HiddenInInspector | ObjectFlags.NotEditable;

    static bool sampling;

    float elapsed;

    /// <summary>In megabytes. The engine's share is all that lies outside the managed heap: pixels, fonts, code.</summary>
    float usedEngine, reservedEngine, usedScriptHeap, reservedScriptHeap;

    long objectCount, sceneObjectCount;

    public static void Switch()
    {
        var turnsOn = !Running.Enabled;
        Running.Enabled = turnsOn;
        if (turnsOn) Sample();
        Log.Info($"MemoryProfiler {(turnsOn ? "on" : "off")}");
    }

    public static void Sample()
    {
        if (sampling) return;
        sampling = true;
        var opened = list.Where(kind => kind.Value.detail).Select(kind => kind.Key).ToHashSet();
        var unloading = Running.Reset();
        Running.Enabled = true;
        CDaemon.UntilCall(() => !unloading.IsRunning, () =>
        {
            sampling = false;
            if (Running.Enabled) Running.FileLoadedObjects(opened);
        });
    }

    /// <summary>Empties the scenes and samples what is still loaded after that.</summary>
    public static void Leak()
    {
        // Or the viewer's own picture would be reported.
        CloseViewer();
        OpenPages.Close();
        Scenes.DestroyEverything(except: Running.Object);
        Scenes.Add(new SceneObject("Main Camera").With(new Camera()));
        CDaemon.CallAfterOneFrame(Sample);
    }

    public static bool IsInScene(SceneObject? target) => target.IsInScene();

    /// <summary>Forgets the sample, and starts unloading the assets that nothing uses.</summary>
    public RoutineHandle Reset()
    {
        foreach (var kind in list.Values) kind.Clear();
        list.Clear();
        foreach (var key in (string[])[TextureKey, MeshKey, MaterialKey, AnimationKey, AudioKey]) list[key] = new();
        Resources.UnloadUnused();

        // In the next frame the overlay has let go of the pictures that it drew.
        return CDaemon.CallAfterOneFrame(GC.Collect);
    }

    protected override void OnCreate()
    {
        Enabled = false;
        CloseViewer();
    }

    protected override void OnDisable()
    {
        CloseViewer();
        if (!destroyed) Reset();
    }

    protected override void Update()
    {
        elapsed += Time.RealDelta;
        if (elapsed >= 1) ReadTotals();
    }

    static IEnumerable<object> LoadedObjects()
    {
        var components = Scenes.Objects.SelectMany(found => found.Components).ToList();

        // Covers, excerpts and materials have no resource path; they are found through what shows and plays them.
        var inUse = components.Select(component => component switch
        {
            Image image => (object?)image.Sprite,
            MaterialGraphic graphic => graphic.Material,
            AudioSource source => source.Clip,
            _ => null,
        });
        var excerpts = TunoraManager.GetCurrentInstance()?.SelectedSongClips.Values.AsEnumerable() ?? [];
        return [.. Resources.Loaded.Union(inUse).Union(excerpts).OfType<object>(), .. Scenes.Objects, .. components];
    }

    static string KindOf(object item) => item switch
    {
        RasterisedSprite => TextureKey,
        SkeletonModel => MeshKey,
        Rig => AnimationKey,
        Component => nameof(Component),
        _ => item.GetType().Name,
    };

    void FileLoadedObjects(HashSet<string> opened)
    {
        foreach (var item in LoadedObjects())
        {
            if (!list.TryGetValue(KindOf(item), out var kind)) list[KindOf(item)] = kind = new();
            kind.Add(item);
        }
        foreach (var (key, kind) in list) kind.detail = opened.Contains(key);
        objectCount = list.Values.Sum(kind => kind.TotalCount);
        sceneObjectCount =
            list.GetValueOrDefault(nameof(SceneObject))?.List.Count(entry => IsInScene(entry.Obj as SceneObject)) ?? 0;
        ReadTotals();
    }

    void ReadTotals()
    {
        using var process = Process.GetCurrentProcess();
        elapsed = 0;
        usedScriptHeap = GC.GetTotalMemory(forceFullCollection: false) * B2MB;
        reservedScriptHeap = Math.Max(usedScriptHeap, GC.GetGCMemoryInfo().TotalCommittedBytes * B2MB);
        usedEngine = Math.Max(0, process.WorkingSet64 * B2MB - usedScriptHeap);
        reservedEngine = Math.Max(usedEngine, process.PrivateMemorySize64 * B2MB - reservedScriptHeap);
    }
}

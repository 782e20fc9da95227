using System.Reflection;
using System.Text.Json;

public static class TableHelper
{
    const string instanceName = "Instance";

    static readonly Type[] tables = [typeof(CharacterTable), typeof(ProgressionTable), typeof(SectionTable), typeof(StringTable)];

    public static bool AllTablesLoaded { get; internal set; }

    /// <summary>Loads them all within the call. A table that is missing or damaged throws.</summary>
    public static void LoadAllTables()
    {
        Log.Info("[TableHelper] LoadAllTables...");
        if (AllTablesLoaded) return;
        foreach (var table in tables) Load(table);
        OnAllTablesLoaded();
        Log.Info("TableHelper::LoadAllTables");
    }

    static void Load(Type type)
    {
        Log.Info($"type : {type.Name}");
        Log.Info("assetPathName : AssetPath");
        Log.Info("entryName :Entry");
        var table = Activator.CreateInstance(type) as Table;
        Log.Info($"MethodInfo : Init {(table is null ? "no" : "yes")}");
        table?.Init(type);
    }

    static void OnAllTablesLoaded()
    {
        string[] missing = [.. tables.Where(table => InstanceOf(table) is null).Select(table => table.Name)];
        if (missing is not []) throw new IncompleteException($"Failed to load tables: {JsonSerializer.Serialize(missing)}");
        AllTablesLoaded = true;
    }

    static object? InstanceOf(Type table) =>
        table.GetProperty(instanceName, BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy)
            ?.GetValue(null);

    public sealed class IncompleteException(string message) : Exception(message);
}

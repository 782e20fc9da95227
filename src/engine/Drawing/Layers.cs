namespace Tunora.Engine;

public static class Layers
{
    static readonly string[] Names = ["Default", "UI", "blurplane"];

    /// <summary>The layer's number, or -1 for a name that is not a layer.</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name);

    public static string NameOf(int layer) => Names.ElementAtOrDefault(layer) ?? "";
}

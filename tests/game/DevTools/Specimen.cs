/*
 * Offers fields, properties and overloaded methods of many types with known starting values, which
 * tests read, set, watch or call by name through the console and the inspector.
 */
namespace Tunora.Game.Tests;

/// <summary>Something of every kind for the console and the inspector to reach.</summary>
public sealed class Specimen : Component
{
    public static int Count = 3;
    public static int? Maybe = 1;
    public static List<Vector2> Points = [new(1, 2)];
    public static Dictionary<string, bool> Flags = new() { ["on"] = true };
    public static Specimen? Chosen;

    public string Name = "first";
    public bool Flag;
    public int Ticks;

    static readonly string Secret = "hush";

    public static List<Color> Colors { get; } = [Color.White];
    public static Role Side { get; set; }
    public static int Broken => throw new InvalidOperationException("out of order");
    /// <summary>
    /// Throws while Chosen is null, which is how a test makes a watch fail.
    /// </summary>
    public static int NameLength => Chosen!.Name.Length;

    public static Specimen Make(string name) => new() { Name = name + Secret[..0] };
    public static string Pick(int number) => "number";
    public static string Pick(string text, int more = 7) => "text";
    public static float Sum(float[] parts) => parts.Sum();
    public static string NameOf(Specimen? other) => other?.Name ?? "nobody";

    /// <summary>
    /// Gives the inspector a value that changes by itself while someone is editing it.
    /// </summary>
    protected override void Update() => Ticks++;
}

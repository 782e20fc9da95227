namespace VLib;

/// <summary>The library's log: the console, and one listener through which a program can route it into its own.</summary>
public static class VUtDebug
{
    public delegate void FnOnConsolePrint(string s, DebugLevel lv);

    /// <summary>Called on the thread that prints.</summary>
    public static FnOnConsolePrint? OnConsolePrint { get; private set; }

    /// <summary>Always null: the library keeps no log file. A program that wants one attaches a listener.</summary>
    public static Stream? m_File => null;

    /// <summary>Opens nothing; see <see cref="m_File"/>.</summary>
    public static void _OpenFile() { }

    /// <summary>Replaces the listener.</summary>
    public static void AttachEvent(FnOnConsolePrint? fn) => OnConsolePrint = fn;

    public static void Print(string s) => Print(s, DebugLevel.Normal);

    public static void Print(string s, string s2) => Print($"{s} {s2}");

    public static void Print(string s, DebugLevel lv)
    {
        Console.WriteLine(s);
        OnConsolePrint?.Invoke(s, lv);
    }
}

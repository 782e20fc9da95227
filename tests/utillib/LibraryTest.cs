using System.Collections.Concurrent;
using System.Globalization;

// The library has one listener for the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace VLib.Tests;

/// <summary>Runs a test in the invariant culture and collects what the library prints.</summary>
public abstract class LibraryTest
{
    readonly ConcurrentQueue<(string Text, DebugLevel Level)> printed = [];

    protected LibraryTest()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        VUtDebug.AttachEvent((text, level) => printed.Enqueue((text, level)));
    }

    protected string[] Messages => Printed(DebugLevel.Normal);

    protected string[] Errors => Printed(DebugLevel.Error);

    /// <summary>A list on one line, in a form that shows its empty members: "[a][][b]".</summary>
    protected static string Show<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"[{item}]"));

    string[] Printed(DebugLevel level) => [.. printed.Where(line => line.Level == level).Select(line => line.Text)];
}

namespace Tunora.Desktop;

/// <summary>Shows problems on the error stream, and ordinary lines only when there is an output for them.</summary>
public sealed class Terminal(TextWriter? output, TextWriter errors)
{
    public static Terminal OfProcess(bool verbose) => new(verbose ? Console.Out : null, Console.Error);

    public void Show(LogKind kind, string line) => (kind == LogKind.Log ? output : errors)?.WriteLine(line);
}

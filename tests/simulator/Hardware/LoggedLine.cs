/*
 * Formats a log entry in fixed-width columns, so that 1.5 seconds fills eight characters.
 */
namespace Tunora.Simulator;

public sealed record LoggedLine(double Seconds, LogKind Kind, string Message)
{
    public override string ToString() => $"{Seconds,8:0.00} {Kind,-9} {Message}";
}

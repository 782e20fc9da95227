/*
 * Holds one request as SimulatedWeb logs it and passes it to a test's reply.
 */
using System.Text;

namespace Tunora.Simulator;

/// <param name="Method">"GET", "POST" or "PROBE".</param>
public sealed record WebCall(double Seconds, string Method, string Address, byte[] Body, string? ContentType)
{
    public string Text => Encoding.UTF8.GetString(Body);
}

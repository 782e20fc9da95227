namespace Tunora.Platform;

/// <param name="Error">Why the transfer failed; null when it succeeded.</param>
public sealed record WebReply(byte[] Body, string? Error = null)
{
    public static WebReply Failure(string error) => new([], error);
}

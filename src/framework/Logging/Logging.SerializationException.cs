public static partial class Logging
{
    /// <summary>
    /// Lets callers of RuntimeConfig.Load tell an unsupported version from malformed XML.
    /// </summary>
    public sealed class SerializationException(string message) : Exception(message);
}

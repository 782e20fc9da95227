public static partial class Logging
{
    /// <param name="Name">The logger that made it.</param>
    /// <param name="Context">The object that the message is about.</param>
    public record struct LogRecord(string Name, int Level, string Format, object?[]? Args = null, SceneObject? Context = null)
    {
        /// <summary>Null until a value is set.</summary>
        public Dictionary<string, object?>? Extra { get; private set; }

        public void SetExtraValue(string name, object? value) => (Extra ??= [])[name] = value;
    }
}

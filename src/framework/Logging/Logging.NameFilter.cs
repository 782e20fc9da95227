public static partial class Logging
{
    /// <summary>Passes the records of the named loggers and of their descendants. The empty name is the root's.</summary>
    public sealed class NameFilter(params IEnumerable<string> names) : IFilter
    {
        readonly string[] filters = [.. names];

        public bool Filter(LogRecord record) =>
            filters.Any(name => name is "" || $"{record.Name}.".StartsWith($"{name}.", StringComparison.Ordinal));
    }
}

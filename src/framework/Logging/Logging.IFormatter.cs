public static partial class Logging
{
    public interface IFormatter
    {
        /// <summary>
        /// The record arrives with its arguments still unmerged, so the implementation merges them
        /// into the text.
        /// </summary>
        string Format(LogRecord record);
    }
}

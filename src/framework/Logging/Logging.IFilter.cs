public static partial class Logging
{
    public interface IFilter
    {
        /// <summary>Whether the record may pass.</summary>
        bool Filter(LogRecord record);
    }
}

public static partial class Logging
{
    public interface IHandler
    {
        /// <summary>Emits the record if it reaches the handler's level and passes its filters.</summary>
        void Handle(LogRecord record);

        void Emit(LogRecord record);
        void SetLevel(int level);
        int GetLevel();
        void AddFilter(IFilter? filter);
        void RemoveFilter(IFilter? filter);
        int GetFilterCount();
        IFilter GetFilter(int i);
        void SetFormatter(IFormatter? formatter);
        void Close();
    }
}

public static partial class Logging
{
    public abstract class HandlerBase : Filterer, IHandler
    {
        int level;
        IFormatter? formatter;

        public void Handle(LogRecord record)
        {
            if (record.Level >= level && Filter(record)) Emit(record);
        }

        public abstract void Emit(LogRecord record);

        public void SetLevel(int level) => this.level = level;

        public int GetLevel() => level;

        public void SetFormatter(IFormatter? formatter) => this.formatter = formatter;

        public virtual void Close() { }

        public string Format(LogRecord record) => (formatter ?? DefaultFormatter ?? new SimpleFormatter()).Format(record);
    }
}

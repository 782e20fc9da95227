public static partial class Logging
{
    /// <summary>Writes to the platform console.</summary>
    public sealed class DebugLogHandler : HandlerBase
    {
        public override void Emit(LogRecord record)
        {
            var line = Format(record);
            if (Application.Platform.Device.Kind == DeviceKind.IPhone)
            {
                Console.WriteLine(line);
                return;
            }

            EngineLogLogger.Lock();
            try
            {
                Tunora.Engine.Log.Write(new(KindOf(record.Level), line) { Context = record.Context });
            }
            finally
            {
                EngineLogLogger.Unlock();
            }
        }

        static LogKind KindOf(int level) => level switch
        {
            < WARN => LogKind.Log,
            < ERROR => LogKind.Warning,
            _ => LogKind.Error,
        };
    }
}

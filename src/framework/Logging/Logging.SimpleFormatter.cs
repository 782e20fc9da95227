using System.Globalization;

public static partial class Logging
{
    public sealed class SimpleFormatter : IFormatter
    {
        /// <summary>{0} is the message, {1} the level's name and {2} the logger's.</summary>
        public string MessageFormat { get; set; } = "{1}:{2}:{0}";

        /// <summary>Byte arrays are shown as dumps. Without arguments, braces in the format mean nothing.</summary>
        public static string FormatMessage(string format, params object?[]? args) =>
            args is null or [] ? format : string.Format(CultureInfo.InvariantCulture, format, Array.ConvertAll(args, Readable));

        public string Format(LogRecord record) =>
            string.Format(MessageFormat,
                FormatMessage(record.Format, record.Args),
                GetLevelName(record.Level),
                string.IsNullOrEmpty(record.Name) ? "root" : record.Name);

        static object? Readable(object? argument) => argument is byte[] bytes ? HexPPrinter.ByteArrayToString(bytes) : argument;
    }
}

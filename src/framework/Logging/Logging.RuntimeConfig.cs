/*
 * Holds the logging settings in memory and carries them to and from XML. A new instance takes its
 * defaults from Reset. Save writes a root element with a version attribute, the list of loggers
 * and the four settings; Load checks the root's name and leaves the version and the values to
 * Read. Most element names come from nameof, so renaming a property or the nested Logger record
 * also changes the file format.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

public static partial class Logging
{
    public sealed class RuntimeConfig
    {
        /// <summary>
        /// Read accepts this number only, so raising it makes Load refuse the files saved before.
        /// </summary>
        const int Version = 1;
        const string RootElement = "Logging", LoggersElement = "Loggers";

        List<Logger> loggers = [];

        public RuntimeConfig() => Reset();

        /// <summary>
        /// Plain data for one logger's settings; inside this class the name hides Logging.Logger.
        /// </summary>
        public sealed record Logger(string Name, int Level, bool Propagate);

        /// <summary>Records up to and including this level are dropped.</summary>
        public int Disabled { get; set; }

        public bool DebugLogHandlerEnabled { get; set; }
        public bool FileHandlerEnabled { get; set; }
        public bool CaptureEngineLog { get; set; }

        public int LoggerCount => loggers.Count;

        public Logger GetLogger(int i) => loggers[i];

        public void AddLogger(Logger logger) => loggers.Add(logger);

        public void Remove(int i) => loggers.RemoveAt(i);

        /// <summary>
        /// These defaults differ from what Load assumes: both handlers are on here, but a document
        /// without their elements turns them off.
        /// </summary>
        public void Reset() =>
            (loggers, Disabled, DebugLogHandlerEnabled, FileHandlerEnabled, CaptureEngineLog) = ([], NOTSET, true, true, false);

        /// <summary>Takes the whole document or nothing of it. What it leaves out is 0 or false.</summary>
        /// <exception cref="XmlException">It is not a configuration.</exception>
        /// <exception cref="SerializationException">It is one of another version.</exception>
        public void Load(Stream stream)
        {
            var xml = XElement.Load(stream);
            // The comparison includes the XML namespace, so a root with the right local name in a
            // namespace is refused too.
            if (xml.Name != RootElement) throw new XmlException($"<{xml.Name}> is not a logging configuration.");
            try
            {
                Read(xml);
            }
            catch (Exception failure) when (failure is FormatException or OverflowException)
            {
                // A level such as "abc" or 99999999999 ends up here, as does a version that is not
                // a number. SerializationException is not caught and reaches the caller as it is.
                throw new XmlException(failure.Message, failure);
            }
        }

        public void Save(Stream stream)
        {
            Assertion.Check(stream is not null);
            ArgumentNullException.ThrowIfNull(stream);
            // Disposing the writer flushes the text into the stream, which stays open for the
            // caller to close.
            using var writer = XmlWriter.Create(stream, new() { Encoding = Encoding.UTF8, Indent = true });
            new XElement(RootElement,
                new XAttribute(nameof(Version), Version),
                new XElement(LoggersElement, loggers.Select(WriteLogger)),
                new XElement(nameof(Disabled), Disabled),
                new XElement(nameof(DebugLogHandlerEnabled), DebugLogHandlerEnabled),
                new XElement(nameof(FileHandlerEnabled), FileHandlerEnabled),
                new XElement(nameof(CaptureEngineLog), CaptureEngineLog)).Save(writer);
        }

        static XElement WriteLogger(Logger logger) =>
            new(nameof(Logger),
                new XElement(nameof(Logger.Name), logger.Name),
                new XElement(nameof(Logger.Level), logger.Level),
                new XElement(nameof(Logger.Propagate), logger.Propagate));

        static Logger ReadLogger(XElement xml) =>
            new(xml.Element(nameof(Logger.Name))?.Value ?? "",
                Number(xml, nameof(Logger.Level)),
                Flag(xml, nameof(Logger.Propagate)));

        /// <summary>
        /// Only a missing element counts as 0; one that is present but empty fails to parse and
        /// makes Load throw.
        /// </summary>
        static int Number(XElement xml, string name) => (int?)xml.Element(name) ?? 0;

        static bool Flag(XElement xml, string name) => (bool?)xml.Element(name) ?? false;

        /// <summary>
        /// Every value on the right is read before the first is assigned, so a failure halfway
        /// leaves the current settings untouched.
        /// </summary>
        void Read(XElement xml)
        {
            // A missing attribute reads as version 0 and is therefore refused.
            var version = (int?)xml.Attribute(nameof(Version)) ?? 0;
            if (version != Version) throw new SerializationException($"Unsupported config version {version}");

            (loggers, Disabled, DebugLogHandlerEnabled, FileHandlerEnabled, CaptureEngineLog) = (
                [.. xml.Elements(LoggersElement).Elements(nameof(Logger)).Select(ReadLogger)],
                Number(xml, nameof(Disabled)),
                Flag(xml, nameof(DebugLogHandlerEnabled)),
                Flag(xml, nameof(FileHandlerEnabled)),
                Flag(xml, nameof(CaptureEngineLog)));
        }
    }
}

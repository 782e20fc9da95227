using System.Text;

public static partial class Logging
{
    /// <summary>Writes a line for each record to a file in the data folder, as UTF-8.</summary>
    public sealed class FileHandler : HandlerBase, IDisposable
    {
        readonly string path;
        readonly StringBuilder unwritten = new();
        bool autoFlush = true, disposed;

        /// <param name="path">The file's name within the data folder.</param>
        /// <param name="mode">Lines always go after whatever the mode leaves in the file.</param>
        public FileHandler(string path, FileMode mode)
        {
            this.path = path;
            if (mode is FileMode.CreateNew && Folder.Exists(path)) throw new IOException($"The file '{path}' already exists.");
            if (mode is FileMode.Open or FileMode.Truncate && !Folder.Exists(path)) throw new FileNotFoundException(null, path);

            if (mode is FileMode.Create or FileMode.Truncate) Folder.Write(path, []);
            else Folder.Append(path, []);
        }

        /// <summary>While it is off, lines are held back until it is on again or the handler is closed.</summary>
        public bool AutoFlush
        {
            get
            {
                ThrowIfClosed();
                return autoFlush;
            }
            set
            {
                ThrowIfClosed();
                autoFlush = value;
                if (value) Flush();
            }
        }

        static IDataFolder Folder => Application.Platform.DataFolder;

        public override void Emit(LogRecord record)
        {
            ThrowIfClosed();
            unwritten.AppendLine(Format(record));
            if (autoFlush) Flush();
        }

        public override void Close() => Dispose();

        public void Dispose()
        {
            disposed = true;
            Flush();
        }

        void Flush()
        {
            if (unwritten.Length == 0) return;
            var lines = Encoding.UTF8.GetBytes(unwritten.ToString());
            unwritten.Clear();
            Folder.Append(path, lines);
        }

        void ThrowIfClosed()
        {
            if (disposed) throw new ObjectDisposedException(nameof(FileHandler));
        }
    }
}

namespace Tunora.Desktop;

static class FileErrors
{
    extension(Exception error)
    {
        /// <summary>Whether the file system refused, which .NET reports in two unrelated types.</summary>
        public bool IsFileError => error is IOException or UnauthorizedAccessException;
    }
}

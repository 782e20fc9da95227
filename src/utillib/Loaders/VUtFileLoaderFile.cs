using System.Collections;

namespace VLib;

/// <summary>Loads a file from a directory of the device. A background load reports on a worker thread.</summary>
public sealed class VUtFileLoaderFile : VUtFileLoaderBase
{
    /// <summary>Closed once it has been read, but kept as the sign that the bytes may be handed out.</summary>
    FileStream? m_File;
    byte[] m_FileContext = [];
    string m_WorkingDirectory = "";

    public string WorkingDirectory
    {
        get => m_WorkingDirectory;
        set => m_WorkingDirectory =
            Directory.Exists(value) ? value : throw new ArgumentException("The working directory does not exist.");
    }

    /// <returns>False, with nothing changed or reported, when there is no such file.</returns>
    public override bool Load(string sPath, FnOnFileLoaded? fn, bool bAsync)
    {
        var path = $"{m_WorkingDirectory}/{sPath}";
        if (!File.Exists(path)) return false;

        Cancel();
        if (bAsync)
        {
            OnLoadCompelted = fn;
            ReadInBackground(path).Detach();
        }
        else
        {
            Read(path);
            fn?.Invoke(this, null);
        }
        return true;
    }

    public override byte[]? Context() => m_File is null ? null : m_FileContext;

    public override IEnumerator WaitFinish() => OneFrame();

    public override void Cancel() => Interlocked.Exchange(ref m_File, null)?.Dispose();

    void Read(string path)
    {
        using var file = File.OpenRead(path);
        m_FileContext = new byte[file.Length];
        file.ReadExactly(m_FileContext);
        m_File = file;
    }

    async Task ReadInBackground(string path)
    {
        FileStream? file = null;
        string? error = null;
        try
        {
            m_File = file = File.OpenRead(path);
            m_FileContext = new byte[file.Length];
            await file.ReadExactlyAsync(m_FileContext).AsTask().ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        }
        catch (Exception e)
        {
            error = e.Message;
        }
        file?.Dispose();

        var stillWanted = Interlocked.CompareExchange(ref m_File, error is null ? file : null, file) == file;
        if (stillWanted) OnLoadCompelted?.Invoke(this, error);
    }
}

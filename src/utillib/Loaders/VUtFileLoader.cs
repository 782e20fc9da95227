using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace VLib;

/// <summary>Loads files through whatever loader <see cref="CreateLoader"/> makes, a new one each time.</summary>
public sealed class VUtFileLoader
{
    public delegate VUtFileLoaderBase FnLoaderCreator();

    /// <param name="error">Null on success.</param>
    public delegate void FnOnFileLoaded(VUtFileLoader loader, string? error);

    VUtFileLoaderBase? m_LoaderImpl;
    string m_FileName = "";

    /// <summary>Has to be set before the first load.</summary>
    public FnLoaderCreator? CreateLoader { get; set; }

    public FnOnFileLoaded? OnFileLoaded { get; set; }

    public string FileName { get => m_FileName; set => m_FileName = value; }

    public bool Load(string sPath, FnOnFileLoaded? fn, bool bAsync)
    {
        _Initialize();
        OnFileLoaded = fn;
        m_FileName = sPath;
        return m_LoaderImpl.Load(sPath, _EventFileLoaded, bAsync);
    }

    /// <summary>Loads synchronously, without a completion function, and gives the loader's routine.</summary>
    public IEnumerator LoadAndWait(string sName)
    {
        _Initialize();
        m_LoaderImpl.Load(sName, null, bAsync: false);
        return m_LoaderImpl.WaitFinish();
    }

    public byte[]? Context() => m_LoaderImpl?.Context();

    public IEnumerator WaitFinish() => m_LoaderImpl?.WaitFinish() ?? Array.Empty<object>().GetEnumerator();

    public void Cancel() => m_LoaderImpl?.Cancel();

    [MemberNotNull(nameof(m_LoaderImpl))]
    void _Initialize()
    {
        var create = CreateLoader ?? throw new InvalidOperationException($"{nameof(CreateLoader)} has not been set.");

        // A load still under way would report to the next one's completion function, as if that had finished.
        Cancel();
        m_LoaderImpl = create();
    }

    void _EventFileLoaded(VUtFileLoaderBase loader, string? error) => OnFileLoaded?.Invoke(this, error);
}

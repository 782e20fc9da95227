using System.Collections;

namespace VLib;

/// <summary>Fetches one file at a time. A load that is cancelled, or replaced by the next, reports nothing.</summary>
public abstract class VUtFileLoaderBase
{
    /// <param name="error">Null on success.</param>
    public delegate void FnOnFileLoaded(VUtFileLoaderBase loader, string? error);

    /// <summary>The completion function of the background load.</summary>
    public FnOnFileLoaded? OnLoadCompelted { get; set; }

    public abstract bool Load(string sPath, FnOnFileLoaded? fn, bool bAsync);

    /// <summary>The loaded bytes.</summary>
    public abstract byte[]? Context();

    /// <summary>A routine to be stepped once a frame.</summary>
    public abstract IEnumerator WaitFinish();

    public abstract void Cancel();

    private protected static IEnumerator OneFrame()
    {
        yield return null;
    }
}

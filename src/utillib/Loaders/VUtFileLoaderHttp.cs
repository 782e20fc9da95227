using System.Collections;

namespace VLib;

/// <summary>
/// Loads a file with a plain GET. A synchronous load throws its failure; a background load reports on a worker thread.
/// </summary>
public sealed class VUtFileLoaderHttp : VUtFileLoaderBase
{
    volatile ByteRequest? m_Request;
    string m_WorkingDirectory = "";
    byte[]? m_Context;

    public string WorkingDirectory { get => m_WorkingDirectory; set => m_WorkingDirectory = value; }

    public override bool Load(string sPath, FnOnFileLoaded? fn, bool bAsync)
    {
        if (m_WorkingDirectory.Length == 0) VUtDebug.Print("Get Application dataPath fail");

        Cancel();
        m_Context = null;
        var request = m_Request = ByteRequest.Send($"{m_WorkingDirectory}/{sPath}");
        if (bAsync)
        {
            OnLoadCompelted = fn;
            ReportWhenDone(request).Detach();
        }
        else
        {
            m_Context = request.Response.GetAwaiter().GetResult();
            fn?.Invoke(this, null);
        }
        return true;
    }

    public override byte[]? Context() => m_Context;

    public override IEnumerator WaitFinish() => OneFrame();

    public override void Cancel() => Interlocked.Exchange(ref m_Request, null)?.Abort();

    async Task ReportWhenDone(ByteRequest request)
    {
        Task response = request.Response;
        await response.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing | ConfigureAwaitOptions.ForceYielding);
        if (request != m_Request) return;

        m_Context = request.Bytes;
        OnLoadCompelted?.Invoke(this, request.Error);
    }
}

using System.Collections;

namespace VLib;

/// <summary>
/// Loads a file from the web or the device by polling a request, and reports every failure to the completion function.
/// A background load reports on the main thread, through a <see cref="WWWAssistLoader"/>.
/// </summary>
public sealed class VUtFileLoaderWww : VUtFileLoaderBase
{
    const float PollSeconds = 0.1f;

    ByteRequest? m_Www;
    string m_WorkingDirectory = "";
    byte[]? m_Context;
    WWWAssistLoader? assistObject;

    /// <summary>A directory or a web address. The file's path is escaped, so only this can make a load remote.</summary>
    public string WorkingDirectory { get => m_WorkingDirectory; set => m_WorkingDirectory = value; }

    /// <summary>How long a blocking load waits for its answer.</summary>
    internal float TimeoutSeconds { get; init; } = 30;

    public override bool Load(string sPath, FnOnFileLoaded? fn, bool bAsync)
    {
        Cancel();
        m_Context = null;
        var request = m_Www = ByteRequest.Send(Path.Combine(m_WorkingDirectory, Uri.EscapeDataString(sPath)));
        if (bAsync)
        {
            OnLoadCompelted = fn;
            assistObject = new WWWAssistLoader("__WWWAssistObject__");
            assistObject.LoadWWW(this);
        }
        else
        {
            var error = WaitForOutcome(request);
            if (error != ByteRequest.TimedOut) KeepBytes();
            Cancel();
            fn?.Invoke(this, error);
        }
        return true;
    }

    public override byte[]? Context() => m_Context;

    /// <summary>The bytes of the current request. If it failed, its error is printed instead.</summary>
    public byte[]? _Context()
    {
        if (m_Www?.Error is { } error) VUtDebug.Print(error);
        return m_Www?.Bytes;
    }

    /// <summary>Blocks until the current request is done or the time is up.</summary>
    public void _WaitWww(float fTimeout)
    {
        VUtDebug.Print("Start Wait");
        var stopwatch = new VUtTimer();
        while (m_Www is { IsDone: false } && stopwatch.Seconds() <= fTimeout) VUtTimer.Sleep(PollSeconds);
        VUtDebug.Print("End Wait");
    }

    /// <summary>For a worker thread: blocks until the current request has an outcome, and reports it.</summary>
    public void _ThreadWaitWww()
    {
        if (m_Www is not { } request) return;
        var error = WaitForOutcome(request);
        if (request == m_Www) OnLoadCompelted?.Invoke(this, error);
    }

    /// <summary>Ends when the background load has. Of several such routines, only the first to notice reports.</summary>
    public override IEnumerator WaitFinish()
    {
        var assistant = assistObject;
        do yield return null;
        while (assistant == assistObject && m_Www is { IsDone: false });

        if (assistant is null || assistant != assistObject || m_Www is not { } request) yield break;
        KeepBytes();

        // Let go first: the completion function may well start the next load.
        if (Interlocked.CompareExchange(ref assistObject, null, assistant) != assistant) yield break;
        assistant.Destroy();
        OnLoadCompelted?.Invoke(this, request.Error);
    }

    public override void Cancel()
    {
        Interlocked.Exchange(ref assistObject, null)?.Destroy();
        Interlocked.Exchange(ref m_Www, null)?.Abort();
    }

    /// <returns>The error, which is also one when no answer came in time, or null.</returns>
    string? WaitForOutcome(ByteRequest request)
    {
        _WaitWww(TimeoutSeconds);
        return request.IsDone ? request.Error : ByteRequest.TimedOut;
    }

    void KeepBytes() => m_Context = _Context()?.ToArray();
}

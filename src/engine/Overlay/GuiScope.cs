namespace Tunora.Engine;

/// <summary>A group or setting of <see cref="Gui"/> that lasts until it is disposed.</summary>
public readonly struct GuiScope(Action end) : IDisposable
{
    public void Dispose() => end?.Invoke();
}

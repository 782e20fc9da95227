namespace Tunora.Platform;

public enum PointerPhase
{
    Down,
    Move,
    Up,

    /// <summary>The pointer is gone without a release: it left the window, or the system took the touch.</summary>
    Cancel,
}

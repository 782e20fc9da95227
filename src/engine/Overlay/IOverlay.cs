namespace Tunora.Engine;

/// <summary>A component that draws over the game with <see cref="Gui"/> for as long as it is live.</summary>
public interface IOverlay
{
    /// <summary>While this is false it gets no passes, and so costs nothing.</summary>
    bool HasGui => true;

    /// <summary>Issues every control. It runs once for each <see cref="GuiEvent"/>, so several times a frame.</summary>
    void OnGUI();
}

namespace Tunora.Engine;

public enum GuiEventKind
{
    /// <summary>The event was used up, or is meant for a modal window.</summary>
    None,

    /// <summary>Comes before every other event to collect the controls' sizes. No rectangle is known yet.</summary>
    Layout,
    Repaint,
    Press,
    Release,
    Wheel,
    Key,
    Text,
}

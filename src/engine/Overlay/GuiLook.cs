namespace Tunora.Engine;

/// <summary>The colours of a control in one of its states.</summary>
public readonly record struct GuiLook(Color Text, Color Fill = default, Color Edge = default);

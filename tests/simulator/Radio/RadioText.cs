namespace Tunora.Simulator;

/// <summary>A text as it was sent, before any fault befell it.</summary>
/// <param name="Phone">The <see cref="Device"/> or <see cref="RawPhone"/> at the phone's end.</param>
/// <param name="Address">The head unit's address for the connection.</param>
public sealed record RadioText(double Seconds, object Phone, string Address, bool ToPhone, string Text);

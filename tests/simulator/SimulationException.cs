namespace Tunora.Simulator;

/// <summary>The devices did not do what the test expected of them. The message tells what they showed and logged.</summary>
public sealed class SimulationException(string message) : Exception(message);

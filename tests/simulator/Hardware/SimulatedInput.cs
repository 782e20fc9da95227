/*
 * Hands events from Send to TryTake in the order they were sent, each of them once.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tunora.Simulator;

public sealed class SimulatedInput : IInput
{
    readonly Queue<InputEvent> waiting = new();

    public bool TextEntry { get; set; }
    public bool HasTouchScreen { get; set; }

    /// <summary>Queues a raw event for the next frame.</summary>
    public void Send(InputEvent input) => waiting.Enqueue(input);

    public bool TryTake([NotNullWhen(true)] out InputEvent? input) => waiting.TryDequeue(out input);

    /// <summary>
    /// Drops what was not yet taken and ends text entry, but leaves HasTouchScreen as it is.
    /// </summary>
    internal void Clear()
    {
        waiting.Clear();
        TextEntry = false;
    }
}

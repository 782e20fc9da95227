/// <summary>The frames that wait for the pump, oldest first.</summary>
sealed class SendQueue
{
    // Minutes of sending. Only a peer that asks faster than it can be answered fills it.
    const int MostFrames = 2000;

    readonly List<Entry> waiting = [];

    public long Taken { get; private set; }
    public long Appended => Taken + waiting.Count;

    /// <summary>Queues the frames of one message.</summary>
    public void Append(IEnumerable<Entry> frames)
    {
        if (waiting.Count >= MostFrames)
        {
            Log.Warning("Dropped a message: the send queue is full.");
            return;
        }

        foreach (var frame in frames)
        {
            var outdated = frame.Supersedes ? waiting.FindIndex(older => older.Supersedes && older.Address == frame.Address) : -1;
            if (outdated >= 0) waiting[outdated] = frame;
            else waiting.Add(frame);
        }
    }

    public Entry? Take()
    {
        if (waiting is not [var oldest, ..]) return null;
        waiting.RemoveAt(0);
        Taken++;
        return oldest;
    }

    public int CountCausedBy(string address) => waiting.Count(frame => frame.Cause == address);

    /// <param name="Address">Empty for every phone, or for the head unit.</param>
    /// <param name="Cause">The address of the phone whose message brought this one about.</param>
    /// <param name="Supersedes">It takes the place of a waiting frame with this flag and address.</param>
    public sealed record Entry(string Address, string Text, string? Cause, bool Supersedes);
}

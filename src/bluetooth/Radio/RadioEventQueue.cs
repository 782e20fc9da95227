/// <summary>
/// The radio's reports on their way to the main thread. Each connection has a lane that keeps its order, and the lanes
/// take turns, so a phone that floods delays only itself.
/// </summary>
sealed class RadioEventQueue
{
    // Seconds' worth of draining, and half a minute of what a well-behaved peer can send.
    const int MostInLane = 256;

    readonly OrderedDictionary<string, Lane> lanes = [];

    public void Add(string connection, Action report) => LaneOf(connection).Reports.Enqueue(report);

    public void AddUnlessFlooded(string connection, Action report)
    {
        var lane = LaneOf(connection);
        if (lane.Reports.Count < MostInLane) lane.Reports.Enqueue(report);
        else if (!lane.HasOverflowed)
        {
            lane.HasOverflowed = true;
            Log.Warning($"Dropping texts that come faster than they can be handled. {connection}");
        }
    }

    public Action? Take()
    {
        if (lanes.Count == 0) return null;

        var (connection, lane) = lanes.GetAt(0);
        lanes.RemoveAt(0);
        var report = lane.Reports.Dequeue();
        if (lane.Reports.Count > 0) lanes.Add(connection, lane);
        return report;
    }

    Lane LaneOf(string connection) => lanes.TryGetValue(connection, out var lane) ? lane : lanes[connection] = new();

    sealed class Lane
    {
        public Queue<Action> Reports { get; } = new();
        public bool HasOverflowed { get; set; }
    }
}

public static partial class Logging
{
    public sealed class Logger : Filterer, ILogger
    {
        // Replaced whole, so that a handler may add or remove one while it emits.
        IHandler[] handlers = [];
        /// <summary>
        /// Starts as NOTSET, which is 0 and means that the level comes from the ancestors.
        /// </summary>
        int level;

        internal Logger(string? name) => Name = name ?? "";

        public string Name { get; }
        public ILogger? Parent { get; set; }
        public bool Propagate { get; set; } = true;

        /// <summary>
        /// The level test runs before the filters. Only this logger's own filters are asked: a
        /// record that climbs to an ancestor meets that ancestor's handlers but not its filters or
        /// level.
        /// </summary>
        public void Log(SceneObject? context, int level, string format, params object?[]? args)
        {
            var record = new LogRecord(Name, level, format, args, context);
            if (IsEnabledFor(level) && Filter(record)) CallHandlers(record);
        }

        /// <summary>
        /// The two bounds differ: Disable(20) drops INFO itself, since 20 &lt; 20 is false, while
        /// an effective level of 20 lets INFO through.
        /// </summary>
        public bool IsEnabledFor(int level) => disable < level && GetEffectiveLevel() <= level;

        public void SetLevel(int level) => this.level = level;

        public int GetLevel() => level;

        /// <summary>
        /// With the root at WARN and no level on "a" or "a.b", "a.b" gets 30. If no logger up the
        /// chain has one, the result is NOTSET.
        /// </summary>
        public int GetEffectiveLevel() => level != NOTSET ? level : Parent?.GetEffectiveLevel() ?? NOTSET;

        public void AddHandler(IHandler? handler)
        {
            if (handler is not null && !handlers.Contains(handler)) handlers = [.. handlers, handler];
        }

        public void RemoveHandler(IHandler? handler) => handlers = [.. handlers.Where(other => other != handler)];

        public int GetHandlerCount() => handlers.Length;

        public IHandler GetHandler(int i) => handlers[i];

        /// <summary>
        /// Each logger on the way up checks its own Propagate, so the first one with it off is the
        /// last to handle the record.
        /// </summary>
        public void CallHandlers(LogRecord record)
        {
            foreach (var handler in handlers) handler.Handle(record);
            if (Propagate) Parent?.CallHandlers(record);
        }

        /// <summary>
        /// Called by Destroy. A reference kept from before is left without parent, level or
        /// handlers. Handlers close in reverse order of adding, and one shared by several loggers
        /// is closed once for each.
        /// </summary>
        internal void TakeApart()
        {
            (Parent, level) = (null, NOTSET);
            RemoveAllFilters();
            foreach (var handler in Enumerable.Reverse(handlers)) handler.Close();
            handlers = [];
        }
    }
}

public static partial class Logging
{
    /// <summary>The filters of a logger or a handler. A record must pass them all.</summary>
    public class Filterer
    {
        readonly List<IFilter> filters = [];

        public int Count => filters.Count;

        public void AddFilter(IFilter? filter)
        {
            if (filter is not null && !filters.Contains(filter)) filters.Add(filter);
        }

        public void RemoveFilter(IFilter? filter) => filters.RemoveAll(other => other == filter);

        public int GetFilterCount() => Count;

        public IFilter GetFilter(int i) => filters[i];

        public bool Filter(LogRecord record) => filters.TrueForAll(filter => filter.Filter(record));

        private protected void RemoveAllFilters() => filters.Clear();
    }
}

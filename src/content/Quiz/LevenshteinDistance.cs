public static class LevenshteinDistance
{
    /// <summary>The fewest insertions, deletions and substitutions of UTF-16 units that turn one text into the other.</summary>
    public static int Calculate(string source1, string source2)
    {
        // Each row of the table needs only the one above it, so one row is overwritten as it goes.
        var row = Enumerable.Range(0, source2.Length + 1).ToArray();
        foreach (var unit in source1)
        {
            var diagonal = row[0]++;
            for (var i = 1; i < row.Length; i++)
            {
                var substituted = diagonal + (unit == source2[i - 1] ? 0 : 1);
                diagonal = row[i];
                row[i] = Math.Min(substituted, Math.Min(row[i], row[i - 1]) + 1);
            }
        }

        return row[^1];
    }
}

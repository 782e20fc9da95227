using System.Text;

/// <summary>Joins the pieces of one peer's messages.</summary>
sealed class Reassembly
{
    /// <summary>For all unfinished messages together: many times the longest that the game sends.</summary>
    const int MostCharacters = 128 * 1024;

    /// <summary>The least time in which a serial number comes round again.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Dictionary<int, Unfinished> unfinished = [];

    /// <summary>Gives the whole text with its last piece, and null before.</summary>
    /// <param name="hasLost">Whether a message was given up on the way, which has been logged.</param>
    public string? Add(int serial, string piece, bool isLast, out bool hasLost)
    {
        // A message that lost its end would spoil the next one with its number.
        hasLost = GiveUpLastHeardBefore(Time.Elapsed - Patience);
        if (unfinished.Values.Sum(begun => begun.Text.Length) + piece.Length > MostCharacters)
        {
            Log.Warning("Dropped the pieces of a message that does not end.");
            Clear();
            hasLost = true;
            return null;
        }

        var joined = (unfinished.Remove(serial, out var begun) ? begun.Text : new()).Append(piece);
        if (isLast) return joined.ToString();
        unfinished[serial] = new(joined, Time.Elapsed);
        return null;
    }

    public void Clear() => unfinished.Clear();

    bool GiveUpLastHeardBefore(TimeSpan time)
    {
        var stale = unfinished.Where(begun => begun.Value.LastPiece <= time).Select(begun => begun.Key).ToList();
        foreach (var serial in stale) unfinished.Remove(serial);
        if (stale is []) return false;

        Log.Warning("Gave up a message whose last piece did not come.");
        return true;
    }

    sealed record Unfinished(StringBuilder Text, TimeSpan LastPiece);
}

using System.Text;

/// <summary>Joins the pieces of one peer's messages.</summary>
sealed class Reassembly
{
    /// <summary>For all unfinished messages together: many times the longest that the game sends.</summary>
    const int MostCharacters = 128 * 1024;

    /// <summary>The least time in which a serial number comes round again.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly Dictionary<int, StringBuilder> unfinished = [];
    TimeSpan lastUnfinishedPiece;

    /// <summary>Gives the whole text with its last piece, and null before.</summary>
    public string? Add(int serial, string piece, bool isLast)
    {
        // A message that lost its end would spoil the next one with its number.
        if (Time.Elapsed - lastUnfinishedPiece >= Patience) Clear();
        if (unfinished.Values.Sum(text => text.Length) + piece.Length > MostCharacters)
        {
            Log.Warning("Dropped the pieces of a message that does not end.");
            Clear();
            return null;
        }

        var joined = (unfinished.Remove(serial, out var begun) ? begun : new()).Append(piece);
        if (isLast) return joined.ToString();
        (unfinished[serial], lastUnfinishedPiece) = (joined, Time.Elapsed);
        return null;
    }

    public void Clear() => unfinished.Clear();
}

/// <summary>Knows the texts that came lately over one connection.</summary>
sealed class RepeatFilter
{
    const int Remembered = 49;
    static readonly TimeSpan Window = TimeSpan.FromSeconds(20);

    readonly Queue<(TimeSpan At, string Text)> history = new();

    /// <summary>False for a repeat, which does not count as a receipt.</summary>
    public bool Admit(string text)
    {
        if (history.Any(seen => seen.Text == text && seen.At + Window >= Time.Elapsed)) return false;

        history.Enqueue((Time.Elapsed, text));
        if (history.Count > Remembered) history.Dequeue();
        return true;
    }
}

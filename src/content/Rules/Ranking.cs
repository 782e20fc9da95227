/// <summary>The order after a round. It depends on ids and totals alone, so every screen names the same winner.</summary>
public static class Ranking
{
    /// <summary>The rank of a player who scored nothing.</summary>
    public const int Unranked = -1;

    /// <summary>Sorts in place: the highest total first, and a human before a CPU player with the same.</summary>
    public static List<Player> SortPlayers(List<Player> players)
    {
        players.Sort((a, b) => (b.TotalScore, a.IsCPU, a.PlayerID).CompareTo((a.TotalScore, b.IsCPU, b.PlayerID)));
        return players;
    }

    /// <summary>Puts the list in the order of the rows, and gives the ranks by player id. Equal totals share a rank.</summary>
    public static Dictionary<int, int> GetRankings(List<Player> players)
    {
        SortPlayers(players);
        List<int> totals = [.. players.Select(player => player.TotalScore).Distinct()];
        DrawAmongTiedHumans(players);
        return players.DistinctBy(player => player.PlayerID).ToDictionary(
            player => player.PlayerID,
            player => player.TotalScore == 0 ? Unranked : totals.IndexOf(player.TotalScore) + 1);
    }

    /// <param name="ranked">A list that <see cref="GetRankings"/> has put in order.</param>
    public static Player? Winner(IReadOnlyList<Player> ranked) => ranked is [{ TotalScore: > 0 } first, ..] ? first : null;

    /// <summary>How much of the room for a bar a rank fills, from 0 to 1.</summary>
    public static float BarShare(int rank, int playerCount) => rank == Unranked ? 0 : (playerCount - rank + 1f) / playerCount;

    static void DrawAmongTiedHumans(List<Player> sorted)
    {
        var tied = sorted.Count(player => !player.IsCPU && player.TotalScore == sorted[0].TotalScore);
        if (tied < 2) return;

        // The totals are the dice: nobody can foresee them, and every device has the same.
        var drawn = sorted[1 + new Random(sorted.Aggregate(0, (seed, player) => seed * 31 + player.TotalScore)).Next(tied - 1)];
        sorted.Remove(drawn);
        sorted.Insert(0, drawn);
    }
}

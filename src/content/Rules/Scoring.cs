public static class Scoring
{
    /// <summary>Points for a right answer. Single precision on purpose: phones must reach the same figure.</summary>
    public static int Points(float secondsLeft) =>
        secondsLeft > 9.95 ? 100 : (int)Math.Round(Math.Max(secondsLeft, 0) * 10f, MidpointRounding.ToEven);

    /// <summary>What a game earns: the best human total, and a tenth more for each further human.</summary>
    public static int Experience(IEnumerable<Player> players)
    {
        int[] totals = [.. players.Where(player => !player.IsCPU).Select(player => player.TotalScore)];
        var share = totals.Length * Constants.ScoreRatioParticipant + Constants.ScoreRatioWinner;
        return totals is [] ? 0 : (int)MathF.Ceiling(share * totals.Max());
    }

    /// <summary>Who wears the crown during a round: the first with the best total, and nobody before anyone has scored.</summary>
    public static Player? Leader(IEnumerable<Player> players) =>
        players.Where(player => player.TotalScore > 0).MaxBy(player => player.TotalScore);
}

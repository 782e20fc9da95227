/*
 * Pins down the arithmetic of points, experience, ranks and ties, without a simulated device. Most
 * cases build their players from a compact text through Players, and Ranking.GetRankings sorts the
 * given list in place as well as returning the ranks.
 */
namespace Tunora.Game.Tests;

public sealed class RulesTests
{
    /// <summary>
    /// Points are ten times the seconds, kept within 0 and 100. A half goes to the even neighbour:
    /// 7.25 gives 72.5 and so 72, while 7.35 gives 73.5 and so 74.
    /// </summary>
    [Theory]
    [InlineData(11f, 100), InlineData(9.95f, 100), InlineData(9.9f, 99), InlineData(7.25f, 72), InlineData(7.35f, 74)]
    [InlineData(0.05f, 0), InlineData(-3f, 0)]
    public void Points_round_halves_to_even(float secondsLeft, int points) => Assert.Equal(points, Scoring.Points(secondsLeft));

    [Fact]
    public void Every_tick_of_a_phones_timer_scores_the_same_on_all_screens()
    {
        // Starting above ten seconds covers the cap, and repeated subtraction yields the inexact
        // floats of a real countdown. Each value passes through the note's text and through
        // PlayerChoice.
        for (var seconds = 11f; seconds > 0; seconds -= 0.1f)
        {
            Assert.True(AnswerNote.TryParse(new AnswerNote(0, seconds).ToString(), out var answer));
            Assert.Equal(Scoring.Points(answer.SecondsLeft),
                Scoring.Points(PlayerChoice.FromSeconds(0, answer.SecondsLeft, 0).SecondsLeft));
        }
    }

    /// <summary>
    /// CPU totals earn nothing. A best human total of 500 becomes 550 with two humans, and 1000
    /// becomes 1300 with four.
    /// </summary>
    [Theory]
    [InlineData("H560 C900", 560), InlineData("H500 H20", 550), InlineData("H0 H700 H1", 841)]
    [InlineData("H1000 H0 H0 H0", 1300), InlineData("C900", 0)]
    public void Experience_grows_with_the_number_of_humans(string players, int experience) =>
        Assert.Equal(experience, Scoring.Experience(Players(players)));

    [Theory]
    [InlineData("H0 H450 C900", "3:1 2:2 1:-1", 3, 3)]
    [InlineData("C300 H300 H200 C0", "2:1 1:1 3:2 4:-1", 2, 1)]
    [InlineData("H500 H500 C500", "2:1 1:1 3:1", 2, 1)]
    [InlineData("H0 C0", "1:-1 2:-1", null, null)]
    [InlineData("", "", null, null)]
    public void Rows_ranks_winner_and_crown(string totals, string idsAndRanks, int? winner, int? leader)
    {
        var players = Players(totals);
        // Leader is read before GetRankings reorders the list. In "C300 H300 H200 C0" it is player
        // 1, the first with the top total, while the winner is player 2, since humans precede CPU
        // players in a tie. Tied players share a rank, the next rank follows without a gap, and a
        // total of zero ranks -1.
        Assert.Equal(leader, Scoring.Leader(players)?.PlayerID);

        var ranks = Ranking.GetRankings(players);
        Assert.Equal(idsAndRanks, string.Join(' ', players.Select(player => $"{player.PlayerID}:{ranks[player.PlayerID]}")));
        Assert.Equal(winner, Ranking.Winner(players)?.PlayerID);
    }

    [Fact]
    public void Every_device_draws_the_same_winner_from_a_tie()
    {
        HashSet<int> winners = [];
        for (var total = 1; total < 40; total++)
        {
            var here = Players($"H{total} H{total} H{total} H{total} C{total}");
            // The reversed copy holds the same players, so equal lists afterwards prove that the
            // order of arrival does not influence the draw.
            List<Player> there = [.. Enumerable.Reverse(here)];
            Ranking.GetRankings(here);
            Ranking.GetRankings(there);
            Assert.Equal(here, there);
            winners.Add(here[0].PlayerID);
        }
        Assert.Equal([2, 3, 4], winners.Order());
    }

    /// <summary>
    /// Each word is C for a CPU player or H for a human, followed by the total. Ids count from 1,
    /// and an empty text gives an empty list.
    /// </summary>
    static List<Player> Players(string totals) =>
    [
        .. totals.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((word, index) =>
            new Player(isCPU: word[0] == 'C', "", "") { PlayerID = index + 1, TotalScore = int.Parse(word[1..]) }),
    ];
}

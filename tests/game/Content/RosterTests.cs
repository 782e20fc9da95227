/*
 * Tests who gets a seat, who loses one and when a quiz may begin. Phones join through
 * HeadUnitLink, CPU players and the head-unit user through the shared PlayerManager, and Seats
 * turns the resulting order into a short text for comparison.
 */
namespace Tunora.Game.Tests;

public sealed class RosterTests
{
    static PlayerManager Roster => PlayerManager.Instance;

    /// <summary>P for a phone, H for the head-unit user and C for a CPU player, each with its id.</summary>
    static string Seats =>
        string.Join(' ', Roster.Players.Select(player =>
            $"{(player.IsCPU ? 'C' : player.IsIVIorCPU ? 'H' : 'P')}{player.PlayerID}"));

    [Theory]
    [InlineData(2, 1, "P1 P2 H3 C4", 1), InlineData(3, 3, "P1 P2 P3 H4 C5", 2), InlineData(5, 2, "P1 P2 P3 P4 H5", 1)]
    public void CPU_players_make_way_for_humans(int phones, int cpusAsked, string seats, int cpusGranted) => Sandbox.Run(sim =>
    {
        // There are five seats. With three phones, two of three CPU requests fit; the head-unit
        // user then displaces one, leaving P1 P2 P3 H4 C5. Of five phones only four are seated.
        new HeadUnitLink(sim).Join(phones);
        Assert.Equal(cpusGranted, Enumerable.Range(0, cpusAsked).Count(_ => Roster.AddCPU()));
        Roster.IsIVIJoined = true;

        Assert.Equal(seats, Seats);
        Assert.Equal(seats.Count('C'), Roster.NPCPlayers.Count);
    });

    [Fact]
    public void A_departed_phone_keeps_its_place_in_a_game_and_loses_it_in_the_waiting_room() => Sandbox.Run(sim =>
    {
        var phones = new HeadUnitLink(sim).Join(2);
        Roster.SetCurrentPlayer(1);
        // While list changes are off, the departed phone stays seated; turning them on again
        // removes it without another disconnect.
        Roster.EnablePlayerListChange = false;
        phones[0].Radio.Disconnect();
        sim.Run(1);
        Assert.Equal(("P1 P2", "count 104"), (Seats, phones[1].Heard[^1]));

        Roster.EnablePlayerListChange = true;
        sim.Run(1);
        Assert.Equal(("P1", "count 103"), (Seats, phones[1].Heard[^1]));

        // Whoever acted last has gone, so a solo game is the head-unit user's.
        Roster.RefreshPlayerListForSolo();
        Assert.Equal("H1 C2 C3 C4 C5", Seats);
    });

    [Theory, InlineData(1, 0), InlineData(3, 1), InlineData(4, 2)]
    public void Half_of_the_phones_must_be_ready(int phones, int needed) => Sandbox.Run(sim =>
    {
        new HeadUnitLink(sim).Join(phones);
        // The primary player is made ready first, so the phones alone decide. Half is rounded
        // down: one phone needs 0, three need 1.
        Roster.IsIVIJoined = Roster.PrimaryPlayer.IsGetQuizReady = true;
        foreach (var phone in Roster.MobilePlayers.Take(needed))
        {
            Assert.False(Roster.CheckPlayersQuizReady());
            phone.IsGetQuizReady = true;
        }
        Assert.True(Roster.CheckPlayersQuizReady());
    });
}

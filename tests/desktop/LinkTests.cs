/*
 * Runs a head unit and four phones as separate processes of the probe program, each with LinkGame
 * in it. The test judges them by their logs alone. A wait returns the rest of the line that it
 * finds, such as an address or a player's number, and a repeated wait has to reach a later line.
 */
namespace Tunora.Desktop.Tests;

public sealed class LinkTests
{
    // A phone is found by a scan of seven seconds, and one begins every twelve.
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void Four_phones_shake_hands_and_exchange_long_messages_and_one_that_is_cut_off_is_known_again()
    {
        using var desk = new Desk(Desk.Probe);
        GameProcess Start(params string[] args) => desk.Start([.. args, "--verbose", "-executeMethod", LinkGame.Method]);

        var unlucky = desk.Start("phone", "--verbose", "-executeMethod", LinkGame.Method, LinkGame.AsksToBeCut);
        GameProcess[] phones = [unlucky, Start("phone"), Start("phone"), Start("phone")];
        foreach (var phone in phones) phone.Log.WaitFor("AdvertisingStarted", Patience);
        var headUnit = Start();

        var firstAddress = unlucky.Log.WaitFor("Called ", Patience);
        string[] ids = [.. phones.Select(phone => phone.Log.WaitFor("Intact for player ", Patience))];
        Assert.Equal(["1", "2", "3", "4"], ids.Order());

        // The phone that was cut off calls from a new address but keeps its number, so the head
        // unit still counts four added players, not five.
        Assert.NotEqual(firstAddress, unlucky.Log.WaitFor("Called ", Patience));
        Assert.Equal(ids[0], unlucky.Log.WaitFor("Intact for player ", Patience));
        Assert.Equal(4, headUnit.Log.Lines.Count(line => line.Contains("Add new player.")));
        Assert.Empty(headUnit.Errors.Lines);
    }
}

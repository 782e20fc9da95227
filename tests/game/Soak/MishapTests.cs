using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Soak;

/// <summary>Mishaps too rare for a small share of the seeds to meet them.</summary>
public sealed class MishapTests
{
    [Fact]
    public void A_party_gets_over_a_misheard_token_a_message_without_its_end_and_two_touches_on_the_way_home()
    {
        using var car = new Car { FramesPerSecond = 20 };
        var unit = car.AtHome().OpenWaitingRoom();
        car.Radio.Rewrite = sent => sent.ToPhone ? sent.Text : sent.Text.Replace(",a_", ",a_x");
        var phone = car.StartPhone();
        car.RunUntil(() => unit.Log.Contains("Add new player."));
        car.Radio.Rewrite = null;
        phone.Reach("Mobile/UIWaiting_M");

        unit.JoinAndOpenLobby();
        car.Follow("UIParty").Run(1);
        // The press becomes the beginning of a message that has the next one's number.
        car.Radio.Rewrite = sent =>
            sent.ToPhone ? sent.Text : Wire.Frame("[2,", int.Parse(Wire.Packed(sent.Text)[1..3]) + 1, isLast: false);
        phone.Touch("plus");
        car.Run(11);
        car.Radio.Rewrite = null;
        car.StartRound();

        unit.Host.SetMoving(true);
        unit.Host.SetMoving(false);
        unit.TouchWhenReady("Home");
        car.Run(0.5);
        unit.Touch("Home");
        unit.Reach("UIMain").OpenWaitingRoom().Run(3);
        Assert.Equal("UIWaiting", unit.Page);
    }
}

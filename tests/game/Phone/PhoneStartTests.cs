/*
 * Follows the phone from splash and intro to the start page, where it calls for a head unit and
 * shows notices until a login lets it in. Most tests wait for a text or page and then compare
 * simulated seconds, so a changed duration in the game shows up here. Switches in the device setup
 * select the other ways in: calling by hand, waiting for categories, test mode, or a given first
 * page.
 */
using CTR;
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Phone;

/// <summary>From the splash page until a head unit takes the phone in.</summary>
public sealed class PhoneStartTests
{
    const double SplashSeconds = 4.5, IntroSeconds = 8.5;
    const string Trying = "Trying to connect…", Looking = "Looking for the car…";
    const string Restart = "Still no connection. Please restart Tunora on the phone and in the car.";

    [Fact]
    public void An_early_login_waits_for_the_intro_and_another_phones_is_ignored() => Sandbox.RunGame(Role.Phone, phone =>
    {
        var car = new Puppet(phone, playerId: 3);
        // The login is ready early but takes effect only when the intro is over, so the clock must
        // stand between 13 and 15 seconds.
        Assert.InRange(phone.Car.Seconds, SplashSeconds + IntroSeconds, SplashSeconds + IntroSeconds + 2);
        Assert.True(phone.Display.KeepAwake);

        // The token names another phone, so its page, player number and level 9 must all be passed
        // over.
        car.Say(new MsgLoginData("a_else", 1, "UIParty", "9,9,0"));
        phone.Run(2);
        Assert.Equal((UIMain_M.UIName, 3, 4), (Puppet.Page, PlayerManager_M.Instance.PlayerId, Puppet.Data.CurrentLv));
    });

    [Fact]
    public void Alone_it_alternates_its_notices_for_two_minutes() => Sandbox.RunGame(Role.Phone, phone =>
    {
        phone.WaitFor(Trying);
        var began = phone.Car.Seconds;
        // Times count from the first notice, which returns at 40 seconds. The longest gap, from 40
        // to 120, is why each wait allows 100.
        foreach (var (notice, at) in new[] { (Looking, 20), (Trying, 40), (Restart, 120) })
        {
            phone.WaitFor(notice, within: 100);
            Assert.Equal(at, phone.Car.Seconds - began, tolerance: 0.1);
        }
    });

    [Fact]
    public void By_hand_it_calls_only_when_asked_and_gives_the_hint_after_three_failures() =>
        Sandbox.RunGame(Puppet.With("IsBluetoothAdvertisingManual"), phone =>
        {
            phone.WaitFor(Trying);
            Assert.False(phone.Log.Contains("started advertising"));
            foreach (var failure in new[] { 1, 2, 3 })
            {
                phone.Touch("Connect");
                Assert.False(phone.CanTouch("Connect"));
                phone.RunUntil(() => phone.CanTouch("Connect"), within: 80);
                Assert.False(phone.Shows(Trying));
                // The hint must be missing after the first failure and present after the third.
                // The second is left unchecked.
                if (failure != 2) Assert.Equal(failure == 3, phone.Shows(Restart));
            }
        });

    [Fact]
    public void The_trouble_panel_names_the_way_in_and_opens_a_link_only_when_it_is_hit() => Sandbox.RunGame(Role.Phone, phone =>
    {
        phone.TouchWhenReady("Trouble connecting?");
        Assert.Contains(phone.Texts, text => text.Contains("waiting room"));
        Assert.Contains(phone.Texts, text => text.Contains("--radio"));

        // The label is given a known text whose link covers only the first word. A touch 80 units
        // in hits the plain words and opens nothing, while one 10 units in hits "Help".
        Scenes.Find("Tips")!.GetInChildren<Label>()!.Text = """<link="https://example.org/help">Help</link> is at hand""";
        var line = phone.Find("Help is at hand").Bounds;
        phone.Touch(new Vector2(line.Left + 80, line.MidY));
        Assert.Empty(phone.Host.OpenedLinks);
        phone.Touch(new Vector2(line.Left + 10, line.MidY));
        Assert.Equal("https://example.org/help", $"{Assert.Single(phone.Host.OpenedLinks)}");

        phone.Touch("Close");
        Assert.True(phone.CanTouch("Trouble connecting?"));
    });

    [Fact]
    public void Waiting_for_categories_keeps_it_on_the_start_page_until_there_are_some() =>
        Sandbox.RunGame(Puppet.With("EnableGetCategories"), phone =>
        {
            phone.Reach(UIStart_M.UIName);
            // The login is handed straight to the message code, with the phone's own token so that
            // it is accepted. No Puppet is used, because the phone has to stay on the start page.
            BTMsgProcess_M.getMsgLoginData(new(BluetoothManager.Instance._CtrToken, 1, "UIWaiting", "1,0,0"));
            phone.Run(30);
            Assert.Equal(UIStart_M.UIName, Puppet.Page);

            BTMsgProcess_M.getMsgCategory(new("""[{"I":"mix","D":{}}]"""));
            phone.Reach(UIWaiting_M.UIName, within: 2.1);
        });

    [Fact]
    public void In_test_mode_it_needs_no_head_unit() => Sandbox.RunGame(Puppet.With("EnableTestMode"), phone =>
        phone.Reach(UIMain_M.UIName, within: 10).Go("Party", UIWaiting_M.UIName));

    [Fact]
    public void The_developers_page_converts_a_picture_and_finds_its_row() =>
        Sandbox.RunGame(new DeviceSetup
        {
            Role = Role.Phone,
            Switches = new() { ["EnableTestMode"] = "true", ["PagePath"] = "Mobile/UITest_M" }
        }, phone =>
        {
            const string Folder = "Resources/Images/TestImage";
            phone.TouchWhenReady("JPG to PNG");
            // The folder holds no picture yet, so the first touch must log the missing file rather
            // than fail. The second finds the one written below.
            Assert.True(phone.Log.Contains("JPG file not found at: "));

            phone.DataFolder.Write($"{Folder}/test1.jpg", Resources.ReadFile("Images/TestImage/test1.jpg"));
            phone.Touch("JPG to PNG");
            // A PNG file begins with one marker byte and then the letters PNG, so the check skips
            // a byte and reads three.
            Assert.Equal("PNG"u8, phone.DataFolder.Read($"{Folder}/test2.png").AsSpan(1, 3));

            phone.Touch("Scroll to 5");
            Assert.Equal(207, phone.Find("5").Bounds.MidX, tolerance: 1);
        });

    /// <summary>
    /// The scale is the designed ratio of width to height over that of the screen: 828/1792 is
    /// 0.462, and divided by 1080/2160, or 0.5, it gives 0.924. A screen of the designed ratio
    /// keeps a scale of 1.
    /// </summary>
    [Theory, InlineData(1080, 2160, 0.92410714f), InlineData(828, 1792, 1)]
    public void A_layout_shrinks_only_on_a_screen_that_is_wider_than_designed(int width, int height, float scale) =>
        Sandbox.Run(new DeviceSetup { WindowSize = new(width, height) }, _ =>
            Assert.Equal(scale, Scenes.Add(Box().With(new ScreenFit())).Scale.X, tolerance: 1e-6f));
}

/*
 * Floods one device with hostile frames, page by page, while it goes on running, and checks that
 * it neither breaks nor obeys the wrong sender. One test attacks the head unit beside an honest
 * phone, the other a phone whose head unit is a puppet. Both hand Flood an attack, which delivers
 * one frame, and a steering action, which moves the device on. Flood counts the frames per page,
 * ends when the listed pages have had their share, and compares two memory censuses.
 */
using Corvex;
using Tunora.Game.Tests.Phone;
using Tunora.Game.Tests.Stories;
using Xunit.Abstractions;

namespace Tunora.Game.Tests.Soak;

/// <summary>The frames go straight to the link, in bursts: the radio would let only one through in a frame.</summary>
public sealed class FrameSoak(ITestOutputHelper output) : SoakTest(output)
{
    const int Burst = 10, Seeds = 5;
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes, the growth allowed between the two censuses in Flood.
    /// </summary>
    const long MostGrowth = 2 << 20;

    static int FramesOnAPage => IsFull ? 200_000 : 1_500;

    static string Page => UIManager.Instance.CurrentPageName;

    [Fact]
    public void A_head_unit_lets_no_phone_break_it_or_act_as_another() => FromSeeds(share: 1, full: Seeds, (seed, figures) =>
    {
        using var car = new Car(seed) { FramesPerSecond = 20 };
        car.AtHome().OpenWaitingRoom().Call(unit =>
        {
            var random = new Random(seed);
            ScriptedPhone honest = new(unit, "a_good"), hostile = new(unit, "a_evil");
            var stranger = unit.Car.Radio.AddRawPhone();
            unit.RunUntil(() => honest.IsLoggedIn && hostile.IsLoggedIn);
            // Read only after both phones are logged in. The honest phone's token and address are
            // among them, so that frames can try to pass for it.
            string[] secrets = [honest.Token, honest.Radio.Address!, hostile.Token, hostile.Radio.Address!, stranger.Address!];
            var frames = new HostileFrames(random, () => secrets);
            var victim = BluetoothManager.Instance.ConnectDeviceDic[honest.Token];
            List<int> actors = [];
            // Collects who is named in player input. Attack clears the list before its frame and
            // reads it straight after HandleMsg, so the honest phone's own presses between frames
            // do not count.
            EventManager.AddListener(GameEventType.Player_Input, input => actors.Add(((MsgControl)input!).I));

            Flood(unit, HostileFrames.Pages, figures, Attack, Steer);

            unit.GoHome(random);
            Assert.Equal((true, honest.Radio.Address), (victim.IsConnected, victim.Address));

            void Attack()
            {
                // One frame in eight comes from a peer that was only added to the radio. If no
                // device is found for its address, seat is null, and a single recorded input fails
                // the test.
                var address = random.OneIn(8) ? stranger.Address! : hostile.Radio.Address!;
                // Taken before the frame is handled, as the frame itself may change the page or
                // the seat.
                var (seat, before) = (BluetoothManager.Instance.GetDeviceByAddress(address)?.PlayerID,
                    (Page, victim.Choice, victim.CharacterID));
                actors.Clear();
                BluetoothManager.Instance.HandleMsg(frames.Next(), address);
                Assert.All(actors, actor => Assert.Equal(seat, actor));
                Assert.DoesNotContain(victim.PlayerID, actors);
                // The victim's choice and character are compared only while the page stays the
                // same, since moving to another page may change them without any impersonation.
                if (Page == before.Page) Assert.Equal(before, (Page, victim.Choice, victim.CharacterID));
            }

            // Once the page has had its share, the unit is pressed onwards, with detours to the
            // review or a random control. Before that only the game page is touched, because a
            // frame can pause the game and it would then stand still.
            void Steer(bool isDone)
            {
                honest.Press(PageButtonMap.Mobile_Player_Is_Ready);
                if (Page is "UIScore" && isDone && random.OneIn(2)) unit.TouchFirstOf(["UIScore_Button_Review"], random);
                // A phone can put the page into editing, where no tile leads on.
                else if (Page is "UIPlaylistSelect" && isDone && random.OneIn(5)) unit.TouchAnyControl(random);
                else if (isDone) unit.PressOn(random);
                else if (Page is "UIGamePlay")
                    unit.TouchFirstOf(["UIGamePlay_Button_Cancel", "UIGamePlay_Button_Resume"], random);
            }
        });
    });

    [Fact]
    public void A_phone_survives_any_head_unit_and_follows_the_next_good_word() =>
        FromSeeds(share: 1, full: Seeds, (seed, figures) =>
        {
            using var car = new Car(seed) { FramesPerSecond = 20 };
            car.StartPhone().Call(phone =>
            {
                var (random, puppet) = (new Random(seed), new Puppet(phone));
                // The secrets are fetched at each use, so a token that changes during the flood is
                // used in its present form.
                var frames = new HostileFrames(random, () => [BluetoothManager.Instance._CtrToken, "a_else", ""]);
                var pages = HostileFrames.Pages.Select(page => $"Mobile/{page}_M").ToArray();

                Flood(phone, pages, figures, () => BluetoothManager.Instance.HandleMsg(frames.Next()), Steer);

                // After all the hostile frames one well-formed exchange must suffice to bring the
                // phone to the named page.
                Open("UIParty");
                Assert.Equal("Mobile/UIParty_M", Page);
                Assert.All(phone.Host.OpenedLinks, link => Assert.StartsWith("spotify://track/", link.OriginalString));

                void Steer(bool isDone)
                {
                    // A page is sometimes left before its share is complete, one steering in
                    // twenty, so that frames also arrive around page changes.
                    if (isDone && Page is "Mobile/UIScore_M") phone.TouchFirstOf(["Songs"], random);
                    else if (isDone || random.OneIn(20)) Open(random.Pick(HostileFrames.Pages));
                    else if (random.OneIn(3)) phone.Fiddle(random);
                }

                void Open(string page)
                {
                    phone.Run(random.Pick(0, 0, 3));
                    // The player count goes out before the page, so that the page opens with valid
                    // numbers whatever the hostile frames have claimed.
                    puppet.Say(new MsgPlayerCount(new PlayerCount(3, 1, OwnId: 2).Pack()));
                    puppet.Open(page);
                }
            });
        });

    /// <summary>Attacks until each page has had its share. The steering is told when the present one has.</summary>
    static void Flood(Device device, string[] pages, Figures figures, Action attack, Action<bool> steer)
    {
        var taken = pages.ToDictionary(page => page, _ => 0);
        // A page that is not listed gets the full share as its default and so counts as done. This
        // stops the burst, which would otherwise look up a missing key, and tells the steering to
        // move on.
        bool IsDone() => taken.GetValueOrDefault(Page, FramesOnAPage) >= FramesOnAPage;
        Census? halfWay = null;
        for (var tick = 1; taken.Values.Min() < FramesOnAPage; tick++)
        {
            // The page is looked up again for each frame, as the one before may have changed it; a
            // burst can thus be split between two pages.
            for (var left = Burst; left > 0 && !IsDone(); left--)
            {
                taken[Page]++;
                attack();
            }
            device.Step();
            if (tick % 10 == 0) steer(IsDone());
            if (tick % 500 == 0) LookAndForget(device);
            // The first census waits until the least visited page has had a frame, so that what a
            // page loads on its first visit is not taken for a leak.
            if (taken.Values.Min() > 0) halfWay ??= Census.Of(device);
            // Nine pages of 200,000 frames in bursts of 10 need at least 180,000 ticks, so a
            // million means that the steering no longer reaches some page.
            if (tick > 1_000_000) throw device.Car.Failure($"{taken.MinBy(page => page.Value).Key} is not reached any more.");
        }
        var census = Census.Of(device);
        Assert.True(census.Bytes < halfWay!.Bytes + MostGrowth, census.GrowthSince(halfWay));
        foreach (var (page, count) in taken) figures.Count($"frames on {page}", count);
    }

    /// <summary>
    /// Draws the page in the state that the frames have left it in, then empties the log and the
    /// recorded radio texts, which would otherwise pile up over the flood.
    /// </summary>
    static void LookAndForget(Device device)
    {
        device.Capture().Dispose();
        device.Log.Clear();
        device.Car.Radio.Texts.Clear();
    }
}

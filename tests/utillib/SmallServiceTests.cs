/*
 * Checks the small helpers of the library: MD5 digests, timers, Unix time, debug printing and the
 * lookup of hardware addresses. The timers read a ManualClock that starts at the Unix epoch and
 * moves only through Advance, so no test waits in real time. Printed text arrives through the
 * listener that the base class attaches, until a test attaches its own.
 */
using System.Net.NetworkInformation;

namespace VLib.Tests;

public sealed class SmallServiceTests : LibraryTest
{
    readonly ManualClock clock = new();

    [Theory]
    [InlineData("", "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("abc", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("é", "66ddcd97cfdeabb2f6fb8a999b4bc76f")]
    public void A_digest_is_the_MD5_of_the_UTF8_bytes(string text, string digest)
    {
        Assert.Equal(digest, VUtMd5.GetMD5Hash(text));

        // The digest must cover just the given length: "tail" is four bytes, and taking them off
        // leaves the bytes of the text alone.
        var bytes = System.Text.Encoding.UTF8.GetBytes(text + "tail");
        Assert.True(VUtMd5.GetMD5CheckSum(bytes, bytes.Length - 4, out var sum));
        Assert.Equal(Convert.FromHexString(digest), sum);
    }

    /// <summary>
    /// An interval of 0 is due at once with a share of 0, and a negative one is never due. The
    /// share is not capped: 4 seconds of 2 give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, 0), InlineData(-1, 99, false, 0)]
    [InlineData(2, 1, false, 0.5), InlineData(2, 2, true, 1), InlineData(2, 4, true, 2)]
    public void A_timer_is_due_once_its_interval_has_passed(float interval, float passed, bool due, float share)
    {
        var timer = new VUtTimer(interval, clock);
        clock.Advance(passed);
        Assert.Equal((due, share), (timer.OnTime(), timer.Percent()));

        timer.Enable(false);
        // A copy of a stopped timer takes over the interval but runs, and counts from zero.
        var copy = new VUtTimer(timer);
        Assert.False(timer.OnTime());
        Assert.Equal((true, interval, 0f), (copy.Enable(), copy.Interval(), copy.Seconds()));
    }

    [Theory, InlineData(true, 0.5f), InlineData(false, 0f)]
    public void A_correcting_reset_keeps_the_lateness(bool correcting, float seconds)
    {
        var timer = new VUtTimer(2, clock);
        clock.Advance(2.5);
        // After 2.5 seconds of a 2 second interval, the correcting reset carries the extra 0.5
        // over, while the plain one starts at 0.
        timer.Reset(correcting);
        Assert.Equal(seconds, timer.Seconds());
    }

    [Fact]
    public void Unix_seconds_become_local_time_and_any_time_counts_as_UTC()
    {
        var moment = new DateTime(2001, 9, 9, 1, 46, 40);
        var local = DateTime.MinValue;

        // Zero is refused and leaves the variable untouched, which the second half of the tuple
        // reads after the call.
        Assert.Equal((false, DateTime.MinValue), (VUtTime.CTimeToLocalTime(0, ref local), local));
        Assert.True(VUtTime.CTimeToLocalTime(1_000_000_000, ref local));
        Assert.Equal((DateTimeKind.Local, moment), (local.Kind, local.ToUniversalTime()));
        // The moment has no kind and is taken as UTC; the 999 milliseconds are cut off, not
        // rounded up.
        Assert.Equal(1_000_000_000, VUtTime.DataTimeToUnixTime(moment.AddMilliseconds(999)));
    }

    [Fact]
    public void Printing_reaches_the_listener_attached_last()
    {
        VUtDebug.Print("two", "texts");
        List<DebugLevel> levels = [];
        // Replaces the listener of the base class, so Messages keeps just the text printed before
        // this line.
        VUtDebug.AttachEvent((_, level) => levels.Add(level));
        VUtDebug.Print("plain");
        VUtDebug.Print("careful", DebugLevel.Warning);

        Assert.Equal(["two texts"], Messages);
        Assert.Equal([DebugLevel.Normal, DebugLevel.Warning], levels);
    }

    [Fact]
    public void An_IP_address_of_this_machine_gives_its_hardware_address()
    {
        Assert.Equal("", Utility.GetNetworkPhysicAddress("no address"));
        foreach (var adapter in NetworkInterface.GetAllNetworkInterfaces())
        {
            foreach (var unicast in adapter.GetIPProperties().UnicastAddresses)
                Assert.Contains($"{adapter.GetPhysicalAddress()}", Utility.GetNetworkPhysicAddress($"{unicast.Address}"));
        }
    }

    sealed class ManualClock : TimeProvider
    {
        DateTimeOffset now = DateTimeOffset.UnixEpoch;

        public void Advance(double seconds) => now = now.AddSeconds(seconds);

        public override DateTimeOffset GetUtcNow() => now;
    }
}

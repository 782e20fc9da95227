/*
 * Plays one game in the car's time while faults come and go. Drive draws the faults of radio and
 * web and a set of mishaps, then repeats a tick: roll each mishap, touch something, run the car,
 * mend what is due. ForAWhile begins a fault and leaves its mend in a list that MendWhatIsDue
 * works off, and a set of victims keeps faults on the same one from overlapping. CanPhonesCatchUp
 * has its final value only once Drive has returned.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Soak;

/// <summary>
/// One game in which things go wrong. Each game draws its own mix, so that no kind of fault always hides another.
/// </summary>
sealed class RoughRoad(Car car, Random random, Figures figures)
{
    const double TickSeconds = 0.25, LongestSeconds = 900;

    /// <summary>
    /// Due is in the car's seconds. The list is in order of beginning, not of Due, so it is
    /// searched whole.
    /// </summary>
    readonly List<(double Due, Action Mend)> outstanding = [];
    /// <summary>
    /// Holds devices and plain words such as "web". Both head unit faults use the device as their
    /// victim and exclude each other, while "car", "focus" and "host" may coincide with them.
    /// </summary>
    readonly HashSet<object> afflicted = [];

    /// <summary>
    /// Whether the phones can tell what they have missed: no frame vanished unnoticed, and the head unit ran on.
    /// </summary>
    public bool CanPhonesCatchUp { get; private set; }

    Device Unit => car.HeadUnit;

    /// <summary>Plays until a round has come to its end, or stops part of the way; then every fault ends.</summary>
    public void Drive()
    {
        // Must come first, as it sets CanPhonesCatchUp, which a restart of the head unit may later
        // turn to false.
        SpoilTheAir();
        // ToList fixes the draw for the whole game; a lazy query would choose other mishaps at
        // each tick.
        var mishaps = Mishaps().Where(_ => random.OneIn(2))
            .Select(mishap => (mishap.Act, Rarity: mishap.Ticks * random.Pick(1, 2, 4))).ToList();
        var (end, hasBegun, hasEnded) = (car.Seconds + LongestSeconds, false, false);
        while (car.Seconds < end)
        {
            var page = Unit.Page;
            // The assignment inside the condition lets this draw happen once, at the first tick on
            // the quiz page. The new end replaces the old one and may lie later: a round begun at
            // 890 s of 900 may run to 1089 s.
            if (!hasBegun && (hasBegun = page is "UIGamePlay") && random.OneIn(3)) end = car.Seconds + random.Next(200);
            if (!hasEnded && (hasEnded = page is "UIRanking")) end = car.Seconds + random.Next(40);
            // Between rounds there is more to go wrong, and less time for it.
            var odds = page is "UIGamePlay" ? 1 : 4;
            // The chance per tick is odds / rarity. A rarity of 300 gives 1 in 300 during a round,
            // about once in 75 s at four ticks a second, and 4 in 300 elsewhere.
            foreach (var (act, rarity) in mishaps)
                if (random.Next(rarity) < odds) act();
            Play();
            car.Run(TickSeconds);
            MendWhatIsDue(car.Seconds);
        }
        (car.Radio.Faults, car.Web.Faults, car.Web.LatencySeconds) = (RadioFaults.None, WebFaults.None, 0);
        // Later than any Due, so each fault still outstanding is mended now.
        MendWhatIsDue(double.MaxValue);
        figures.Count("games under faults");
        figures.Count("games under faults that reached a round", hasBegun ? 1 : 0);
        figures.Count("games under faults that reached the ranking", hasEnded ? 1 : 0);
    }

    void SpoilTheAir()
    {
        // Half of the calls give 0, which leaves that fault out of the game; the others give a
        // value from 0 up to, but not including, the most.
        double Some(double most) => random.OneIn(2) ? random.NextDouble() * most : 0;
        CanPhonesCatchUp = random.OneIn(2);
        car.Radio.Faults = new() { Repeat = Some(0.3), Delay = Some(0.3), Cut = Some(0.03) };
        // "with" keeps the three values already drawn. Both new ones may come out as 0, so the
        // flag can be false though no frame is lost.
        if (!CanPhonesCatchUp) car.Radio.Faults = car.Radio.Faults with { Drop = Some(0.25), Corrupt = Some(0.25) };
        car.Web.Faults = new() { Fail = Some(0.2), Corrupt = Some(0.2), Delay = Some(0.3) };
        car.Web.LatencySeconds = Some(0.5);
        Unit.Remark($"{car.Radio.Faults} {car.Web.Faults}");
    }

    /// <summary>
    /// Ticks is the rarity before Drive multiplies it. The head unit's restart is complete when it
    /// begins, so its mend only clears the flag, which happens before Drive returns because all
    /// mends run by then.
    /// </summary>
    IEnumerable<(int Ticks, Action Act)> Mishaps() =>
    [
        (12, () => Fiddle(Unit)),
        (6, () => Fiddle(AnyPhone())),
        (150, () => OnAnyPhone("phones cut off", phone => car.Radio.TakeAway(phone), phone => car.Radio.BringBack(phone))),
        (150, () => OnAnyPhone("phones minimised", phone => phone.Minimise(), phone => phone.Restore())),
        (700, () => OnAnyPhone("phones restarted", phone => phone.Quit(), phone => phone.Start())),
        (4000, () => ForAWhile(Unit, "head units restarted", Unit.Restart, () => CanPhonesCatchUp = false)),
        (300, () => ForAWhile(Unit, "head units minimised", Unit.Minimise, Unit.Restore)),
        (300, () => ForAWhile("car", "cars moving", () => Unit.Host.SetMoving(true), () => Unit.Host.SetMoving(false))),
        (200, () => ForAWhile("focus", "audio focus lost",
            () => Unit.Host.SetAudioFocus(false), () => Unit.Host.SetAudioFocus(true))),
        (300, () => ForAWhile("host", "pauses by the host", Unit.Host.Pause, Unit.Host.Resume)),
        (200, () => ForAWhile("web", "web outages", () => car.Web.IsReachable = false, () => car.Web.IsReachable = true)),
    ];

    void Play()
    {
        if (random.OneIn(10) && Unit.IsInUse) Unit.PressOn(random);
        if (random.OneIn(6) && AnyPhone() is { IsInUse: true } phone)
            phone.TouchFirstOf(["Choices", "Confirm", "Next", "Finish"], random);
    }

    Device AnyPhone() => random.Pick(car.Phones);

    void Fiddle(Device device)
    {
        if (!device.IsInUse) return;
        figures.Count("random touches");
        device.Fiddle(random);
    }

    void OnAnyPhone(string fault, Action<Device> begin, Action<Device> mend)
    {
        // AnyPhone draws anew at each call, so the phone is kept here for begin and mend to act on
        // the same one.
        var phone = AnyPhone();
        ForAWhile(phone, fault, () => begin(phone), () => mend(phone));
    }

    void ForAWhile(object victim, string fault, Action begin, Action mend)
    {
        // A victim that already has a fault is passed over before anything is counted or begun.
        // Otherwise a phone might be quit while minimised, and the first mend would act on it in
        // the wrong state.
        if (!afflicted.Add(victim)) return;
        figures.Count(fault);
        Unit.Remark($"{victim}: {fault}");
        begin();
        outstanding.Add((car.Seconds + random.NextDouble() * random.Pick(1, 5, 40), Recover));

        void Recover()
        {
            Unit.Remark($"{victim}: mended");
            afflicted.Remove(victim);
            mend();
        }
    }

    void MendWhatIsDue(double seconds)
    {
        foreach (var (_, mend) in outstanding.Where(fault => fault.Due <= seconds)) mend();
        // Uses the same limit as the loop above, so exactly the faults just mended are removed,
        // even if a mend took some of the car's time. A mend must not begin another fault, since
        // the loop is still reading the list.
        outstanding.RemoveAll(fault => fault.Due <= seconds);
    }
}

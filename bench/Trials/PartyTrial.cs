/*
 * Measures one build through a whole party game and files each figure in the report under that
 * build's name. Run opens a head unit and two phones on one scratch folder and one radio, then
 * calls Seat, Load and Play in that order, as each starts from the page that the one before left
 * on screen. Summarise then takes the frames that began while Play was under way.
 */
namespace Tunora.Bench;

/// <summary>The first game of a new head unit, with five players: one at its screen, two on phones and two CPU players.</summary>
sealed class PartyTrial(Report report, Build build)
{
    // The ten rows go to the phones, and the full bar stays for a moment.
    const int FixedWaits = Road.Questions * 500 + 300, PollForPhones = 1000;

    double this[Row row] { set => report[row, build.Name] = value; }

    public void Run()
    {
        // Using declarations are disposed in reverse order, so the three subjects go before the
        // scratch folder they work in.
        using var data = new ScratchFolder();
        var radio = Road.FreeRadio();
        using var unit = new Subject(build, Probe.Game, data.Path, radio);
        using var phone = new Subject(build, Probe.Game, data.Path, ["phone", .. radio]);
        using var otherPhone = new Subject(build, Probe.Game, data.Path, ["phone", .. radio]);

        var home = unit.WaitForPage("UIMain");
        Thread.Sleep(4000);
        this[Row.HomeUse] = unit.ProcessorUseOver(seconds: 6);

        var seated = Seat(unit, phone, otherPhone);
        Thread.Sleep(3000);
        this[Row.StillUse] = unit.ProcessorUseOver(seconds: 6);

        Load(unit);
        var (began, ended) = Play(unit, phone, otherPhone);
        unit.Finish();

        this[Row.Memory] = unit.ResidentMegabytes;
        this[Row.PhoneMemory] = Math.Max(phone.ResidentMegabytes, otherPhone.ResidentMegabytes);
        this[Row.Longest] = unit.LongestFrame(home, $"{build.Name} head unit");
        this[Row.PhoneLongest] = phone.LongestFrame(seated, $"{build.Name} phone");
        this[Row.Touch] = Math.Max(SlowestAnswer(unit.Frames()), SlowestAnswer(phone.Frames()));
        Summarise([.. unit.Frames().Where(frame => frame.Began >= began && frame.Began <= ended)]);
    }

    /// <summary>From the home page to the categories.</summary>
    /// <returns>When the first phone came in.</returns>
    static DateTime Seat(Subject unit, params Subject[] phones)
    {
        unit.Go("UIMain_Button_Party", "UIWaiting");
        var seated = phones.Select(phone => phone.WaitForPage("Mobile/UIWaiting_M")).ToList();
        unit.Touch("UIWaiting_Button_Player_IVI");
        unit.Go("UIWaiting_Button_Confirm", "UIParty");
        // The button is pressed until it leaves the screen, so the program sets the number of CPU
        // players. Play later waits for the fifth player to show up.
        while (unit.Look().Key("plus") is not null)
        {
            unit.Touch("plus");
            Thread.Sleep(500);
        }
        unit.Go("UIParty_Button_Confirm", "UICategorySelect");
        return seated[0];
    }

    void Load(Subject unit)
    {
        unit.Go("top-hits", "UIPlaylistSelect");
        unit.Touch("Everybody Knows These");
        var (touched, counting) = (unit.WaitFor("[UIPlaylistButton] OnClick"), unit.WaitFor("Countdown: 3"));

        // The phones can only say that they are ready after the last row, and are asked once a second.
        var polls = Math.Min(1, unit.Count("WaitPlayersReady: False", before: counting));
        // What is left once the deliberate pauses are taken out: with ten questions FixedWaits is
        // 10 * 500 + 300 = 5,300 ms, and a readiness check that said False takes off another
        // 1,000, counted at most once.
        this[Row.Loading] = (counting - touched).TotalMilliseconds - FixedWaits - polls * PollForPhones;
    }

    (DateTime Began, DateTime Ended) Play(Subject unit, params Subject[] phones)
    {
        // The tuple is evaluated from left to right, so both processor meters start only once
        // question 1 has come.
        var (began, use, phoneUse) = (unit.WaitFor("Question 1:"), unit.MeterProcessor(), phones[0].MeterProcessor());
        unit.LookUntil(sight => sight.Elements.Any(element => element.Path.Contains("/Player5/")), "a fifth player");

        var windows = Enumerable.Range(0, Road.Questions).Select(index => unit.PlayQuestion(index, phones)).ToList();
        var ended = unit.WaitFor("WaitPlayersReady");
        (this[Row.RoundUse], this[Row.PhoneRoundUse]) = (use(), phoneUse());
        // The largest miss in either direction counts: windows of 9,900 and 10,250 ms give 250.
        this[Row.AnswerWindow] = windows.Max(window => Math.Abs(window.TotalMilliseconds - 10_000));
        return (began, ended);
    }

    void Summarise(Frame[] round)
    {
        this[Row.RoundMedian] = round.Select(frame => (double)frame.Work).Percentile(50);
        this[Row.DrawnMedian] = round.Where(frame => frame.Drew).Select(frame => (double)frame.Work).Percentile(50);
        this[Row.Round99] = round.Select(frame => (double)frame.Work).Percentile(99);
    }

    /// <summary>
    /// Counts frames from the touch to the answer, both included: 1 if the touched frame answers, 3
    /// if the answer comes two frames later. Without an answer the count runs to the last frame,
    /// and Max throws if no frame was touched.
    /// </summary>
    static int SlowestAnswer(Frame[] frames) => frames.Index().Where(frame => frame.Item.Touched)
        .Max(touch => 1 + frames.Skip(touch.Index).TakeWhile(frame => !frame.Answered).Count());
}

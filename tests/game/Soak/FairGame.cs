/*
 * Plays one full ten-question game by touch and compares the phones with the head unit on the way.
 * Play leads through Gather, ChooseMusic and ten PlayQuestion calls to the ranking, score and
 * review pages and back to the home page. The order matters, as one stage leaves the devices on
 * the page where the next begins, and the car must have its phones before Play is called. A
 * disagreement ends the game with an exception from car.Failure. CheckRanking is static, so it can
 * also judge a game that was not played here.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.Soak;

/// <summary>A party game from home page to home page, in which nothing may go wrong and every phone takes part.</summary>
sealed class FairGame(Car car, Random random)
{
    /// <summary>
    /// Drawn once for the whole game, true in two games out of three, because Gather and
    /// PlayQuestion must agree on whether the head unit is itself a player.
    /// </summary>
    readonly bool hostPlays = !random.OneIn(3);

    Device Unit => car.HeadUnit;

    static CTR.DataManager_M Store => CTR.DataManager_M.Instance;

    public void Play()
    {
        Gather();
        ChooseMusic();
        for (var number = 1; number <= 10; number++) PlayQuestion(number);
        car.Follow("UIRanking").Run(5);
        CheckRanking(car);
        Unit.OpenScore();
        car.Follow("UIScore").Run(10);
        Unit.Go("UIScore_Button_Review", "UIReview").Run(2);
        Unit.Go("Back", "UIScore").Go("UIScore_Button_Finish", "UIMain");
        car.Follow("UIMain");
        var level = Unit.Call(() => (DataManager.CurrentSettings.Level, DataManager.CurrentSettings.XP));
        Check(car.Phones.All(phone => phone.Call(() => (Store.CurrentLv, Store.CurrentExp)) == level), "the level");
    }

    /// <summary>Every player's phone has the head unit's rows, in its order and with its totals.</summary>
    public static void CheckRanking(Car car)
    {
        // Reduces a ranking to comparable text: of the elements below a Player node, those whose
        // text has no letters become name=digits. "1,250" in an element named Score gives
        // "Score=1250", so separators cannot cause a difference. Elements without text are left
        // out.
        string Rows(Device device) => string.Join(' ', device.Screen
            .Where(element => element.Path.Contains("/Player") && element.Text?.Any(char.IsLetter) is false)
            .Select(element => element.Path.Split('/')[^1] + "=" + string.Concat(element.Text!.Where(char.IsDigit))));

        var rows = Rows(car.HeadUnit);
        // An empty ranking on the head unit fails too, or screens that show nothing would count as
        // agreeing.
        if (rows is "" || car.Seated.Any(phone => Rows(phone) != rows))
            throw car.Failure($"Not every screen has the ranking {rows}.");
    }

    void Gather()
    {
        Unit.OpenWaitingRoom();
        car.RunUntil(() => car.Phones.All(phone => phone.Page is "Mobile/UIWaiting_M" && car.Radio.IsConnected(phone)), 90);
        if (hostPlays) Unit.Touch("UIWaiting_Button_Player_IVI");
        Unit.Go("UIWaiting_Button_Confirm", "UIParty");
        car.Follow("UIParty");
        // The sorted seats must be exactly 1 to the number of phones: with three phones 1, 2, 3,
        // so a gap or a seat given twice fails.
        Check(car.Phones.Select(phone => phone.Seat).Order().SequenceEqual(Enumerable.Range(1, car.Phones.Count)), "the seats");
        for (var cpus = random.Next(4); cpus > 0; cpus--) Unit.TouchFirstOf(["plus"], random);
        foreach (var phone in car.Phones) phone.TouchFirstOf(["Characters"], random);
        car.Run(2);
        var strength = Unit.Call(() => (int)DataManager.CurrentSettings.Difficulty);
        Check(car.Phones.All(phone => phone.Call(() => Store.CPUDifficulty) == strength), "the difficulty");
    }

    void ChooseMusic()
    {
        random.Pick(car.Phones).Touch("Confirm");
        car.Follow("UICategorySelect").HeadUnit.OpenCategory(random.Pick("top-hits", "family", "mix", "love", "artist"));
        car.Follow("UIPlaylistSelect").Run(1);
        Unit.TouchFirstOf(["Tiles"], random);
        car.Follow("UIGamePlay");
    }

    void PlayQuestion(int number)
    {
        Unit.ReachQuestion(number).Run(1);
        Check(car.Phones.All(phone => phone.TextsIn("Choices").SequenceEqual(Unit.Choices)), "the choices");
        if (number == 1 && Unit.Call(() => DataManager.GameSettings.BGMVolume) > 0.3 && Unit.Listen(0.5).IsSilent)
            throw car.Failure("The song cannot be heard.");
        // The controls count from 1 and IndexOf from 0: a right answer in third place becomes
        // Choice3.
        var right = Unit.Choices.ToList().IndexOf(Unit.RightAnswer) + 1;
        foreach (var device in hostPlays ? car.Devices : car.Phones)
        {
            car.Run(random.NextDouble() * 1.5);
            // One touch in three is a guess from 1 to 4, which may still hit the right answer, so
            // about three quarters of the answers are right and the totals drift apart.
            device.Touch($"Choice{(random.OneIn(3) ? random.Next(1, 5) : right)}");
        }
        car.Run(0.5);
        Check(Unit.Call(() => PlayerManager.Instance.Players.All(player => player.IsCPU || player.HasAnswered)),
            "who has answered");
        // After the tenth question there is no next one to wait for; Play compares the final
        // totals in the ranking instead.
        if (number == 10) return;
        Unit.ReachQuestion(number + 1).Run(0.5);
        Check(car.Phones.All(phone => phone.Totals.SequenceEqual(Unit.Totals)), $"the totals after question {number}");
    }

    void Check(bool agree, string what)
    {
        if (!agree) throw car.Failure($"The devices disagree about {what}.");
    }
}

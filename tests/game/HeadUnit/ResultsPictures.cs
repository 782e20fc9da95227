/*
 * Takes pictures of the pages that follow a round, once on the head unit and once on a phone. The
 * head unit reaches them by ending a real solo round with given totals, whereas the phone is sent
 * the messages that carry the totals and the experience. Both tests walk the pages in order and
 * finish by checking that nothing was logged as an error.
 */
using Tunora.Game.Tests.Stories;

namespace Tunora.Game.Tests.HeadUnit;

/// <summary>Leaves a picture of every page after a round in artifacts/screens.</summary>
public sealed class ResultsPictures
{
    [Theory]
    [InlineData("English", false), InlineData("English", true)]
    [InlineData("German", false), InlineData("Arabic", false), InlineData("Japanese", false)]
    public void On_the_head_unit(string language, bool upright)
    {
        using var car = new Car();
        // Level 2 with 210 points needs 310 more, so the user's 812 is sure to bring the level-up
        // picture.
        var unit = car.AtHome(new() { Vertical = upright }).Speak(Enum.Parse<SystemLanguage>(language)).AtLevel(2, 210);
        void Shoot(string page, double after) => unit.Portray(page, language, upright, after);

        unit.EndSoloRound(812, 745, 603, 488, 371);
        Shoot("ranking", 3);
        unit.OpenScore();
        Shoot("score", 1.2);
        Shoot("level-up", 1.2);
        unit.Go("UIScore_Button_Review", "UIReview");
        Shoot("review", 1);
        unit.Call(() => Corvex.EventManager.Notify(Corvex.GameEventType.Play_Store_Unavailable));
        Shoot("review-no-store", 0.5);
        Assert.Empty(unit.Log.Errors);
    }

    [Theory, InlineData("English"), InlineData("German"), InlineData("Arabic")]
    public void On_a_phone(string language)
    {
        using var car = new Car();
        var phone = car.PhoneAfterRound([745, 812, 603, 488, 0]).Speak(Enum.Parse<SystemLanguage>(language));
        void Shoot(string page, double after)
        {
            phone.Run(after);
            phone.Screenshot($"phone-{page}-{language.ToLowerInvariant()}");
        }

        phone.Tell(PageButtonMap.Mobile_EveryOne_Score, "[745,812,603,488,371]");
        Shoot("ranking", 3);
        // The note holds level, experience and gain, and is sent before the page change so that
        // the score page has it when it opens. 975 points lead from level 2 to level 4.
        phone.Tell(PageButtonMap.Mobile_IVI_EXP, "2,210,975").Tell(PageButtonMap.ChangePage, "UIScore");
        Shoot("score", 1.5);
        Shoot("level-up", 3);
        phone.Go("Songs", "Mobile/UIReview_M").Touch("Song3");
        Shoot("review", 1);
        Assert.Empty(phone.Log.Errors);
    }
}

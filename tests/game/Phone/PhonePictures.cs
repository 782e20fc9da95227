/*
 * Walks one phone through a whole game in each of four languages, saving a screenshot at every
 * stop and checking that its texts are readable and translated. The local Picture method does
 * both, after letting the page settle. The order is that of a real session: each message from the
 * Puppet or touch prepares the next picture, so moving a step changes what the later ones show.
 */
using CTR;
using Tunora.Game.Tests.Stories;
using static PageButtonMap;

namespace Tunora.Game.Tests.Phone;

/// <summary>Leaves a picture of each of the phone's pages in artifacts/screens.</summary>
public sealed class PhonePictures
{
    [Theory, InlineData("English"), InlineData("German"), InlineData("Arabic"), InlineData("Japanese")]
    public void Every_page_from_the_splash_to_the_song_list(string language) =>
        Sandbox.RunGame(Puppet.With("EnableMobileBGMControl"), phone =>
        {
            void Picture(string page, double after = 0.4)
            {
                phone.Run(after);
                phone.Screenshot($"phone-{page}-{language.ToLowerInvariant()}");
                // Hidden and empty labels are left out. A font fitted below 13 means that a
                // translation is too long for its box, and "IDs_" means that a key was shown
                // instead of its text.
                var labels = Scenes.Roots.SelectMany(root => root.GetAllInChildren<Label>())
                    .Where(label => label is { IsLive: true, Text: not "" });
                Assert.DoesNotContain(labels, label => label.FittedFontSize < 13 || label.Text.Contains("IDs_"));
            }

            // The waits add up to the start-up timing: 2 seconds fall within the splash, 7 within
            // the intro, and 14 after both have ended at 13.
            Picture("splash", after: 2);
            phone.Speak(Enum.Parse<SystemLanguage>(language));
            Picture("intro", after: 5);
            Picture("start", after: 7);
            phone.Touch(StringTable.Get("IDs_Button_Trouble"));
            Picture("trouble");

            // The Puppet comes only now because its login takes the phone off the start page,
            // which had to be pictured first.
            var car = new Puppet(phone);
            Picture("home");
            phone.Touch(StringTable.Get("IDs_Button_Solo"));
            Picture("alert");
            // The alert has to be confirmed before the cog behind it can be touched.
            phone.Touch(StringTable.Get("IDs_Button_Confirm"));
            phone.Touch("cog");
            Picture("settings");
            phone.Touch(StringTable.Get("IDs_Page_Title_Licence"));
            Picture("licence");
            phone.Touch("Back");
            phone.Touch(StringTable.Get("IDs_Page_Title_Credits"));
            Picture("credits");

            car.Open("UIWaiting");
            Picture("waiting");
            car.Open("UIParty");
            Picture("lobby");
            car.Open("UICategorySelect");
            Picture("category");
            car.Say(PageButtonMap.Category, Constants.MoviesTV);
            car.Open("UIPlaylistSelect");
            Picture("playlist");

            car.OpenQuiz();
            Picture("loading");
            // The loading picture needs a quiz without rows; sending them starts the countdown,
            // which reaches "Ready?" three seconds later.
            car.SayRows();
            Picture("countdown");
            Picture("ready", after: 3);
            car.Say(Mobile_EveryOne_Score, "[428,351,390,206,275]");
            car.Say(Mobile_Start_Question, "5");
            Picture("question", after: 3);
            phone.Touch("Choice3");
            Picture("answered");
            // One entry for each player: choice counted from zero, time left in milliseconds, and
            // total so far. The second is the phone's own and repeats the Choice3 just touched as
            // 2.
            car.Say(Mobile_Player_Choice, "1,9200,428;2,7000,351;1,7400,390;-1,0,206;1,4800,275");
            Picture("reveal", after: 1.4);
            car.Say(UIGamePlay_Button_Pause);
            Picture("pause");
            car.Say(UIGamePlay_Button_Quit);
            Picture("quit");

            // The game is resumed before it ends, so that the pause and quit panels do not cover
            // the ranking.
            car.Say(UIGamePlay_Button_Resume);
            car.Say(Mobile_End_Game);
            Picture("ranking", after: 4);
            car.Say(Mobile_IVI_EXP, new ExperienceNote(4, 60, 45).ToString());
            car.Say(PageButtonMap.Song, new SongNote("Ode to Joy", "Ludwig van Beethoven").ToString());
            car.Open("UIScore");
            Picture("score", after: 3);
            phone.Touch("Songs");
            Picture("review");
            phone.Touch("Back");

            car.Say(new MsgPlayerCount(new PlayerCount(5, 0, Player.NoPlace).Pack()));
            Picture("spectator");
            // Losing the radio comes last, since the Puppet cannot reach the phone after it.
            phone.Car.Radio.TakeAway(phone);
            phone.RunUntil(() => phone.ShowsOverlay(UIDisconnect_M.UIName));
            Picture("disconnected");
        });
}

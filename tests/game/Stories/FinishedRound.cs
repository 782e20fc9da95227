using CTR;
using QZ.System;

namespace Tunora.Game.Tests.Stories;

/// <summary>Puts a device where the end of a round would, with totals of the test's choosing.</summary>
static class FinishedRound
{
    extension(Device device)
    {
        /// <summary>
        /// The review page's marks from the top, on either role: "+" for a right answer and "-" for a wrong one.
        /// </summary>
        public string Marks => device.Call(() => string.Concat(UIManager.Instance.CurrentUI!.Object.SelfAndDescendants()
            .Where(part => part is { Name: "Right" or "Wrong", IsActiveInScene: true })
            .Select(mark => mark.Name is "Right" ? '+' : '-')));

        /// <summary>
        /// From the home page to the ranking of a solo game. The first total is the user's, who had every third answer wrong.
        /// </summary>
        public Device EndSoloRound(params int[] totals)
        {
            device.OpenSoloCategories();
            device.Call(sim =>
            {
                var settings = DataManager.CurrentSettings;
                settings.SelectedCategory = TunoraManager.Instance.GetCategoryByID("top-hits")!;
                settings.SelectedPlaylist = settings.SelectedCategory.PlaylistDict.GetAt(0).Value;
                Assert.True(sim.Await(QuizManager.Instance.CreateQuiz()));

                settings.Players.RemoveRange(totals.Length, settings.Players.Count - totals.Length);
                foreach (var (seat, player) in settings.Players.Index())
                    (player.TotalScore, player.CharacterID) = (totals[seat], seat + 1);

                var answers = TunoraManager.Instance.SelectedSongDict.Keys.Select((id, index) =>
                    new Answer { SongID = id, IsCorrect = index % 3 != 2 });
                DataManager.QuizHistory.Add(new() { QuizResult = { [1] = [.. answers] } });
                UIManager.Instance.NavigateTo(UIRanking.UIName);
            });
            return device;
        }

        public Device AtLevel(int level, int experience)
        {
            device.Call(() => { (DataManager.CurrentSettings.Level, DataManager.CurrentSettings.XP) = (level, experience); });
            return device;
        }

        public Device OpenScore() => device.Go("UIRanking_Button_Confirm", "UIScore");

        /// <summary>Hands a phone a control message as if the head unit had sent it.</summary>
        public Device Tell(PageButtonMap code, string note)
        {
            var number = (int)code;
            device.Call(() => BTMsgProcess_M.getMsgControl(new MsgControl((PageButtonMap)number, note)));
            return device;
        }
    }

    /// <summary>
    /// The phone of player 2 on its ranking page. Player 3 is at the head unit, and those after are CPU players.
    /// </summary>
    public static Device PhoneAfterRound(this Car car, int[] totals)
    {
        var phone = car.StartPhone(new() { Switches = { ["EnableTestMode"] = "True", ["PagePath"] = UIReview_M.UIName } });
        phone.Reach(UIReview_M.UIName).Call(() =>
        {
            var players = PlayerManager_M.Instance;
            (players.PlayerId, players.PrimaryPlayerId, DataManager_M.Instance.IsLoadDataFinish) = (2, 3, true);
            players.PlayerList = [.. totals.Select((total, seat) =>
                new Player(seat > 2, "", "") { PlayerID = seat + 1, CharacterID = seat + 3, TotalScore = total })];
            for (var index = 0; index < DataManager_M.QuestionCount; index++)
            {
                var (title, artist) =
                    index % 4 == 1 ? ("In the Hall of the Mountain King", "Edvard Grieg") : ($"Waltz {index}", "Johann Strauss");
                DataManager_M.Instance.QuestionList.Add(["a", "b", "c", "d", "a", title, artist]);
                DataManager_M.Instance.SetAnswerData(index, index % 3 != 2);
            }
        });
        return phone.Tell(PageButtonMap.Category, "mix").Tell(PageButtonMap.Playlist, "Concert Hall Favourites")
            .Tell(PageButtonMap.Song, """["Ode to Joy","Ludwig van Beethoven"]""").Tell(PageButtonMap.ChangePage, "UIRanking");
    }
}

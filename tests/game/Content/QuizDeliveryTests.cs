/*
 * Checks which lines phones hear from the head unit during a quiz. Each test joins phones through
 * HeadUnitLink, settles the link so that earlier traffic stays out of the comparison, triggers a
 * sender and runs the simulated clock before it compares everything heard.
 */
using QZ.System;

namespace Tunora.Game.Tests.Content;

public sealed class QuizDeliveryTests
{
    [Fact]
    public void Phones_get_whole_rows_and_only_the_one_that_asks_gets_a_link() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phones = headUnit.Join(2);
        headUnit.Open("UIGamePlay", GameManager.GameState.STATE_UI_GAME_PLAY_LOADING);
        headUnit.Settle();
        DataManager.CurrentSettings.QuizType = PlaylistType.OnlyArtists;
        // Both artist names contain the underscore that separates the fields of a row, so the
        // expected rows show it replaced by the wide ＿.
        QuizTests.Offer(sim, [.. QuizTests.Songs(10).Select(song =>
            song with { artist = "a_b", displayedArtist = "A_B", spotify = $"spotify:track:{song.songId}" })]);

        sim.Await(QuizManager.Instance.CreateQuiz());
        sim.Run(0.2);
        var songs = QuizManager.Instance.Questions.ConvertAll(question => question.SelectedSong);
        Assert.All(phones, phone =>
            Assert.Equal(songs.Select((song, index) => $"20001 {index}_A＿B____A＿B_{song.title}_a＿b"), phone.Heard));

        headUnit.Settle();
        // With ten questions, "10" is one past the end, "-1" lies before the start and "x" is no
        // number, so "3" alone earns an answer.
        foreach (var index in (string[])["10", "-1", "x", "3"]) phones[1].Press(PageButtonMap.Mobile_Send_Links, index);
        sim.Run(1);
        Assert.Equal([$"20014 {songs[3].spotify}"], phones[1].Heard);
        Assert.Empty(phones[0].Heard);
    });

    [Fact]
    public void Question_starts_and_experience_are_sent_only_when_there_are_any() => Sandbox.Run(sim =>
    {
        var headUnit = new HeadUnitLink(sim);
        var phone = headUnit.Join(1)[0];
        headUnit.Settle();

        foreach (var (index, experience) in new[] { (9, "2,40,300"), (10, "") })
        {
            (DataManager._NowQuizIndex, DataManager._ExpDataThisGame) = (index, experience);
            DataManager.SendStartQuiz();
            DataManager.SendExpDataThisGame();
        }

        sim.Run(1);
        Assert.Equal(["20004 9", "20009 2,40,300"], phone.Heard);
    });
}

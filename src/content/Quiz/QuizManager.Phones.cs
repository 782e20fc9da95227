using Corvex;
using Corvex.Tools;

namespace QZ.System;

// What the phones get of the quiz: a row for each question, and the songs' links.
public sealed partial class QuizManager
{
    const int RowPauseMilliseconds = 500;

    /// <summary>Sends a question's row, which is empty when there is no such question.</summary>
    /// <param name="address">Empty for every phone.</param>
    public void SendQuizDataToBluetooth(int quizNum, string? address = null)
    {
        const PageButtonMap code = PageButtonMap.Mobile_QuestionList;
        var row = Questions.ElementAtOrDefault(quizNum) is { SelectedSong: var song } question
            ? new QuestionRow(quizNum, question.Choices, question.Answer, song.title, song.artist).ToString()
            : "";
        BluetoothManager.Instance.SendControl(code, row, address);
        Log.Info($"{Tag} SendQuizListToBluetooth PageButtonMap:{code.ColorText(Color.Blue)}, " +
            $"note: {row.ColorText(Color.Yellow)}");
        EventManager.Notify(GameEventType.LoadingProgressionSucceed, LoadingStep);
    }

    /// <summary>Answers a phone that asks for the link of one question's song.</summary>
    public void SendSongLinksToMobile(MsgControl inMsg)
    {
        if (PlayerManager.Instance.GetPlayerById(inMsg.I) is not { } player || !AcceptsLinks(player)) return;
        if (NumberNote.TryParse(inMsg.N, out var index) && Questions.ElementAtOrDefault(index) is { } question)
            SendLink(player, question.SelectedSong);
    }

    /// <summary>Sends the link of every song, for that player's kind of phone.</summary>
    public void SendSongLinksToMobile(Player player)
    {
        if (!AcceptsLinks(player)) return;

        foreach (var question in Questions) SendLink(player, question.SelectedSong);
        LogLinksCompleted();
    }

    /// <summary>Sends both links of every song, each pair behind its question's index.</summary>
    public void SendSongLinksToMobile(string address)
    {
        Log.Info($"{Tag} {nameof(SendSongLinksToMobile)}");
        foreach (var (index, song) in Questions.Select(question => question.SelectedSong).Index())
            SendLinkNote($"{index},{song.itunes},{song.spotify}", address);
        LogLinksCompleted();
    }

    async Task SendRows(CancellationToken cancel)
    {
        for (var index = 0; index < NumberOfQuestions; index++)
        {
            await Wait.Milliseconds(RowPauseMilliseconds, cancel);
            SendQuizDataToBluetooth(index);
        }
    }

    static bool AcceptsLinks(Player player)
    {
        if (player.IsIVIorCPU || !player.IsConnected) return false;

        Log.Info($"{Tag} {nameof(SendSongLinksToMobile)}, PlayerID:{player.PlayerID}, {player.CtrToken}");
        return true;
    }

    static void SendLink(Player player, Song song)
    {
        Log.Info($"a: {song.spotify}, i: {song.itunes}");
        var link = player.IsiOS ? song.itunes : player.IsAndroid ? song.spotify : "";
        SendLinkNote(link, player.Address);
        Log.Info($"{Tag} {nameof(SendSongLinksToMobile)} PageButtonMap:{PageButtonMap.Mobile_Send_Links}, note: {link}");
    }

    static void SendLinkNote(string note, string address) =>
        BluetoothManager.Instance.SendControl(PageButtonMap.Mobile_Send_Links, note, address);

    static void LogLinksCompleted() => Log.Info($"{Tag} {nameof(SendSongLinksToMobile)} Completed".ColorText(Color.Green));
}

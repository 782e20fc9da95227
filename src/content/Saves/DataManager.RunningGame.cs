using Corvex.Tools;
using QZ.System;

// What is known of the running game only, and never saved.
public static partial class DataManager
{
    public static bool IsLaunchedByDeeplink { get; set; }

    /// <summary>By song id, for the listen-count report.</summary>
    public static Dictionary<string, int> SongListenCounts { get; } = [];

    /// <summary>The level, experience and gain of the game just finished, as the phones get them.</summary>
    public static string? _ExpDataThisGame { get; set; }

    public static int _NowQuizIndex { get; set; }

    public static void UpdateSongListenCount(string songId, int listenCount)
    {
        Log.Info($"{Tag.ColorText(Color.Yellow)} {nameof(UpdateSongListenCount).ColorText()}");
        SongListenCounts[songId] = listenCount;
    }

    public static void ResetSongListenCount()
    {
        Log.Info($"{Tag.ColorText(Color.Yellow)} {nameof(ResetSongListenCount).ColorText()}");
        SongListenCounts.Clear();
    }

    public static void ResetExpDataThisGame() => _ExpDataThisGame = null;

    /// <param name="address">Empty for every phone.</param>
    public static void SendExpDataThisGame(string? address = null)
    {
        if (!string.IsNullOrEmpty(_ExpDataThisGame))
            BluetoothManager.Instance.SendControl(PageButtonMap.Mobile_IVI_EXP, _ExpDataThisGame, address);
    }

    /// <param name="address">Empty for every phone.</param>
    public static void SendStartQuiz(string? address = null)
    {
        if (_NowQuizIndex < QuizManager.NumberOfQuestions)
            BluetoothManager.Instance.SendControl(PageButtonMap.Mobile_Start_Question, NumberNote.Write(_NowQuizIndex), address);
    }
}

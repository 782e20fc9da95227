using Corvex;
using Corvex.Tools;

namespace QZ.System;

/// <summary>Builds the quiz on the selected playlist: chooses the songs, words the questions, and delivers both.</summary>
public sealed partial class QuizManager : ComponentSingletonWithoutDestroy<QuizManager>
{
    public const int NumberOfQuestions = 10;

    const string Tag = "[QuizManager]";

    CancellationTokenSource? build;

    public List<Question> Questions { get; } = [];
    public List<Record> QuizHistory { get; private set; } = [];

    static PlayerSettings Settings => DataManager.CurrentSettings;

    /// <summary>The whole build, from the song list to the excerpts. It cancels a build that is still running.</summary>
    /// <returns>False when there is no quiz to play; another page has been opened then.</returns>
    /// <exception cref="OperationCanceledException">It was cancelled, and has sent and changed nothing since.</exception>
    public async Task<bool> CreateQuiz(CancellationToken cancel = default)
    {
        build?.Cancel();
        build?.Dispose();
        build = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        cancel = build.Token;

        Init();
        if (!await GetSongList(cancel))
        {
            Log.Info($"{Tag} Error getting song list.".ColorText(Color.Red));
            UIManager.Instance.NavigateTo(PageNames.PlaylistSelect);
            return false;
        }

        await GenerateNewQuiz(cancel);

        // The rows take five seconds, which is time enough for the excerpts to arrive unnoticed.
        var downloads = StartDownloads(Questions);
        await SendRows(cancel);
        return await DownloadSelectedSongs(downloads, cancel);
    }

    public void Init()
    {
        (SuccessTarget, FailureTarget, NewSongTarget) = (0, 0, 0);
        QuizHistory = DataManager.LoadHistory();
        Questions.Clear();
        ClearPools();
        SelectedSongs.Clear();
        UnusedSongs.Clear();
        QuizSongs.Clear();
    }

    public async Task<bool> GetSongList(CancellationToken cancel = default)
    {
        var playlist = Settings.SelectedPlaylist;
        await NetworkErrorOccurred(cancel);
        var response = await TunoraManager.Instance.LoadSongList(playlist.songsLink);
        var songs = response is { OK: true, Result: string json }
            ? await Application.Platform.Workers.Run(() => SongList.TryParse(json))
            : null;
        cancel.ThrowIfCancellationRequested();
        if (songs is null)
        {
            Log.Error(response.OK ? "The song list is not a list of songs." : response.Result);
            return false;
        }

        Settings.SelectedSongList = songs;
        Log.Info($"{Tag} GetSongList Completed");
        return true;
    }

    public async Task GenerateNewQuiz(CancellationToken cancel = default)
    {
        SetupSongPools();
        await ChooseTargets(cancel);
        SelectSongs(GenerateQuizPlaylist());
        GenerateQuestions();
    }

    /// <summary>Ends once the internet is reachable, however long that takes.</summary>
    public Task NetworkErrorOccurred(CancellationToken cancel = default) => Reachability.Ensure(Tag, cancel);
}

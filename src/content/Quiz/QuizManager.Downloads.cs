using Corvex;
using Corvex.Tools;

namespace QZ.System;

// A round starts only when every one of its excerpts is here.
public sealed partial class QuizManager
{
    const int Retries = 3;

    /// <summary>What each row sent and each excerpt stored adds to the loading bar.</summary>
    const float LoadingStep = 0.04f;

    /// <summary>The excerpts by song id.</summary>
    public Dictionary<string, AudioClip> QuizSongs { get; } = [];

    /// <returns>False when excerpts are still missing after the retries; the home page has been opened then.</returns>
    public Task<bool> DownloadSelectedSongs(CancellationToken cancel = default) => DownloadSelectedSongs(null, cancel);

    /// <returns>True when the attempt has an error.</returns>
    public Task<bool> AttemptToDownloadSongs(List<Question> questions, CancellationToken cancel = default) =>
        Collect(StartDownloads(questions), cancel);

    /// <inheritdoc cref="AttemptToDownloadSongs"/>
    public Task<bool> RetryDownloadSongs(CancellationToken cancel = default) =>
        AttemptToDownloadSongs(Questions.FindAll(question => !QuizSongs.ContainsKey(question.SelectedSong.songId)), cancel);

    async Task<bool> DownloadSelectedSongs(Downloads? underWay, CancellationToken cancel)
    {
        QuizSongs.Clear();
        await NetworkErrorOccurred(cancel);
        if (!await Collect(underWay ?? StartDownloads(Questions), cancel))
        {
            Log.Info($"{Tag} DownloadSelectedSongs Completed".ColorText(Color.Green));
            return true;
        }

        for (var retry = 0; retry < Retries; retry++)
        {
            await NetworkErrorOccurred(cancel);
            if (!await RetryDownloadSongs(cancel)) return true;
        }

        UIManager.Instance.NavigateTo(PageNames.Main);
        return false;
    }

    static Downloads StartDownloads(List<Question> questions)
    {
        var songs = questions.ConvertAll(question => question.SelectedSong);
        return new(songs, ServerManager.GetAudioClips(songs, AudioEncoding.Mpeg, new CancellationTokenSource()));
    }

    async Task<bool> Collect(Downloads downloads, CancellationToken cancel)
    {
        List<WebResponse> responses = [];
        try
        {
            responses = await downloads.Responses;
        }
        catch (Exception error)
        {
            Log.Info(error.StackTrace);
        }

        cancel.ThrowIfCancellationRequested();
        foreach (var (song, response) in downloads.Songs.Zip(responses))
        {
            if (response.Result is not AudioClip clip) continue;
            TunoraManager.Instance.SelectedSongClips[song.songId] = QuizSongs[song.songId] = clip;
            EventManager.Notify(GameEventType.LoadingProgressionSucceed, LoadingStep);
        }

        return QuizSongs.Count != NumberOfQuestions;
    }

    sealed record Downloads(List<Song> Songs, Task<List<WebResponse>> Responses);
}

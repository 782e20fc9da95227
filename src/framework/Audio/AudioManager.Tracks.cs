using Corvex.Tools;

namespace Corvex;

// The track player: it downloads a clip, cross-fades the music pair to it and follows it.
public sealed partial class AudioManager
{
    const float CrossFadeSeconds = 3, TrackSeconds = Constants.ReviewPlayTime;
    const int CountdownStepMilliseconds = 1000;

    readonly AudioSource source1, source2;
    CancellationTokenSource? playstreamCTS, countdownCTS;

    /// <summary>The source that a cross-fade brings in.</summary>
    public AudioSource NextAudioSource { get; private set; }

    /// <summary>Which of the pair is current: false for the first, true for the second.</summary>
    public bool IsCurrentAudioSourcePlaying { get; private set; }

    /// <summary>Completes once the track has played its time. It loops on after that, until it is stopped or replaced.</summary>
    public async Task PlayStream(string url, AudioEncoding audioType, CancellationTokenSource cts, PauseTokenSource? pts = null)
    {
        Trace(nameof(PlayStream));
        playstreamCTS = cts;
        if (!await MayGoOn(cts, pts)) return;
        var reply = await Download(url, cts);
        if (!await MayGoOn(cts, pts)) return;
        var clip = reply.Error is null ? await Application.Platform.Workers.Run(() => AudioClip.TryDecode("", reply.Body)) : null;
        Log.Info(clip is null ? reply.Error ?? $"{url} is not {audioType} audio." : "Audio clip loaded.");
        if (clip is null || !await MayGoOn(cts, pts)) return;
        await SwapTrack(clip, cts, pts);
        await Countdown(CurrentAudioSource, TrackSeconds, cts, pts);
    }

    /// <summary>Cross-fades to the clip. Cancelled on the way, it finishes the fade but the pair keeps its roles.</summary>
    public async Task SwapTrack(AudioClip newClip, CancellationTokenSource cts, PauseTokenSource? pts = null)
    {
        Trace(nameof(SwapTrack));
        IsPlaying = await MayGoOn(cts, pts);
        if (!IsPlaying)
        {
            CurrentAudioSource.Stop();
            return;
        }
        var (incoming, outgoing) = IsCurrentAudioSourcePlaying ? (source1, source2) : (source2, source1);
        NextAudioSource = incoming;
        Begin(incoming, newClip, isLoop: true, volume: 0);
        await FadeTrack(CrossFadeSeconds);
        if (!await MayGoOn(cts, pts)) return;
        (CurrentAudioSource, NextAudioSource) = (incoming, outgoing);
        IsCurrentAudioSourcePlaying = !IsCurrentAudioSourcePlaying;
    }

    /// <summary>Fades the next source in and the current one out, in game time. No pause token holds it.</summary>
    public async Task FadeTrack(float fadeDuration)
    {
        Trace(nameof(FadeTrack));
        var top = SavedVolumes.BGMVolume;
        for (var time = 0f; time < fadeDuration; await Wait.NextFrame())
        {
            NextAudioSource.Volume = top * time / fadeDuration;
            CurrentAudioSource.Volume = top * (1 - time / fadeDuration);
            time += Time.Delta;
            TracePosition(nameof(FadeTrack), nameof(NextAudioSource), NextAudioSource);
        }
        NextAudioSource.Volume = top;
        CurrentAudioSource.Stop();
    }

    /// <summary>Completes, within a second, when the source has played so far or both it and the next one have stopped.</summary>
    public async Task Countdown(AudioSource? source, float timeout, CancellationTokenSource cts, PauseTokenSource? pause = null)
    {
        countdownCTS = cts;
        if (!await MayGoOn(cts, pause)) return;
        while (source is { IsAlive: true } && source.Time < timeout && (source.Time != 0 || NextAudioSource.Time != 0))
        {
            Log.Info($"NextAudioSource: {NextAudioSource.Time.ColorText()}");
            if (!await MayGoOn(cts, pause)) return;
            TracePosition(nameof(Countdown), nameof(source), source);
            await Wait.Milliseconds(CountdownStepMilliseconds);
        }
    }

    /// <summary>Holds while paused, and then tells whether the operation is still wanted.</summary>
    static async Task<bool> MayGoOn(CancellationTokenSource cts, PauseTokenSource? pts)
    {
        if (pts is not null) await pts.Token.WaitWhilePausedAsync();
        return !cts.IsCancellationRequested;
    }

    static async Task<WebReply> Download(string url, CancellationTokenSource cts)
    {
        try
        {
            return await Application.Platform.Web.Get(url);
        }
        catch
        {
            cts.Cancel();
            throw;
        }
    }

    static void TracePosition(string step, string name, AudioSource source) =>
        Trace(step, $"{$"{name}.time: ".ColorText(Color.Magenta)} {source.Time.ColorText()}");
}

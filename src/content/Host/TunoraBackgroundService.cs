/*
 * Turns the host's text messages into game events, music freezes and volume changes. Stop, Pause
 * and a move to the background freeze the streamer; LiftFreeze ends that when the host reports
 * focus or the application comes to the front. HoldsAudioFocus keeps what was last heard of the
 * focus between these calls, and decides whether a return from the background asks for it again.
 * Muting goes its own way, through savedVolume or a pause event.
 */
using Corvex;
using Corvex.Tools;

/// <summary>The game's end of the host activity: what the car reports, and the audio focus.</summary>
/// <remarks>The host calls the methods that take a text by name, on <see cref="IHostActivity.Receiver"/>.</remarks>
public sealed partial class TunoraBackgroundService : ComponentSingleton<TunoraBackgroundService>
{
    public const string TAG = "[TunoraBackgroundService]";

    AudioSource? musicAudioSource;
    float? savedVolume;
    bool isFrozenByHost;

    static AudioStreamer Streamer => AudioManager.Instance.AudioStreamer;

    public void SetDrivingState(string message) => EventManager.Notify(GameEventType.DrivingStateChanged, IsTrue(message));

    public void SetAudioFocusState(string message)
    {
        var hasFocus = HoldsAudioFocus = IsTrue(message);
        Log.Info($"{TAG} {nameof(SetAudioFocusState)} hasFocus: {hasFocus}");
        if (hasFocus) LiftFreeze();
        EventManager.Notify(GameEventType.AudioFocusStateChanged, hasFocus);
    }

    public void ShowAndroidLog(string message)
    {
        Log.Info($"{TAG} {nameof(ShowAndroidLog)}");
        Log.Info(message);
    }

    public void Play(string message)
    {
        Announce(nameof(Play), message);
        HoldsAudioFocus = true;
        Announce(nameof(Play), "Audio Resumed");
    }

    public void Stop(string message)
    {
        Announce(nameof(Stop), message);
        Freeze();
        HoldsAudioFocus = false;
    }

    public void Pause(string message)
    {
        Announce(nameof(Pause), message);
        Freeze();
    }

    public void Mute(string message)
    {
        Announce(nameof(Mute), message);
        if (message == "toGamePause")
        {
            // The volume stays as it is here, so savedVolume is not touched and the matching
            // toGameResume has nothing to put back.
            AskGameToPause(true, message);
            return;
        }

        musicAudioSource ??= AudioManager.Instance.CurrentAudioSource;
        // Only the first of several mutes saves: at 0.8, a second Mute would read 0, but
        // savedVolume stays 0.8 for Unmute.
        savedVolume ??= musicAudioSource?.Volume;
        musicAudioSource?.Volume = 0;
    }

    public void Unmute(string message)
    {
        Announce(nameof(Unmute), message);
        if (message == "toGameResume") AskGameToPause(false, message);
        else if (savedVolume is { } volume)
        {
            musicAudioSource?.Volume = volume;
            savedVolume = null;
        }
    }

    /// <summary>For a host that wants the game frozen in the background. The engine does not call it.</summary>
    public void _onApplicationPause(bool paused)
    {
        Log.Info($"{TAG} OnApplicationPause: {paused}");
        Log.Info($"{TAG} {(paused ? "App has been put in the background" : "App has been resumed from the background")}");
        EventManager.Notify(GameEventType.Application_Paused, paused);
        // Listeners hear of the pause in any case, but music and focus are left alone until
        // settings and streamer are ready.
        if (!DataManager.HasGameSettings || !Streamer.IsInit) return;

        if (paused)
        {
            Pause("");
            HoldsAudioFocus = false;
        }
        else if (!HoldsAudioFocus) RequestAudioFocus();
    }

    void Freeze()
    {
        isFrozenByHost = true;
        Streamer.Pause();
    }

    void LiftFreeze()
    {
        // A quiz behind its pause window stays as it is until the player resumes it.
        if (isFrozenByHost && Streamer.IsPaused && !TunoraManager.Instance.IsPaused) Streamer.Resume();
        // Cleared even when the quiz stays paused, so that a later focus gain leaves it to the
        // player.
        isFrozenByHost = false;
    }

    static void AskGameToPause(bool paused, string message)
    {
        Log.Info($"message equals {message}");
        EventManager.Notify(GameEventType.Application_Mute, paused);
    }

    /// <summary>
    /// Case and outer spaces do not matter, so "True" passes; "1", "yes" and an empty text fail to
    /// parse and count as false.
    /// </summary>
    static bool IsTrue(string word) => bool.TryParse(word, out var value) && value;

    static void Announce(string method, string message) =>
        Log.Info($"{TAG.ColorText(Color.Yellow)} {method.ColorText()} {message}");
}

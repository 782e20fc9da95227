/*
 * Plays the current stream through SDL, or uses it up against a clock when muted or without a
 * device. One background thread opens the device and then only waits, while SDL's callback pulls
 * samples through Feed; in silence the same thread does the pulling. Both ways go through Pull,
 * which reads the stream last set by Play. Dispose signals the thread and waits until it has let
 * go of the device.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tunora.Desktop;

/// <summary>The default sound device. Where there is none, the sound passes unheard at the speed it would be played.</summary>
sealed unsafe class Speaker : ISpeaker, IDisposable
{
    const int ChunkFrames = 1024;
    static readonly TimeSpan SilentStep = TimeSpan.FromMilliseconds(20);

    readonly ILogSink log;
    readonly Thread thread;
    readonly ManualResetEventSlim closing = new(false, spinCount: 0);
    /// <summary>
    /// Reused by each callback, so that feeding the device allocates no buffer. It holds
    /// interleaved samples, hence frames times channels.
    /// </summary>
    readonly float[] chunk = new float[ChunkFrames * ISpeaker.Channels];
    /// <summary>
    /// Volatile because Play sets it on the caller's thread while a sound thread reads it, with no
    /// lock between them.
    /// </summary>
    volatile ISoundStream? playing;
    bool hasFailed;

    public Speaker(ILogSink log, bool muted)
    {
        this.log = log;

        // Finding a sound server can take longer than the whole rest of the start.
        thread = new(muted ? PassInSilence : PlayUntilClosed) { Name = "Speaker", IsBackground = true };
        thread.Start();
    }

    public void Play(ISoundStream? stream) => playing = stream;

    public void Dispose()
    {
        closing.Set();
        thread.Join();
    }

    void PlayUntilClosed()
    {
        // Native code can hold only a number, so the handle stands for this object and also keeps
        // it alive. It is released when the method ends, after the device is destroyed; released
        // earlier, a late callback would look up a dead handle.
        using var self = new GCHandle<Speaker>(this);
        var device = OpenDevice(GCHandle<Speaker>.ToIntPtr(self));
        if (device is null)
        {
            log.Write(LogKind.Log, $"[Speaker] Playing in silence: {SDL_GetError()}");
            PassInSilence();
            return;
        }

        // SDL opens such a device paused, so no callback comes before this.
        SDL_ResumeAudioStreamDevice(device);
        closing.Wait();
        // Destroying a stream opened together with its device closes the device too.
        SDL_DestroyAudioStream(device);
    }

    static SDL_AudioStream* OpenDevice(nint speaker)
    {
        // Without a card ALSA has nothing to offer but a page of complaints on the terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd")) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = ISpeaker.Channels, freq = ISpeaker.SampleRate };
        return SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnSoundNeeded, speaker);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnSoundNeeded(nint speaker, SDL_AudioStream* device, int missingBytes, int totalBytes) =>
        GCHandle<Speaker>.FromIntPtr(speaker).Target.Feed(device, missingBytes / (sizeof(float) * ISpeaker.Channels));

    void Feed(SDL_AudioStream* device, int frames)
    {
        // SDL may ask for more than the buffer holds: 2500 frames go out as 1024, 1024 and 452. A
        // request of zero frames does nothing.
        for (; frames > 0; frames -= ChunkFrames)
        {
            var samples = chunk.AsSpan(0, Math.Min(frames, ChunkFrames) * ISpeaker.Channels);
            // The buffer still holds the previous chunk. Clearing it makes silence of whatever is
            // not filled, be it for no stream, a short read or an exception.
            samples.Clear();
            Pull(samples, static (stream, samples) => stream.Read(samples));
            fixed (float* start = samples) SDL_PutAudioStreamData(device, (nint)start, samples.Length * sizeof(float));
        }
    }

    void PassInSilence()
    {
        var clock = Stopwatch.StartNew();
        var passed = 0L;
        while (!closing.Wait(SilentStep))
        {
            // Counted from the start of the clock rather than by adding 20 ms a step, so late
            // wake-ups do not add up. At 48,000 frames a second, waking after 25 ms would skip
            // 1200 frames, and the next step only what has come due since.
            var due = (long)(clock.Elapsed.TotalSeconds * ISpeaker.SampleRate);
            Pull(int.CreateSaturating(due - passed), static (stream, frames) => stream.Skip(frames));
            passed = due;
        }
    }

    /// <summary>An exception on a sound thread would end the process; here it costs a moment of sound.</summary>
    void Pull<T>(T amount, Action<ISoundStream, T> pull) where T : allows ref struct
    {
        try
        {
            // The pattern reads the field once, so a Play(null) in between cannot turn the stream
            // null before the call.
            if (playing is { } stream) pull(stream, amount);
        }
        catch (Exception error)
        {
            // Only the first failure is logged, as a broken stream would fail again many times a
            // second.
            if (!hasFailed) log.Write(LogKind.Exception, error.ToString());
            hasFailed = true;
        }
    }
}

/// <summary>A burst of sparks for a touch.</summary>
public sealed class ClickEffect(params IReadOnlyList<ParticleSystem> particleSystems) : Poolable
{
    const int milliseconds = 1000;

    CancellationTokenSource? cts;

    public static Template Template { get; } = new(nameof(ClickEffect), () =>
    {
        var sparks = new ParticleSystem(Flurries.Sparks);
        return new SceneObject(nameof(ClickEffect)).With(sparks).With(new ClickEffect(sparks));
    });

    public float Seconds { get; set; } = 1;

    public Task Play()
    {
        cts?.Cancel();
        cts = new();
        Stop();
        Object.Active = true;
        foreach (var particles in particleSystems) particles.Play();
        return Countdown(Seconds, cts.Token);
    }

    /// <summary>Only waits: the particles run out by themselves, and the object stays active.</summary>
    public async Task Countdown(float seconds, CancellationToken token)
    {
        if (token.IsCancellationRequested) Stop();
        else await Wait.Milliseconds((int)MathF.Round(seconds * milliseconds));
    }

    public void Stop()
    {
        Object.Active = false;
        foreach (var particles in particleSystems) particles.Stop();
    }
}

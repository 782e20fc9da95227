using SkiaSharp;
using Tunora.Simulator;

namespace Tunora.Desktop.Tests;

/// <summary>
/// A person at a real window. Nothing can be asked of the window, so a simulated twin goes the same way and shows
/// where each key is.
/// </summary>
public sealed class Seat(GameWindow window, Device twin)
{
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(90), Settling = TimeSpan.FromSeconds(1);

    public GameWindow Window => window;

    public string Await(string logged) => window.Log.WaitFor(logged, LongestWait);

    public Seat Reach(string page)
    {
        Await($"ShowUI = Pages/{page}");
        return Settle();
    }

    /// <summary>Lets tiles arrive and rows glide.</summary>
    public Seat Settle()
    {
        Thread.Sleep(Settling);
        return this;
    }

    public Seat Click(string target)
    {
        var key = Rehearse(target);
        window.Click(key.X, key.Y);
        return this;
    }

    /// <summary>Clicks until the page opens, because the key may be waiting for an animation to end.</summary>
    public Seat Go(string target, string page)
    {
        var (key, seen) = (Rehearse(target), window.Log.Lines.Count);
        bool HasOpened() => window.Log.Lines.Skip(seen).Any(line => line.Contains($"ShowUI = Pages/{page}"));
        Wait.Until(() =>
        {
            window.Click(key.X, key.Y);
            return SpinWait.SpinUntil(HasOpened, 3 * Settling);
        }, () => $"{page} after {target}:\n{window.Log}", LongestWait);
        return Reach(page);
    }

    SKPoint Rehearse(string target)
    {
        twin.RunUntil(() => twin.CanTouch(target), within: 400, target);
        twin.Run(Settling.TotalSeconds);
        var bounds = twin.Find(target).Bounds;
        twin.Touch(target);
        return new(bounds.MidX, bounds.MidY);
    }
}

using System.Globalization;

// What the console can ask of the gesture tracker.
public sealed partial class Swipe
{
    bool debug;

    /// <summary>What the platform knows of each touch.</summary>
    public static IEnumerable<Dictionary<string, object>> GetTouchInfo(bool more = false)
    {
        foreach (var contact in Input.Contacts)
        {
            var info = new Dictionary<string, object>
            {
                ["fingerId"] = contact.Id,
                ["type"] = contact.Id == 0 ? "Mouse" : "Finger",
                ["phase"] = contact.Phase,
                ["position"] = contact.Position,
                ["deltaPosition"] = contact.Delta,
                ["deltaTime"] = Time.RealDelta,
            };
            if (more) info["rawPosition"] = contact.Start;
            yield return info;
        }
    }

    protected override void OnCreate()
    {
        eventHandler += _ => PrintForDebugging();
        CommandLine.commandHandler += HandleCommand;
    }

    static void SetThreshold(string[] command, ref float threshold, string name, string usage)
    {
        try
        {
            if (command is [_, var value]) threshold = float.Parse(value, CultureInfo.InvariantCulture);
            Log.Info(command.Length == 2 ? $"{name} = {TextConversion.ToText(threshold)}" : $"Usage: {usage} {name}");
        }
        catch (FormatException failure)
        {
            Log.Info(failure.Message);
        }
    }

    bool HandleCommand(string[] command)
    {
        switch (command[0].ToLowerInvariant())
        {
            case "?":
                CommandLine.Help("swipe", "Switch swipe debug mode on or off.");
                CommandLine.Help("swipespeed", "Set the minimal swipe speed for swipe.");
                CommandLine.Help("swipedist", "Set the minimal move distance for swipe.");
                break;
            case "swipe": Log.Info($"swipe debug {((debug = !debug) ? "on" : "off")}"); break;
            case "swipespeed": SetThreshold(command, ref minSwipeSpeed, nameof(minSwipeSpeed), "SwipeSpeed"); break;
            case "swipedist": SetThreshold(command, ref minMoveDist, nameof(minMoveDist), "MoveDist"); break;
            default: return false;
        }
        return true;
    }

    void PrintForDebugging()
    {
        if (!debug) return;
        Log.Info(
            $"[{state}]  <size=12>sPos:{Place(startPosition)}, pos:{Place(currentPosition)}, d:{delta:0.0}, "
            + $"vel:{Speed(velocity)}, aVel:{Speed(averageVelocity)}, swp:{Speed(swipeVelocity)}, {swipeAngle:0.}°</size>"
            + (state == states.touch_ended ? "\n" : ""));

        static string Place(Vector2 position) => $"({position.X:N0}, {position.Y:N0})";
        static string Speed(Vector2 velocity) => $"{velocity.Length():0.}{DirectionOf(velocity):0.0}";
    }
}

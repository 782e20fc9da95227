/*
 * Carries out the built-in console commands. DefaultCommandHandler picks one by its first word and
 * either acts directly or passes the words to a helper, which checks them and logs a usage text
 * when they do not fit. The settings nonPublic and catchException are static, so a change lasts
 * from one command to the next. For "?" the handler registers its help texts, which Help accepts
 * only while RefreshHelp is asking.
 */
using System.Globalization;

// The commands that the console has of itself.
public static partial class CommandLine
{
    const string CallUsage =
        "Usage: {call | c | watch | w} <class.member>[....][(<methodParamType>[,...])] [<param> [...]]\n"
        + "For example:\n"
        + "\tcall Application.Platform.Host.OpenLink https://example.com\n"
        + "\tcall System.Math.Max(float,float) 61 6.9\n"
        + "\tcall System.BitConverter.ToString(byte[]) {6,1,6,9}\n"
        + "\tcall Application.Platform.Device.UniqueIdentifier\n"
        + "\tcall Screen.width\n"
        + "\tcall Time.Scale 0.2";

    const string DumpUsage =
        "Usage: {dump | eval | watch | d | e | w} <class.member>[....]\n"
        + "For example:\n"
        + "\tdump Application\n"
        + "\tdump Application.Platform.Device\n"
        + "\tdump BluetoothManager\n"
        + "\tdump DataManager.CurrentPlayer\n"
        + "\tdump DataManager.CurrentPlayer.Address";

    /// <summary>Whether a call has printed its usage or its overloads in place of running.</summary>
    internal static bool callWasRefused { get; set; }

    /// <summary>
    /// Needs at least one word, and matches the name regardless of case. True means that the
    /// command was recognised, even if only a usage text or an error was logged; false means that
    /// it was not.
    /// </summary>
    public static bool DefaultCommandHandler(string[] command)
    {
        switch (command[0].ToLowerInvariant())
        {
            case "?": RegisterBuiltInHelp(); break;
            case "call" or "c": Reflect(command, dump: false); break;
            case "dump" or "eval" or "d" or "e": Reflect(command, dump: true); break;
            case "sendmessage" or "sendmsg": SendMessage(command); break;
            case "nonpublic" or "np": Log($"NonPublic {Flip(ref nonPublic)}"); break;
            case "exception" or "ex": Log($"Catch Exception {Flip(ref catchException)}"); break;
            case "inspector" or "ins": Inspector.Switch(); break;
            case "memory" or "mem": MemoryProfiler.Switch(); break;
            case "virtualmouse" or "vm": return SwitchVirtualMouse();
            case "goto" or "loadscene": GoTo(command); break;
            case "reload": LoadScene(Scenes.Current, "Reload"); break;
            case "reset" or "restart": LoadScene(Scenes.Names[0], "Restart"); break;
            case "showhide": ShowHide(command); break;
            case "timescale" or "ts": TimeScale(command); break;
            case "clear" or "cls": ClearLog(); break;
            case "exit" or "quit": Application.Quit(); break;
            default: return false;
        }
        return true;
    }

    static void RegisterBuiltInHelp()
    {
        Help("help | h | ?", "List all available commands.");
        Help("sendmessage", "Find a scene object by name and send it a message by method name.");
        Help("nonpublic | np", "Include non-public members in reflection, or leave them out.");
        Help("exception | ex", "Enable or disable catchException for CommandLine.");
        Help("call | c", "Call script by reflection.");
        Help("dump | eval | d | e", "Dump script by reflection.");
        Help("inspector | ins", "Switch Inspector on or off.");
        Help("memory | mem", "Switch MemoryProfiler on or off.");
        // Listed only where the type exists, because SwitchVirtualMouse returns false without it.
        if (_GetType("VirtualMouse") is not null) Help("virtualmouse | vm", "Switch virtural mouse on or off.");
        Help("goto | loadscene", "Load scene by index or name.");
        Help("reload", "Reload current scene.");
        Help("reset | restart", "Load the first scene (as well as \"goto 0\").");
        Help("showhide", "Show or hide the specific layer for the main camera.");
        Help("timescale | ts", "Modify the global time scale.");
        Help("clear | cls", "Clear the command line screen.");
        Help("exit | quit", "Quit the game.");
    }

    /// <summary>
    /// Changes the caller's field first and then names the new state, so a setting that was off
    /// gives "On".
    /// </summary>
    static string Flip(ref bool setting) => (setting = !setting) ? "On" : "Off";

    static void Reflect(string[] command, bool dump)
    {
        switch (command)
        {
            case [_]:
                // Cmd reads this after a batch call, so that a printed usage does not count as
                // success.
                callWasRefused = true;
                Log(Tabulated(dump ? DumpUsage : CallUsage));
                break;
            // "-w" counts only as the second word and is taken out: "c -w Time.Scale" becomes "c
            // Time.Scale" with watch on.
            case [var name, "-w", .. var rest]: _Reflect([name, .. rest], dump, watch: true); break;
            default: _Reflect(command, dump); break;
        }
    }

    /// <summary>
    /// The words after the method are joined into one string, so "sendmsg Door Open 1 2" sends "1
    /// 2" to Open.
    /// </summary>
    static void SendMessage(string[] command)
    {
        if (command is not [_, var name, var method, .. var values])
            Log("Usage: {sendMessage | sendMsg} <objectName> <methodName> [<param> [...]]");
        else if (Scenes.Find(name) is { } receiver) receiver.SendMessage(method, string.Join(' ', values));
        else Log($"Object \"{name}\" not found");
    }

    /// <summary>
    /// The type is looked up by name, so the console does not depend on it being there. Switch has
    /// to be public and static, since it is invoked on no object.
    /// </summary>
    static bool SwitchVirtualMouse()
    {
        var method = _GetType("VirtualMouse")?.GetMethod("Switch");
        method?.Invoke(null, null);
        return method is not null;
    }

    /// <summary>
    /// A number is tried as an index first. If no scene has that index it is tried as a name, so a
    /// scene called "7" can still be reached.
    /// </summary>
    static void GoTo(string[] command)
    {
        if (command is not [_, var scene]) Log("Usage: {loadScene | goto} <levelIndex | sceneName>");
        else if (int.TryParse(scene, CultureInfo.InvariantCulture, out var index)
            && Scenes.Names.ElementAtOrDefault(index) is { } name)
            LoadScene(name, $"Trying to load the scene with level index {index}...");
        else if (Scenes.Names.Contains(scene)) LoadScene(scene, $"Trying to load the scene \"{scene}\"...");
        else Log($"There is no scene named \"{scene}\".");
    }

    /// <summary>
    /// The announcement comes first, so it is logged before closing the pages or loading can fail.
    /// </summary>
    static void LoadScene(string name, string announcement)
    {
        Log(announcement);
        OpenPages.Close();
        Scenes.Load(name);
    }

    static void ShowHide(string[] command)
    {
        if (command is not [_, var name]) Log("Usage: showHide <layerName>");
        else if (Camera.Main is not { } camera) Log("Main camera not found");
        else if (Layers.IndexOf(name) is var layer and >= 0)
        {
            // Flips this layer's bit and leaves the others: layer 3 has the value 8, so a mask of
            // 15 becomes 7. The message tests the mask after the flip, and here says "Hide".
            camera.CullingMask ^= 1 << layer;
            Log($"{((camera.CullingMask & 1 << layer) != 0 ? "Show" : "Hide")} \"{name}\" layer");
        }
        else Log($"There is no layer named \"{name}\"");
    }

    /// <summary>
    /// Without a factor the scale is only reported. A factor is read with a decimal point whatever
    /// the system's language, and text that is no number throws.
    /// </summary>
    static void TimeScale(string[] command)
    {
        if (command is [_, var factor, ..]) GlobalTimeScale(float.Parse(factor, CultureInfo.InvariantCulture));
        // The scale is read when the callback runs, two frames later, so the line shows the value
        // then in force rather than the number typed.
        CDaemon.CallAfterFrames(2, () => Log($"globalTimeScale = {TextConversion.ToText(globalTimeScale)}"));
    }
}

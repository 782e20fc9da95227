/*
 * Serves a batch run: it finds the call command among the launch arguments, hands it to
 * CommandLine and turns the outcome into the exit code. RunAndQuit waits for GameCore's start-up,
 * then Call installs the log mirror, runs Execute and removes the mirror again, even when the
 * command throws.
 */
using System.Text;

/// <summary><c>-executeMethod Cmd.Call MEMBER [VALUE...]</c> runs one call command and mirrors the log to a file.</summary>
public static class Cmd
{
    const string ExecuteMethod = LaunchOptions.ExecuteMethod, MirrorName = "CmdLog";

    /// <summary>
    /// Not null exactly while the mirror is in place, which makes a second registration or a stray
    /// removal do nothing.
    /// </summary>
    static TextWriter? oldOutput;

    static IReadOnlyList<string> Arguments => Application.Platform.Launch.Arguments;

    /// <summary>Runs the command once the tables are loaded, and ends the process with 0 only if it succeeded.</summary>
    public static void RunAndQuit() => GameCore.Instance.Init(() =>
    {
        var succeeded = false;
        try
        {
            succeeded = Call();
        }
        finally
        {
            Application.Quit(succeeded ? 0 : 1);
        }
    });

    public static bool Call()
    {
        RegisterLogHandler();
        try
        {
            // The arguments "-executeMethod Cmd.Call Time.Scale 0.2" leave Time.Scale and 0.2 in
            // rest, and TakeWhile stops at the first word that is no value.
            if (Arguments.SkipWhile(word => word != ExecuteMethod).ToArray() is [_, "Cmd.Call", .. var rest])
                return Execute(rest.TakeWhile(LaunchOptions.IsValue));
            Log.Error($"{ExecuteMethod} runs no method but Cmd.Call.");
            return false;
        }
        finally
        {
            UnregisterLogHandler();
        }
    }

    public static void RegisterLogHandler()
    {
        if (oldOutput is not null || Arguments.Contains(LaunchOptions.LogFileFlag)) return;
        // Mirror only appends, so the file is emptied first.
        Application.Platform.DataFolder.Write(MirrorName, []);
        oldOutput = Console.Out;
        Console.SetOut(new Mirror());
        Log.Written += LogMessageHandler;
    }

    public static void UnregisterLogHandler()
    {
        if (oldOutput is null) return;
        Log.Written -= LogMessageHandler;
        Console.SetOut(oldOutput);
        oldOutput = null;
    }

    public static void LogMessageHandler(LogEntry entry) => Console.WriteLine(entry.Message);

    /// <summary>
    /// callWasRefused is static, so it is cleared before the call. A command that only printed its
    /// usage or overloads then fails the run, even though it was handled.
    /// </summary>
    static bool Execute(IEnumerable<string> words)
    {
        (CommandLine.nonPublic, CommandLine.catchException, CommandLine.isPlain, CommandLine.callWasRefused) =
            (true, false, true, false);
        return CommandLine.Execute($"c {string.Join(' ', words.Select(word => CommandLine.ToLiteral(word)))}")
            && !CommandLine.callWasRefused;
    }

    /// <summary>Writes straight through, so that the file can be read while the command runs.</summary>
    sealed class Mirror : TextWriter
    {
        /// <summary>
        /// Characters outside ASCII reach the file as question marks.
        /// </summary>
        public override Encoding Encoding => Encoding.ASCII;

        public override void Write(char value) => Write(value.ToString());

        public override void Write(char[] buffer, int index, int count) => Write(new string(buffer, index, count));

        public override void Write(string? value) =>
            Application.Platform.DataFolder.Append(MirrorName, Encoding.GetBytes(value ?? ""));
    }
}

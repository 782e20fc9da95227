/*
 * Turns the command line into DesktopOptions, or prints help or the version and yields null. Parse
 * first takes out the single-dash arguments that are meant for the game, hands the rest to
 * System.CommandLine, and lets the Read methods check and convert the values. What they refuse
 * becomes a LaunchException that points to the help and that Launcher prints. The complete args
 * still travel on in LaunchOptions.Arguments.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Net;
using static Tunora.Platform.LaunchOptions;

namespace Tunora.Desktop;

/// <summary>Reads the command line.</summary>
public sealed class OptionsParser
{
    const string Phone = "phone";
    public const string DefaultRadio = "127.0.0.1:47800";

    const string Summary = """
        A music quiz for a car full of people. "tunora" is the head unit; "tunora phone" is a controller.

        For developers: -fps shows the frame time, -cmd runs a console command from the clipboard,
        -executeMethod Cmd.Call MEMBER runs one with no window, and -logFile PATH moves the log.
        """;

    readonly Argument<string?> target = new("phone | LAUNCH-ADDRESS")
    {
        Arity = ArgumentArity.ZeroOrOne,
        Description = "Be a phone, or open the head unit at an address such as tunora://play?mode=solo",
    };

    readonly Option<string?> data = Valued<string?>("--data", "DIR", "Where to save (default: your application data folder)");
    readonly Option<string?> radio =
        Valued<string?>("--radio", "HOST:PORT", $"Where the head unit listens (default: {DefaultRadio})");
    readonly Option<string?> music = Valued<string?>("--music", "DIR", "Play these MP3 files in place of the songbook");
    readonly Option<string?> service = Valued<string?>("--service", "URL", "Use this web service in place of the built-in one");
    readonly Option<string[]> switches = Valued<string[]>("--option", "NAME=VALUE", "Set one feature switch; may be repeated");
    readonly Option<bool> vertical = Flag("--vertical", "The head unit's upright layout");
    readonly Option<bool> verbose = Flag("--verbose", "The whole log on the terminal, not only warnings and errors");

    /// <returns>Null when the line only asked for help or the version, which was written to <paramref name="output"/>.</returns>
    /// <exception cref="LaunchException">The line makes no sense.</exception>
    public DesktopOptions? Parse(IReadOnlyList<string> args, TextWriter output)
    {
        var (ours, logFile) = SetAsideSingleDashed(args);
        var command = new Command("tunora", Summary)
        {
            target, data, radio, music, service, vertical, switches, verbose, new HelpOption("--help", "-h"), new VersionOption(),
        };
        var line = command.Parse(ours, new() { ResponseFileTokenReplacer = null, EnablePosixBundling = false });

        if (line.Errors is [var error, ..]) throw Refusal(error.Message);
        // With errors ruled out above, an action can only come from the help or version option, as
        // the command itself has none.
        if (line.Action is not null)
        {
            line.Invoke(new() { Output = output });
            return null;
        }

        return new()
        {
            Launch = ReadLaunch(line, args),
            DataRoot = ReadPath("--data", line.GetValue(data)) ?? DefaultDataRoot(),
            Radio = ReadRadio(line.GetValue(radio) ?? DefaultRadio),
            Music = ReadPath("--music", line.GetValue(music)) ?? Path.Join(AppContext.BaseDirectory, "songbook"),
            Service = ReadService(line.GetValue(service)),
            LogFile = ReadPath(LogFileFlag, logFile),
            Verbose = line.GetValue(verbose),
        };
    }

    /// <summary>The game reads the single-dash arguments itself, so they and their values are only stepped over.</summary>
    static (List<string> Ours, string? LogFile) SetAsideSingleDashed(IReadOnlyList<string> args)
    {
        var rest = new Queue<string>(args);
        List<string> ours = [];
        string? logFile = null;

        while (rest.TryDequeue(out var arg))
        {
            switch (arg)
            {
                case "-fps" or "-cmd":
                    break;
                case LogFileFlag:
                    // With no value after the flag this is null, which leaves the log in its
                    // default place. When the flag is repeated, the last one counts.
                    logFile = TakeValue(rest);
                    break;
                case ExecuteMethod:
                    if (TakeValue(rest) is null) throw Refusal($"{ExecuteMethod} needs a method, such as Cmd.Call.");
                    // The method may be followed by any number of values, so this runs on until
                    // TakeValue meets an argument that is not a value, or the end of the line.
                    while (TakeValue(rest) is not null) { }
                    break;
                default:
                    ours.Add(arg);
                    break;
            }
        }

        return (ours, logFile);
    }

    /// <summary>
    /// Peeks before it takes, so an argument that is no value stays in the queue and is read as an
    /// argument in its own right.
    /// </summary>
    static string? TakeValue(Queue<string> rest) =>
        rest.TryPeek(out var next) && IsValue(next) ? rest.Dequeue() : null;

    LaunchOptions ReadLaunch(ParseResult line, IReadOnlyList<string> args)
    {
        // Only the scheme of an address is checked here, in any letter case; the rest is passed on
        // as typed.
        var (role, address) = line.GetValue(target) switch
        {
            null => (Role.HeadUnit, ""),
            Phone => (Role.Phone, ""),
            var text when text.StartsWith("tunora:", StringComparison.OrdinalIgnoreCase) => (Role.HeadUnit, text),
            var text => throw Refusal($"Unknown argument '{text}'."),
        };

        return new()
        {
            Role = role,
            Address = address,
            Vertical = line.GetValue(vertical),
            Switches = ReadSwitches(line.GetValue(switches) ?? []),
            Arguments = args,
        };
    }

    static Dictionary<string, string> ReadSwitches(string[] settings)
    {
        Dictionary<string, string> byName = [];
        foreach (var setting in settings)
        {
            // Splits at the first equals sign only: "a=b=c" sets a to "b=c" and "a=" sets it to
            // nothing, while "a" and "=b" are refused.
            if (setting.Split('=', 2) is not [{ Length: > 0 } name, var value])
                throw Refusal($"--option needs NAME=VALUE, not '{setting}'.");
            // The indexer lets the last setting of a repeated name win, where Add would throw.
            byName[name] = value;
        }

        return byName;
    }

    /// <summary>
    /// Borrows a made-up scheme so that Uri separates host and port. That scheme has no default
    /// port, so "localhost" alone gives -1 and is refused, as are port 0, a user name, a longer
    /// path or a query.
    /// </summary>
    static DnsEndPoint ReadRadio(string text) =>
        Uri.TryCreate($"radio://{text}", UriKind.Absolute, out var address)
        && address is { Port: > 0, IdnHost.Length: > 0, PathAndQuery: "/", UserInfo: "" }
            ? new(address.IdnHost, address.Port)
            : throw Refusal($"--radio needs HOST:PORT, not '{text}'.");

    static Uri? ReadService(string? text) =>
        text is null
            ? null
            : WebAccess.ParseAddress(text) ?? throw Refusal($"--service needs an http or https address, not '{text}'.");

    /// <summary>
    /// Null means that the option was not given, and leaves the caller to choose its default. A
    /// relative path is fixed against the current directory here, and an empty one is refused
    /// before GetFullPath can throw an exception that Launcher does not turn into a refusal.
    /// </summary>
    static string? ReadPath(string option, string? path) =>
        path switch
        {
            null => null,
            "" or ['-', ..] => throw Refusal($"{option} needs a path."),
            _ => Path.GetFullPath(path),
        };

    /// <summary>
    /// DoNotVerify returns the folder's path even if it does not exist yet, so an empty result
    /// means that the system names none. Reached only when --data is absent.
    /// </summary>
    static string DefaultDataRoot() =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify)
            is { Length: > 0 } folder
            ? Path.Join(folder, "Tunora")
            : throw Refusal("You have no folder for application data: name one with --data.");

    static Option<T> Valued<T>(string name, string value, string description) =>
        new(name) { HelpName = value, Description = description };

    /// <summary>
    /// Zero arity keeps a flag from taking the next argument as its value: in "--vertical true",
    /// the word true becomes the target, and ReadLaunch refuses it.
    /// </summary>
    static Option<bool> Flag(string name, string description) =>
        new(name) { Arity = ArgumentArity.Zero, Description = description };

    static LaunchException Refusal(string reason) => new($"{reason} See 'tunora --help'.");
}

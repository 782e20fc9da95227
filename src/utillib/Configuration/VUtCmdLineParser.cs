using System.Text;

namespace VLib;

/// <summary>
/// Splits a command line into plain arguments and commands. A command owns everything up to the next command
/// character, even one inside quotes. Parsing again adds to what is there.
/// </summary>
public sealed class VUtCmdLineParser
{
    public List<string> m_sArgs { get; } = [];
    public List<CCommand> m_sCmds { get; } = [];

    /// <summary>The text parsed last: the line, or its last command.</summary>
    public string m_sOrgString { get; private set; } = "";

    /// <summary>The character that begins a command.</summary>
    public char m_cSpChar { get; private set; } = '-';

    public void Parse(string? sLine, char cCmdsp)
    {
        m_cSpChar = cCmdsp;
        var line = m_sOrgString = sLine ?? "";
        var word = new StringBuilder();
        for (var i = 0; i < line.Length; i++)
        {
            var c = line[i];
            if (c == '\'') AddUnlessEmpty(m_sArgs, Utility.StringReadUntilEx(line, i + 1, c, out i));
            else if (c == '"') AddUnlessEmpty(m_sArgs, Utility.StringReadUntil(line, i + 1, c, out i));
            else if (c == m_cSpChar && word.Length == 0) i = ReadCommand(line, i + 1) - 1;
            else if (c == ' ') m_sArgs.Add(word.Take());
            else word.Append(c);
        }
        AddUnlessEmpty(m_sArgs, word.Take());
    }

    /// <summary>Parses the first elements of an argument array. Plain elements after a command are its arguments.</summary>
    public void Parse(int iArgc, string[] cArgv, char cCmdsp)
    {
        if (iArgc < 1) return;

        var line = new StringBuilder();
        var inCommand = false;
        foreach (var element in cArgv.Take(iArgc))
        {
            if (element.StartsWith(cCmdsp))
            {
                line.Append(element);
                inCommand = true;
                continue;
            }
            // A command skips the character after a closing quote, which must not be the next argument's opening one.
            if (inCommand && line[^1] == '"') line.Append(' ');
            line.Append($"\"{element}\"");
        }
        Parse(line.ToString(), cCmdsp);
    }

    public string ToLine() =>
        string.Concat(m_sArgs.Concat(m_sCmds.Select(command => m_cSpChar + command.ToLine())).Select(piece => piece + " "));

    /// <summary>The first command of that name. Letter case counts.</summary>
    public CCommand? FindCommand(string sCmd) => m_sCmds.Find(command => command.m_sCommand == sCmd);

    static void AddUnlessEmpty(List<string> arguments, string text)
    {
        if (text.Length > 0) arguments.Add(text);
    }

    /// <returns>The position of the next command character, or the line's length.</returns>
    int ReadCommand(string line, int start)
    {
        if (Utility.StringReadUntil(line, start, m_cSpChar, out var end) is { Length: > 0 } text) _ParseCommand(text);
        return end;
    }

    void _ParseCommand(string text)
    {
        m_sOrgString = text;
        string? name = null;
        List<string> arguments = [];
        var word = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            switch (text[i])
            {
                case ' ' or ',' when name is null:
                    name = word.Take();
                    break;
                case ' ' or ',':
                    arguments.Add(word.Take());
                    break;
                case '"' or '\'':
                    AddUnlessEmpty(arguments, Utility.StringReadUntil(text, i + 1, text[i], out var closingQuote));
                    // The next character is taken for the separator, whatever it is.
                    i = closingQuote + 1;
                    break;
                default:
                    word.Append(text[i]);
                    break;
            }
        }
        name ??= word.Take();
        AddUnlessEmpty(arguments, word.Take());
        m_sCmds.Add(new CCommand { m_sCommand = name, m_arArgs = arguments });
    }

    public sealed class CCommand
    {
        public string m_sCommand { get; set; } = "";
        public List<string> m_arArgs { get; init; } = [];

        public string ToLine() => string.Join(' ', m_arArgs.Prepend(m_sCommand));

        public bool FindArgument(string arg) => FindArgument(arg, out _);

        /// <summary>Finds an argument in any letter case. The position of an absent one is -1.</summary>
        public bool FindArgument(string arg, out int pIdx)
        {
            pIdx = m_arArgs.FindIndex(argument => argument.Equals(arg, StringComparison.OrdinalIgnoreCase));
            return pIdx >= 0;
        }
    }
}

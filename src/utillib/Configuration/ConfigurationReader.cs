using System.Text;

namespace VLib;

/// <summary>
/// Reads configuration text: <c>[block]</c>, <c>label = value, "quoted value";</c> and <c># comments</c>. A malformed
/// statement is not reported; it runs into the next label or value.
/// </summary>
sealed class ConfigurationReader(string text, Action<string> selectBlock, Action<string, string> addValue)
{
    readonly StringBuilder gathered = new();
    int position;

    /// <summary>The label whose values are being read; null between statements.</summary>
    string? label;

    public void Read()
    {
        while (position < text.Length)
        {
            var c = text[position++];
            if (c is ' ' or '\t' or '\r' or '\n') continue;

            if (c == '#') SkipComment();
            else if (label is null) ReadInLabel(c);
            else ReadInValues(c, label);
        }
    }

    void ReadInLabel(char c)
    {
        if (c == '[') ReadBlockName();
        else if (c == '=') label = gathered.Take();
        else gathered.Append(c);
    }

    void ReadInValues(char c, string owner)
    {
        switch (c)
        {
            case '"':
                gathered.Clear().Append(ReadPast("\"\r\n"));
                break;
            case ',':
                addValue(owner, gathered.Take());
                break;
            case ';':
                if (gathered.Length > 0) addValue(owner, gathered.Take());
                label = null;
                break;
            default:
                gathered.Append(c);
                break;
        }
    }

    void SkipComment()
    {
        gathered.Clear();
        ReadPast("\r\n");
    }

    void ReadBlockName()
    {
        gathered.Append(ReadPast("]"));
        if (position <= text.Length) selectBlock(gathered.Take());
        else VUtDebug.Print(nameof(VUtConfiguration), "expect ']'");
    }

    /// <summary>Reads up to any of the stops and steps over it. Without one, the position ends up beyond the text.</summary>
    ReadOnlySpan<char> ReadPast(string stops)
    {
        var rest = text.AsSpan(position);
        var length = rest.IndexOfAny(stops) is >= 0 and var found ? found : rest.Length;
        position += length + 1;
        return rest[..length];
    }
}

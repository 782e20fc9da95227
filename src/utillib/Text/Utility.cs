using System.Net.NetworkInformation;
using System.Text;

namespace VLib;

/// <summary>The text scanners that the library's formats share, and a few facts about the process and its machine.</summary>
public static class Utility
{
    const string Openers = "{[<(";
    const string Closers = "}]>)";

    /// <summary>
    /// Splits a line into cells. Outside quotes, blanks vanish and an empty field gives no cell. A quoted run is a cell
    /// of its own, even an empty one, and discards whatever its field held before it.
    /// </summary>
    public static string[] StringSplit(string text, char separator)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        for (var i = 0; i < text.Length; i++)
        {
            var c = text[i];
            if (c is '\'' or '"')
            {
                cells.Add(StringReadUntil(text, i + 1, c, out i));
                cell.Clear();
            }
            else if (c == separator) EndCell();
            else if (c != ' ') cell.Append(c);
        }
        EndCell();
        return [.. cells];

        void EndCell()
        {
            if (cell.Length > 0) cells.Add(cell.Take());
        }
    }

    /// <summary>The text from <paramref name="iStart"/> up to the next <paramref name="sWord"/>, or to the end.</summary>
    public static string StringReadUntil(string s, int iStart, char sWord, out int iEndPos)
    {
        var found = s.IndexOf(sWord, iStart);
        iEndPos = found < 0 ? s.Length : found;
        return s[iStart..iEndPos];
    }

    /// <summary>Like <see cref="StringReadUntil"/>, but does not stop inside double quotes or unbalanced brackets.</summary>
    public static string StringReadUntilEx(string s, int iStart, char sWord, out int iEndPos)
    {
        Span<int> depths = stackalloc int[Openers.Length];
        var quoted = false;
        for (iEndPos = iStart; iEndPos < s.Length; iEndPos++)
        {
            var c = s[iEndPos];
            if (c == '"') quoted = !quoted;
            else if (Openers.IndexOf(c) is >= 0 and var opened) depths[opened]++;
            else if (Closers.IndexOf(c) is >= 0 and var closed) depths[closed]--;

            if (c == sWord && !quoted && !depths.ContainsAnyExcept(0)) break;
        }
        return s[iStart..iEndPos];
    }

    /// <summary>Looks a key up. An absent key leaves the type's default in <paramref name="v"/>.</summary>
    public static bool DictionaryGet<K, V>(IReadOnlyDictionary<K, V> dict, K key, out V? v) => dict.TryGetValue(key, out v);

    public static string GetCommandLine() => Environment.CommandLine;

    /// <summary>The hardware addresses, in hexadecimal, of the network interfaces that have the given IP address.</summary>
    public static string GetNetworkPhysicAddress(string sIP) =>
        string.Concat(NetworkInterface.GetAllNetworkInterfaces()
            .Where(adapter => adapter.GetIPProperties().UnicastAddresses.Any(unicast => unicast.Address.ToString() == sIP))
            .Select(adapter => Convert.ToHexString(adapter.GetPhysicalAddress().GetAddressBytes())));
}

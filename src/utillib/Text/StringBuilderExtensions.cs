using System.Text;

namespace VLib;

static class StringBuilderExtensions
{
    /// <summary>Hands over the text gathered so far and starts afresh.</summary>
    public static string Take(this StringBuilder gathered)
    {
        var text = gathered.ToString();
        gathered.Clear();
        return text;
    }
}

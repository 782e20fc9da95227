/// <summary>Names from the web are laid out, compared and sent to phones, and none of that bears an endless one.</summary>
static class ShownText
{
    const int Longest = 200;

    public static string Limit(string text) =>
        text.Length <= Longest ? text : text[..(char.IsLowSurrogate(text[Longest]) ? Longest - 1 : Longest)];
}

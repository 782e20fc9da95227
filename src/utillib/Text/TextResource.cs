namespace VLib;

/// <summary>A text that is fetched only when somebody asks for it.</summary>
public sealed class TextResource(Func<string> read)
{
    public TextResource(string text) : this(() => text) { }

    public string Text => read();
}

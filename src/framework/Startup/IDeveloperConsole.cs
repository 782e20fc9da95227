/// <summary>What start-up needs of the developer tools.</summary>
public interface IDeveloperConsole
{
    /// <summary>Names the console and creates its panel, which shows itself in debug builds only.</summary>
    void Create(string usingName);

    void ShowFrameTime();

    void Execute(string commands);
}

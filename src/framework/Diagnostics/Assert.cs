namespace Corvex;

public static class Assert
{
    /// <summary>Marks an expectation that the caller copes without. The message is for the reader; nothing is reported.</summary>
    public static bool Test(bool condition, string message = "") => condition;
}

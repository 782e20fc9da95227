namespace Corvex;

public static class MyEnum<T> where T : struct, Enum
{
    public static T GetRandomValue() => Dice.NewGenerator().GetItems(Enum.GetValues<T>(), 1)[0];

    /// <summary>The member of that name, in any case, or of that number.</summary>
    /// <exception cref="ArgumentException">The text names no member.</exception>
    public static T ParseEnum(string text) => Enum.Parse<T>(text, ignoreCase: true);
}

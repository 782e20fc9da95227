/// <summary>The name by which a phone is known for one run, whatever its address. Its prefix tells the platform.</summary>
static class PhoneToken
{
    const string Android = "a_", Ios = "i_";

    public static string New() => Android + Dice.NewGuid().ToString()[..4];

    public static bool IsAndroid(string token) => token.StartsWith(Android, StringComparison.Ordinal);

    public static bool IsiOS(string token) => token.StartsWith(Ios, StringComparison.Ordinal);
}

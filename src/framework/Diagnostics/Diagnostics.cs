public static class Diagnostics
{
    public static Version Version => new("1.2.0.3");
}

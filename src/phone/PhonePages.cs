namespace CTR;

public static class PhonePages
{
    public static void Register()
    {
    }
}

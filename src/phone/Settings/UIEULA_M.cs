namespace CTR;

public sealed class UIEULA_M() : SmallPrintPage("Licence", ["Use", "Safety", "Music", "Data", "Warranty"])
{
    public const string UIName = "Mobile/UIEULA_M";
}

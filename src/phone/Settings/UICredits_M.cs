namespace CTR;

public sealed class UICredits_M() : SmallPrintPage("Credits", ["Game", "Music", "Nunito", "NotoSans", "Icons", "Libraries"])
{
    public const string UIName = "Mobile/UICredits_M";
}

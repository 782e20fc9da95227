/*
 * Shows the credits; the base class does all the work.
 */
namespace CTR;

public sealed class UICredits_M() : SmallPrintPage(SmallPrint.Credits)
{
    public const string UIName = "Mobile/UICredits_M";
}

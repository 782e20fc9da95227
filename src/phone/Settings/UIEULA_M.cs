/*
 * Shows the licence; the base class does all the work.
 */
namespace CTR;

public sealed class UIEULA_M() : SmallPrintPage(SmallPrint.Licence)
{
    public const string UIName = "Mobile/UIEULA_M";
}

namespace Corvex;

/// <summary>The suffix of each power of 1000.</summary>
public enum BigNumberType
{
    BelowK, K, M, B, T, Qua, Qui, Sex, Sep, Oct, Non,
    Dec, Und, Duo, Tre, QuaDec, QuiDec, SexDec, SepDec, OctDec, NovDec,
    Vig, Cen,
}

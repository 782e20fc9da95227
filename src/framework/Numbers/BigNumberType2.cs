namespace Corvex;

/// <summary>The long name of each power of 1000.</summary>
public enum BigNumberType2
{
    BelowK, K, Million, Billion, Trillion, Quadrillion, Quintillion, Sextillion, Septillion, Octillion, Nonillion,
    Decillion, Undecillion, Duodecillion, Tredecillion, Quattuordecillion,
    Quindecillion, Sexdecillion, Septendecillion, Octodecillion, Novemdecillion,
    Vigintillion, Centillion,
}

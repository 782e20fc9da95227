/*
 * Picks the arithmetic that MathUtil's Calculate methods apply to two numbers.
 */
namespace Corvex;

public enum Operator
{
    Plus,
    Minus,
    Times,
    Divided,
    Equal,
}

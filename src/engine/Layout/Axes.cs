/*
 * A set of axes, in which axis n is the flag 1 << n.
 */
namespace Tunora.Engine;

[Flags]
enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}

static class AxesExtensions
{
    public static bool Has(this Axes axes, Axis axis) => ((int)axes & (1 << (int)axis)) != 0;
}

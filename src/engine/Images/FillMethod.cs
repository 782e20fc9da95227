namespace Tunora.Engine;

public enum FillMethod
{
    FromLeft,
    FromRight,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

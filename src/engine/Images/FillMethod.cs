namespace Tunora.Engine;

public enum FillMethod
{
    FromLeft,

    /// <summary>Round from twelve o'clock.</summary>
    Clockwise,
}

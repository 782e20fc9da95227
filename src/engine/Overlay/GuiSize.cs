namespace Tunora.Engine;

/// <summary>How large a control or group is. An extent that is left out follows its style and content.</summary>
public readonly record struct GuiSize(Extent? Width = null, Extent? Height = null)
{
    public static GuiSize Fill => new(Extent.Fill, Extent.Fill);
}

/*
 * Groups the colours that KeyLook paints a key with: its face, the lip below it, and the texts and
 * icons in its ink.
 */
namespace Tunora.Look;

public readonly record struct KeyColors(Color Face, Color Lip, Color Ink)
{
    public static readonly KeyColors Plain = new(Theme.Cream, Theme.CreamLip, Theme.Ink);
    public static readonly KeyColors Primary = new(Theme.Gold, Theme.GoldLip, Theme.Ink);
    public static readonly KeyColors Right = new(Theme.Right, Color.Hex(0x0B7A50), Color.White);
    public static readonly KeyColors Wrong = new(Theme.Wrong, Color.Hex(0xA82F45), Color.White);
    /// <summary>
    /// KeyLook shows these instead of the key's own while its control is not interactable, unless
    /// FadesWhenDisabled is off.
    /// </summary>
    public static readonly KeyColors Disabled = new(Color.Hex(0xE8DCCB), Color.Hex(0xB9A58C), Color.Hex(0x7A6453));
}

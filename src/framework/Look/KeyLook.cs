namespace Tunora.Look;

/// <summary>Makes a control look like a key: its face sinks onto the lip when pressed, and fades when it is disabled.</summary>
public sealed class KeyLook : Component
{
    readonly Control control;
    readonly Image face, lip;
    readonly Graphic[] inked;

    /// <param name="inked">The texts and icons on the face that take the key's ink.</param>
    public KeyLook(Control control, Image face, Image lip, IEnumerable<Graphic> inked)
    {
        (this.control, this.face, this.lip, this.inked) = (control, face, lip, [.. inked]);
        control.StateChanged += Refresh;
    }

    public KeyColors Colors
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Off for a key whose colours say more than that it is disabled, as an answer's do.</summary>
    public bool FadesWhenDisabled { get; set; } = true;

    /// <summary>Off while a key shows a verdict, whose colour a resting pointer must not wash out.</summary>
    public bool LightsUpWhenHovered { get; set; } = true;

    void Refresh()
    {
        var colors = control.Interactable || !FadesWhenDisabled ? Colors : KeyColors.Disabled;
        var isLit = LightsUpWhenHovered && control is { IsHovered: true, Interactable: true };
        face.Color = isLit ? Color.Lerp(colors.Face, Color.White, 0.2f) : colors.Face;
        face.Object.Position = new(0, control.IsPressed ? face.Object.Margin.Bottom : 0);
        lip.Color = colors.Lip;
        foreach (var graphic in inked) graphic.Color = colors.Ink;
    }
}

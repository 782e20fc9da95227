/// <summary>Colours images and texts, and fades a group, under the pointer.</summary>
public sealed class UIHoverColor : HoverEffect
{
    public Color enterColor { get; set; } = Color.White;
    public Color exitColor { get; set; } = Color.Gray;
    public CanvasGroup? canvasGroup { get; set; }
    public Image? image { get; set; }
    public Image?[] arrImage { get; set; } = [];
    public Label? text { get; set; }
    public Label?[] arrText { get; set; } = [];

    protected override void Show(bool hovered)
    {
        // The group takes only the alpha of the chosen colour, while images and texts take all of
        // it: an enterColor with alpha 0.5 sets the group's Alpha to 0.5 and gives each graphic
        // that alpha too.
        var color = hovered ? enterColor : exitColor;
        canvasGroup?.Alpha = color.A;
        Graphic?[] graphics = [image, .. arrImage, text, .. arrText];
        foreach (var graphic in graphics) graphic?.Color = color;
    }
}

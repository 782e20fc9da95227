/// <summary>A text in two layers whose colours split at a fill amount. Any of its parts may be left out.</summary>
public abstract class SliderText : Component
{
    public Label? maskText { get; set; }
    public Label? unmaskText { get; set; }
    public Image? maskMask { get; set; }
    public Image? maskImage { get; set; }
    public Image? maskBackground { get; set; }
    public Image? unmaskMask { get; set; }
    public Image? unmaskBackground { get; set; }
    public Image? maskSlicedMask { get; set; }
    public Image? maskSlicedImage { get; set; }
    public Image? unmaskSlicedMask { get; set; }

    public string? text
    {
        get;
        set
        {
            field = value;
            maskText?.Text = value ?? "";
            unmaskText?.Text = value ?? "";
        }
    }

    public virtual Color color
    {
        get;
        set
        {
            field = value;
            maskText?.Color = value;
            unmaskBackground?.Color = value;
        }
    } = Color.White;

    public Color backgroundColor
    {
        get;
        set
        {
            field = value;
            maskBackground?.Color = value;
        }
    } = Color.White;

    /// <summary>The unmasked layer's share, from 0 to 1; the masked layer has the rest.</summary>
    public float maskFillAmount
    {
        get;
        set
        {
            field = value.AsShare();
            Fill(1 - field, maskMask, maskImage, maskSlicedMask, maskSlicedImage);
            Fill(field, unmaskMask, unmaskSlicedMask);
        }
    }

    static void Fill(float amount, params ReadOnlySpan<Image?> images)
    {
        foreach (var image in images) image?.FillAmount = amount;
    }
}

/// <summary>The row of dots that says "drag here".</summary>
static class Grip
{
    static readonly GuiStyle dragHandleStyle = new() { Alignment = Align.Centre };

    public static void Draw(SKRect handle)
    {
        // Full stops sit on the base line, below the middle of their text.
        handle.Offset(0, -4);
        Gui.Label(handle, "<color=#AAAAAAAA><b>............</b></color>", dragHandleStyle);
        handle.Offset(-1, -1);
        Gui.Label(handle, "<color=#000000AA><b>............</b></color>", dragHandleStyle);
    }
}

// A page's first building loads its types, fonts and art, which is a good part of a frame. It is got over with early.
public sealed partial class UIManager
{
    /// <summary>Builds each page once and throws it away, a page a frame. Call it while the player only waits.</summary>
    public static async Task Rehearse(params string[] uiNames)
    {
        foreach (var uiName in uiNames)
        {
            // Nobody sees a stutter on a display that is not looked at.
            if (Application.Platform.Display.Surface is null) return;

            await Wait.NextFrame();
            TemplateOf(KeyOf(uiName))?.Instantiate();
        }
    }
}

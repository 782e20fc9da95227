/// <summary>Shrinks a layout that is as wide as the screen until its height fits too, and centres it in the safe area.</summary>
public sealed class ScreenFit : Component
{
    const float DesignedRatio = (float)Constants.DefaultMobileWidth / Constants.DefaultMobileHeight;

    protected override void OnCreate()
    {
        var safe = Application.Platform.Display.SafeArea;
        var ratio = (float)safe.Width / safe.Height;
        if (ratio <= DesignedRatio) return;

        var offCentre = safe.Top + safe.Height / 2f - Screen.height / 2;
        Object.Scale *= DesignedRatio / ratio;
        Object.Position = Object.Position with { Y = offCentre * Constants.DefaultMobileHeight / safe.Height };
    }
}

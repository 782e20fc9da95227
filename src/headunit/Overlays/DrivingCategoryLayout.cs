/// <summary>
/// Covers the page with a driving notice and a home key that quits as from outside a game; the
/// subclasses fix only the orientation.
/// </summary>
public abstract class DrivingCategoryLayout : LayoutHolder
{
    protected DrivingCategoryLayout(bool upright) : base(upright) =>
        Notice.Cover("Images/Props/driving", "IDs_Title_Driving", "IDs_Description_DrivingPage",
                new ParkedExit(isPlaying: false).Object)
            .With(this);
}

public sealed class HLDrivingState_Category() : DrivingCategoryLayout(upright: false);

public sealed class VLDrivingState_Category() : DrivingCategoryLayout(upright: true);

/// <summary>Covers the lobby and the settings while the car moves.</summary>
public sealed class UIDrivingState_Category : HeadUnitPage
{
    public const string UIName = "UIDrivingState_Category";

    public UIDrivingState_Category() =>
        Mount<DrivingCategoryLayout>(isVerticalLayout ? new VLDrivingState_Category() : new HLDrivingState_Category());
}

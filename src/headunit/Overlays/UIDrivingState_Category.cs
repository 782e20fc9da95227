/// <summary>Covers the lobby and the settings while the car moves.</summary>
public sealed class UIDrivingState_Category : HeadUnitPage
{
    public const string UIName = PageNames.DrivingCategory;

    public UIDrivingState_Category() =>
        Mount<DrivingCategoryLayout>(isVerticalLayout ? new VLDrivingState_Category() : new HLDrivingState_Category());
}

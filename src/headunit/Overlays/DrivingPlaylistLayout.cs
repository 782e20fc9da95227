/// <summary>
/// Covers a running game with a driving notice, a category plate that UIDrivingState_Playlist fills
/// through the two fields, and a home key that quits as from a game in play; the subclasses fix
/// only the orientation.
/// </summary>
public abstract class DrivingPlaylistLayout : LayoutHolder
{
    public readonly Image ImageCategory;
    public readonly Label TextCategory;

    protected DrivingPlaylistLayout(bool upright) : base(upright) =>
        Notice.Cover("Images/Props/driving", "IDs_Title_Driving", "IDs_Description_DrivingGame",
                Pill(Theme.Dusk,
                        Row(Sizes.Gap, Picture().Sized(52).Out(out ImageCategory),
                            Heading().Wide(Extent.Hug).Out(out TextCategory)))
                    .Padded((Sizes.Edge, 12)).Sized(Extent.Hug),
                new ParkedExit(isPlaying: true).Object)
            .With(this);
}

public sealed class HLDrivingState_Playlist() : DrivingPlaylistLayout(upright: false);

public sealed class VLDrivingState_Playlist() : DrivingPlaylistLayout(upright: true);

/*
 * A tile for one playlist, which reports its id through Browsing.Choose when pressed. Init must
 * follow the constructor to supply the id to send and the name to show.
 */
namespace CTR;

public sealed class UIPlaylistItem_M : Component
{
    readonly Label ItemName;
    string id = "";

    public UIPlaylistItem_M() =>
        Browsing.Tile(onBtnClick, Plate(Theme.Violet, Browsing.ArtRadius, Icon("playlist-music", 84)), out ItemName).With(this);

    public void Init(string playlistId, PlaylistMobile playlistMobileData)
    {
        Object.Name = id = playlistId;
        ItemName.Text = playlistMobileData.N;
    }

    void onBtnClick() => Browsing.Choose(PageButtonMap.Playlist, id);
}

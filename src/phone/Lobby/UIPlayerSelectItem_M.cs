/*
 * Shows one player as a picture over a name pill. SetContent looks up a robot or a character
 * portrait, and falls back on the unknown picture when there is none.
 */
namespace CTR;

/// <summary>A player's portrait and name.</summary>
public sealed class UIPlayerSelectItem_M : Component
{
    readonly Image Icon, Img_NameBg;
    readonly SceneObject Icon_unselect;
    readonly Label Text_Player;

    public UIPlayerSelectItem_M() =>
        Column(4,
                Box(Picture().Out(out Icon), Picture(Constants.CharacterUnknownPath).Out(out Icon_unselect)),
                Pill(Theme.Peach, Text(14, Font.Black).Tinted(Theme.Night).Out(out Text_Player)).Tall(22).Out(out Img_NameBg))
            .Sized(68, 94).With(this);

    public void SetContent(Player player)
    {
        Icon.Object.Active = player.IsCPU ? ShowRobot(player.PlayerID) : ShowCharacter(player.CharacterID);
        // Show keeps the old sprite when it finds none, so the icon is hidden here rather than
        // left showing the previous player.
        Icon_unselect.Active = !Icon.Object.Active;
        Text_Player.Text = PlayerManager_M.Instance.NameOf(player);
        // A number outside 1 to MaxPlayerCount leaves the pill's colour as it was.
        if (player.PlayerID is > 0 and <= Constants.MaxPlayerCount) Img_NameBg.Color = PlayerManager_M.ColorOf(player.PlayerID);
    }

    bool ShowRobot(int playerId) => Icon.Show(playerId > 0 ? Cast.RobotOf(playerId) : Cast.Unknown);

    bool ShowCharacter(int characterId)
    {
        if (CharacterTable.GetBy(characterId) is { } character)
            Log.Info($"SetIcon path: {string.Format(Constants.CharacterPath, character.Icon)}");
        return Icon.ShowCharacter(characterId);
    }
}

namespace Tunora.Look;

/// <summary>How a player's row of the ranking looks, on the head unit and on a phone.</summary>
public static class RankingRow
{
    public static readonly Color normalColor = Theme.Violet, winnerColor = Theme.Gold;

    /// <summary>
    /// An avatar, and beside it a name over a bar that carries the score at its end. Everything goes by the height.
    /// </summary>
    public static SceneObject Of(float height, out SceneObject avatar, out Label name, out SceneObject crown, out Image bar,
        out Label score)
    {
        var type = height * 0.23f;
        return Row(height * 0.14f,
                Box().Sized(height * 0.9f).Out(out avatar),
                Column(height * 0.02f,
                    Row(type / 2,
                            Text(type, Font.Black).Wide(Extent.Hug).Out(out name),
                            Picture("Images/Props/crown").Sized(type * 1.3f).Hidden().Out(out crown))
                        .Packed(Align.Left).Tall(type * 1.3f),
                    Pill(normalColor, Text(type * 1.2f, Font.Black).Aligned(Align.Right).Out(out score))
                        .Padded((type * 0.7f, 0)).Tall(height * 0.42f).At(Align.Left).Out(out bar)))
            .Tall(height);
    }

    public static void Paint(int playerID, bool isWinner, Label name, Image bar, Label score)
    {
        name.Color = Theme.Player(playerID - 1);
        (bar.Color, score.Color) = isWinner ? (winnerColor, Theme.Ink) : (normalColor, Theme.Cream);
    }
}

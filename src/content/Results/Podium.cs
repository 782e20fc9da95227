/// <summary>The turntable in the spotlight on which the winner grows, and then dances.</summary>
public sealed class Podium : Component
{
    public const float duration = 1.5f;

    // The figure's shape, and the turntable's, in widths of the figure.
    const float FigureHeight = 196f / 150, TableWidth = 1.15f, TableHeight = TableWidth * 104 / 400, AboveTableEdge = TableHeight * 0.5f;

    public readonly SceneObject WinnerModelRoot, RibbonEffect;

    readonly SceneObject nobody;
    readonly float winnerScale;

    /// <param name="width">How wide the winner is once it has grown to its scale.</param>
    public Podium(float width, float winnerScale)
    {
        this.winnerScale = winnerScale;
        var (slot, feet) = (width / winnerScale, width * AboveTableEdge);
        Box(Picture("Images/Props/spotlight", ImageFit.Stretch).Wide(width * TableWidth * 1.1f).Inset(new(Top: -Sizes.Edge, Bottom: feet)),
                Picture("Images/Props/turntable").Sized(width * TableWidth, width * TableHeight).At(Align.Bottom),
                Box().Sized(slot, slot * FigureHeight).At(Align.Bottom, y: -feet).Out(out WinnerModelRoot),
                Body("IDs_Description_NoWinner").Wrapped().Wide(width * 1.1f).Hidden().Out(out nobody),
                Flurries.Confetti().Hidden().Out(out RibbonEffect))
            .Named("Podium").With(this);
    }

    public Character? Winner { get; private set; }

    /// <summary>Completes when the winner has grown, and at once when there is none.</summary>
    public async Task AnimateWinner(Player? player, float startScale, CancellationToken cancel)
    {
        Clear();
        nobody.Active = player is null;
        if (player is null || (Winner = CharacterPool.Instance.GetCharacter(player.CharacterID, WinnerModelRoot)) is not { } avatar) return;

        await ScaleWinner(avatar, startScale, cancel);
        RankingRow.Pose(avatar, isWinner: true);
        RibbonEffect.Active = true;
    }

    public void Clear()
    {
        RibbonEffect.Active = false;
        CharacterPool.Instance.ReturnModel(Winner, isClone: true);
        Winner = null;
    }

    Task ScaleWinner(Character avatar, float startScale, CancellationToken cancel) =>
        Tween.Over(duration, passed => avatar.Object.SetScale(float.Lerp(startScale, winnerScale, passed * passed)), cancel);
}

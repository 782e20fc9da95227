namespace Tunora.Look;

/// <summary>The turntable in the spotlight on which the winner grows, and then dances.</summary>
public sealed class Podium : Component
{
    const float duration = 1.5f;

    // The figure's shape, and the turntable's, in widths of the figure.
    const float FigureHeight = 196f / 150, TableWidth = 1.15f, TableHeight = TableWidth * 104 / 400;
    const float AboveTableEdge = TableHeight * 0.5f;

    readonly SceneObject WinnerModelRoot, RibbonEffect, nobody;
    readonly float winnerScale;
    Character? winner;

    /// <param name="width">How wide the winner is once it has grown to its scale.</param>
    public Podium(float width, float winnerScale)
    {
        this.winnerScale = winnerScale;
        var (slot, feet) = (width / winnerScale, width * AboveTableEdge);
        Box(Picture("Images/Props/spotlight", ImageFit.Stretch).Wide(width * TableWidth * 1.1f)
                    .Inset(new(Top: -Sizes.Edge, Bottom: feet)),
                Flurries.Confetti().Hidden().Out(out RibbonEffect),
                Picture("Images/Props/turntable").Sized(width * TableWidth, width * TableHeight).At(Align.Bottom),
                Box().Sized(slot, slot * FigureHeight).At(Align.Bottom, y: -feet).Out(out WinnerModelRoot),
                Body("IDs_Description_NoWinner").Wrapped().Wide(width * 1.1f).Hidden().Out(out nobody))
            .Named("Podium").With(this);
    }

    /// <summary>Completes when the winner has grown, and at once when there is none.</summary>
    public async Task AnimateWinner(int? characterID, float startScale, CancellationToken cancel)
    {
        Clear();
        nobody.Active = characterID is null;
        winner = GetWinnerCharacter(characterID);
        Log.Info($"winner character: {winner?.Name}");
        if (winner is null) return;

        await ScaleWinner(winner, startScale, cancel);
        winner.TakeRank(isWinner: true);
        RibbonEffect.Active = true;
    }

    public void Clear()
    {
        RibbonEffect.Active = false;
        CharacterPool.Instance.ReturnModel(winner, isClone: true);
        winner = null;
    }

    Character? GetWinnerCharacter(int? characterID) =>
        characterID is { } id ? CharacterPool.Instance.GetCharacter(id, WinnerModelRoot) : null;

    Task ScaleWinner(Character avatar, float startScale, CancellationToken cancel)
    {
        Log.Info(nameof(ScaleWinner));
        return Tween.Over(
            duration, passed => avatar.Object.SetScale(float.Lerp(startScale, winnerScale, passed * passed)), cancel);
    }
}

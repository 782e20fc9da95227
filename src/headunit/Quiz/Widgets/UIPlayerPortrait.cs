/// <summary>A player's avatar in a ring that runs down with the time. The quiz round uses <c>UIPlayer</c> instead.</summary>
public sealed class UIPlayerPortrait : Component
{
    readonly SceneObject modelRoot, winnerMark;
    readonly Image ring;
    Character? character;

    public UIPlayerPortrait() =>
        Pill(Theme.Dusk,
                Box(Box().Out(out modelRoot)).With(new Clip { CornerRadius = float.MaxValue }),
                Outline(Theme.Gold, 12).Set<Image>(image => image.FillMethod = FillMethod.Clockwise).Out(out ring),
                Picture("Images/Props/crown").Sized(64).At(Align.TopLeft).Hidden().Out(out winnerMark))
            .Sized(200).With(this);

    public bool IsWinner { get => winnerMark.Active; set => winnerMark.Active = value; }

    /// <summary>
    /// Read off the ring, so it follows the last SetCountdown: 5 of 10 seconds left gives 50. A
    /// full ring is capped at 0.995, and its 99.5 rounds to the even 100.
    /// </summary>
    public int Score => (int)MathF.Round(Math.Min(ring.FillAmount, 0.995f) * 100, MidpointRounding.ToEven);

    public void Init(Player player)
    {
        // Gives back the avatar of an earlier Init before taking another, so a portrait holds one
        // at most.
        CharacterPool.Instance.ReturnModel(character);
        character = CharacterPool.Instance.GetCharacter(player.CharacterID, modelRoot);
        character?.SetBoneOffsetToLocalPosition(Character.Bone_FocalPoint);
    }

    /// <summary>
    /// The ends of the ring snap by seconds, not by share: above 9.9 it is full, at 0.1 or less
    /// empty.
    /// </summary>
    public void SetCountdown(float remaining, float total) => ring.FillAmount = UIPlayer.RingFill(remaining, total);

    protected override void OnDisable()
    {
        // Forgetting the avatar keeps a later Init from returning it a second time.
        CharacterPool.Instance.ReturnModel(character);
        character = null;
    }
}

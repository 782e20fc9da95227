/// <summary>What the next levels hold in store, and after a level-up what it has unlocked.</summary>
sealed class RewardShelf : Component
{
    const int TileMilliseconds = 120;

    readonly Label heading;
    readonly SceneObject tiles, confetti;

    public RewardShelf() =>
        Plate(Theme.Night.Faded(0.45f), Sizes.Radius * 0.75f,
                Column(Sizes.Gap / 2, Heading().Out(out heading), Row(Sizes.Gap * 0.6f).Out(out tiles)).Inset(Sizes.Gap * 0.75f),
                Flurries.Confetti().Hidden().Out(out confetti))
            .Named("Rewards").With(new Clip()).With(this);

    static int Room => GameApp.IsVerticalLayout ? 5 : 4;

    /// <summary>Shows the rewards of the nearest level that has any, still locked.</summary>
    public void ShowNext(int level)
    {
        var last = ProgressionTable.Dict.Values.Max(row => row.Level);
        var next = RewardsBetween(level, last) is [] ? 0 : Enumerable.Range(level + 1, last - level).First(ahead => RewardsBetween(level, ahead) is not []);
        var words = next == 0 ? StringTable.Get("IDs_Description_AllUnlocked") : string.Format(StringTable.Get("IDs_Description_UnlocksAt"), next);
        Show(words, next == 0 ? [] : RewardsBetween(level, next), won: false);
    }

    public void ShowWon(int from, int to)
    {
        var rewards = RewardsBetween(from, to);
        Show(StringTable.Get(rewards is [] ? "IDs_Title_LevelUp" : "IDs_Title_LevelUpUnlocked"), rewards, won: true);
    }

    public void Celebrate(int from, int to)
    {
        ShowWon(from, to);
        confetti.Active = true;
        heading.Object.Pop();
        foreach (var (place, tile) in tiles.Children.Index()) Deal(tile, place).Forget();
    }

    protected override void OnDisable() => confetti.Active = false;

    static List<Reward> RewardsBetween(int from, int to) =>
        UIOptions.Instance.DisableLevelLock ? [] : [.. Reward.Characters(from, to), .. Reward.Playlists(from, to)];

    void Show(string words, List<Reward> rewards, bool won)
    {
        (heading.Text, heading.Color) = (words, won ? Theme.Gold : Theme.Peach);
        tiles.DestroyChildren();
        tiles.Holding(rewards.Take(Room).Select((reward, place) => Tile(reward, place, won)));
        if (rewards.Count > Room) tiles.Children[^1].Holding(More(rewards.Count - Room));
        if (rewards is []) tiles.Holding(Icon("trophy", 180).Tinted(Theme.Gold));
    }

    async Task Deal(SceneObject tile, int place)
    {
        tile.SetScale(0);
        await Wait.Milliseconds(place * TileMilliseconds, UntilDisabled);
        tile.Pop();
    }

    static SceneObject Tile(Reward reward, int place, bool won) =>
        Plate(won ? Theme.Cream : Theme.Glass.Faded(0.5f), Sizes.Radius * 0.75f,
                Column(4,
                    Plate(won ? Theme.Player(place + 1) : Theme.Violet.Faded(0.6f), Sizes.Radius / 2,
                        Picture(reward.Picture).Sized(Extent.Share(reward.IsCharacter ? 0.92f : 0.6f)).Tinted(won ? Color.White : Theme.Night)),
                    Text(Sizes.Caption, Font.ExtraBold).Saying(reward.Name).Wrapped().Tall(84).Tinted(won ? Theme.Ink : Theme.Peach)),
                won ? null : Icon("lock", 30).Tinted(Theme.Peach).At(Align.TopLeft, 6, 6))
            .Padded(8).Wide(Extent.Fill.AtMost(220));

    static SceneObject More(int count) =>
        Pill(Theme.Rose, Text(Sizes.Body, Font.Black).Saying($"+{count}")).Sized(68, 48).At(Align.TopRight, 12, -14).Floating();
}

/// <summary>What the next levels hold in store, and after a level-up what it has unlocked.</summary>
sealed class RewardShelf : Component
{
    /// <summary>
    /// The wait between one tile and the next: the first pops at once, the fourth after 360 ms.
    /// </summary>
    const int TileMilliseconds = 120;

    readonly Label cheer, heading;
    readonly SceneObject tiles, confetti;

    public RewardShelf() =>
        Plate(Theme.Night.Faded(0.45f), Sizes.Radius * 0.75f,
                Column(Sizes.Gap / 2,
                        Column(0, Heading().Tinted(Theme.Gold).Out(out cheer), Body().Tinted(Theme.Peach).Out(out heading))
                            .Tall(Extent.Hug),
                        Row(Sizes.Gap * 0.6f).Out(out tiles))
                    .Inset(Sizes.Gap * 0.75f),
                Flurries.Handful().Hidden().Out(out confetti))
            .Named("Rewards").With(new Clip()).With(this);

    /// <summary>
    /// The number of tiles that fit in the row; Show sums up the rest in a badge.
    /// </summary>
    static int Room => GameApp.IsVerticalLayout ? 5 : 4;

    /// <summary>Shows the rewards of the nearest level that has any, still locked.</summary>
    public void ShowNext(int level)
    {
        // Looks as far as the highest level in the table. This also guards the loop below, which
        // would not end if no reward lay ahead.
        if (!RewardsBetween(level, ProgressionTable.Dict.Values.Max(row => row.Level)).Any())
        {
            Show(StringTable.Get("IDs_Description_AllUnlocked"), [], won: false);
            return;
        }

        // Widens the range level by level. From level 4, with nothing new before 7, it stops at 7,
        // and all that it finds belongs to that level.
        var next = level + 1;
        while (!RewardsBetween(level, next).Any()) next++;
        Show(StringTable.Format("IDs_Description_UnlocksAt", next), [.. RewardsBetween(level, next)], won: false);
    }

    /// <summary>A level-up that unlocked nothing shows what it has brought nearer.</summary>
    public void ShowWon(int from, int to)
    {
        if (RewardsBetween(from, to).ToList() is not [] and var rewards)
        {
            Show(StringTable.Get("IDs_Title_LevelUpUnlocked"), rewards, won: true);
            return;
        }

        // The cheer has to come after ShowNext, whose call to Show hides it. Here both lines
        // stand: the cheer, and the level to aim for.
        ShowNext(to);
        (cheer.Text, cheer.Object.Active) = (StringTable.Get("IDs_Title_LevelUp"), true);
    }

    public void Celebrate(int from, int to)
    {
        // Must come first, since it replaces the tiles that are dealt below.
        ShowWon(from, to);
        confetti.Active = true;
        cheer.Object.Pop();
        // The deals run side by side, each with a delay by its place, and nothing waits for them.
        foreach (var (place, tile) in tiles.Children.Index()) Deal(tile, place).Forget();
    }

    /// <summary>
    /// Put away on closing, so that the next opening starts without it until Celebrate is called.
    /// </summary>
    protected override void OnDisable() => confetti.Active = false;

    /// <summary>
    /// Empty while the level lock is off, so ShowNext then reports that everything is unlocked.
    /// </summary>
    static IEnumerable<Reward> RewardsBetween(int from, int to) =>
        UIOptions.Instance.DisableLevelLock ? [] : Reward.Characters(from, to).Concat(Reward.Playlists(from, to));

    void Show(string words, List<Reward> rewards, bool won)
    {
        (won ? cheer : heading).Text = words;
        (cheer.Object.Active, heading.Object.Active) = (won, !won);
        tiles.DestroyChildren();
        // With 7 rewards and room for 5, five tiles are made and the last one gets a "+2".
        tiles.Holding(rewards.Take(Room).Select((reward, place) => Tile(reward, place, won)));
        if (rewards.Count > Room) tiles.Children[^1].Holding(More(rewards.Count - Room));
        // With no rewards at all, a trophy fills the row.
        if (rewards is []) tiles.Holding(Icon("trophy", 180).Tinted(Theme.Gold));
    }

    /// <summary>
    /// Shrinks the tile to nothing before the wait, so it stays unseen until its turn. Closing the
    /// shelf ends the wait.
    /// </summary>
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
                        Picture(reward.Picture).Sized(Extent.Share(reward.IsCharacter ? 0.92f : 0.6f))
                            .Tinted(won ? Color.White : Theme.Night)),
                    Text(Sizes.Caption, Font.ExtraBold).Saying(reward.Name).Wrapped().Tall(84)
                        .Tinted(won ? Theme.Ink : Theme.Peach)),
                won ? null : Icon("lock", 30).Tinted(Theme.Peach).At(Align.TopLeft, 6, 6))
            .Padded(8).Wide(Extent.Fill.AtMost(220));

    /// <summary>
    /// Counts only the rewards that have no tile of their own.
    /// </summary>
    static SceneObject More(int count) =>
        Pill(Theme.Rose, Text(Sizes.Body, Font.Black).Saying($"+{count}")).Sized(68, 48).At(Align.TopRight, 12, -14).Floating();
}

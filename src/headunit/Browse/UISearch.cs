/// <summary>Finds playlists by the beginning of their names.</summary>
public sealed class UISearch : PlaylistPage
{
    public const string UIName = "UISearch";

    // One letter can match thousands, which would hold up the next letter and flood the log.
    const int MatchesPerFrame = 4000, LoggedMatches = 50;

    readonly TextField inputSearch;
    readonly SceneObject btnClear;
    /// <summary>
    /// Hands out a new token for each run of the search; GetList takes it to the frames it waits
    /// for.
    /// </summary>
    readonly LatestJob searching = new();

    public UISearch()
    {
        var typed = Heading().Aligned(Align.Left).Tinted(Theme.Ink).Out(out Label text);
        var hint = Heading(Constants.IDs_Generic_Playlist).Aligned(Align.Left).Tinted(Theme.CreamLip).Out(out Label placeholder);
        Box(Page(
                    Header(BackKey(OnClick_Back).Remote(PageButtonMap.UISearch_Button_Back), Title("IDs_Page_Title_Search")),
                    Pill(Theme.Cream,
                            Row(Sizes.Gap / 2, Icon("magnify", Sizes.Title).Tinted(Theme.QuietInk), Box(hint, typed))
                                .Inset(new(Left: Sizes.Gap, Right: Sizes.RoundKey + Sizes.Gap)),
                            Box(Icon("close-thick", Sizes.Heading).Tinted(Theme.QuietInk)).Sized(Sizes.RoundKey)
                                .At(Align.Right, x: -Sizes.Lip)
                                .Named("Clear").Pressable(ButtonFor(OnClick_Clear)).Remote(PageButtonMap.UISearch_Button_Delete)
                                .Out(out btnClear))
                        .Named("Field").Sized(Sizes.Dialog, Sizes.RoundKey + 10).At(Align.Top, y: 108)
                        .With(inputSearch = new(text, placeholder))),
                scrollView.Object)
            .With(this);
        // Changed wants a handler that returns nothing, so the task is let go here and the update
        // finishes by itself.
        inputSearch.Changed += _ => OnValueChanged_UpdateList().Forget();
    }

    protected override UIScrollView scrollView { get; } =
        new(PageButtonMap.UISearch_Button_Left, PageButtonMap.UISearch_Button_Right);

    /// <summary>
    /// Compares without regard to case or culture, at the start of the name only: "ro" finds "Rock"
    /// but not "Hard Rock". The matches keep the order of PlayLists. An empty text would match
    /// every playlist, so the page handles that case itself and doesn't call this.
    /// </summary>
    public static async Task<List<Playlist>> GetList(string text, CancellationToken cancel = default)
    {
        List<Playlist> matches = [];
        foreach (var playlist in TunoraManager.Instance.PlayLists)
        {
            if (!playlist.displayName.StartsWith(text, StringComparison.OrdinalIgnoreCase)) continue;

            // Tested before the match is added, so counts 0 to 49 are logged and the rest are
            // found silently.
            if (matches.Count < LoggedMatches)
                Log.Info($"input: {text.ColorText()}, match: {playlist.displayName.ColorText(Color.Yellow)}");
            matches.Add(playlist);
            // Matches are counted here, not playlists looked at, so the pauses come after the
            // 4000th, the 8000th and so on. With fewer matches the loop runs through in one go and
            // never looks at the token.
            if (matches.Count % MatchesPerFrame == 0) await Wait.NextFrame(cancel);
        }
        return matches;
    }

    public async Task OnValueChanged_UpdateList()
    {
        // Restarted on an empty text too, although no search follows, so that a run begun for
        // earlier text doesn't keep the latest token.
        var cancel = searching.Restart();
        Withdraw();

        btnClear.Active = inputSearch.Text is not "";
        if (inputSearch.Text is "") scrollView.Explain("magnify", "IDs_Description_SearchHint");
        else Offer(await GetList(inputSearch.Text, cancel), "help", "IDs_Description_NoMatches");
    }

    public void OnClick_Clear()
    {
        // The list isn't refreshed from here; that is left to the Changed handler set in the
        // constructor.
        inputSearch.Text = "";
        inputSearch.Activate();
    }

    public void OnClick_Back() => Open(UICategorySelect.UIName);

    protected override void OnEnable()
    {
        // Opening the page changes no text, so the first update is asked for directly. OnDisable
        // has left the field empty, which makes this show the hint.
        OnValueChanged_UpdateList().Forget();
        inputSearch.Activate();
    }

    protected override void OnDisable()
    {
        inputSearch.Text = "";
        base.OnDisable();
    }
}

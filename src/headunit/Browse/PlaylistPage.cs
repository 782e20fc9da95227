/// <summary>A page that offers a row of playlists. The row is empty whenever the page is closed.</summary>
public abstract class PlaylistPage : HeadUnitPage
{
    CancellationTokenSource? cts;

    protected abstract UIScrollView scrollView { get; }

    /// <summary>Shows the playlists or, with none, why not.</summary>
    protected void Offer(IReadOnlyList<Playlist> playlists, string emptyIcon, string emptyStringID)
    {
        cts?.Cancel();
        scrollView.InitPlaylist(playlists, cts = new());
        if (playlists is []) scrollView.Explain(emptyIcon, emptyStringID);
    }

    protected void Withdraw()
    {
        cts?.Cancel();
        scrollView.ClearScrollView();
    }

    protected override void OnDisable() => Withdraw();
}

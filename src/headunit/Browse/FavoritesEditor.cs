/// <summary>The edit key of a row of playlists, and its mode, in which a touch on a tile makes or unmakes a favourite.</summary>
public sealed class FavoritesEditor : Component
{
    /// <summary>The line that explains the mode; it belongs at the foot of the page.</summary>
    public readonly SceneObject Hint;

    readonly UIScrollView list;
    readonly SceneObject btnBack;

    public FavoritesEditor(UIScrollView list, SceneObject btnBack, Action onClick)
    {
        (this.list, this.btnBack) = (list, btnBack);
        Hint = Box(Body("IDs_Description_EditFavorites").Tinted(Theme.Peach).Out(out SceneObject description))
            .With(new Clip()).Tall(Sizes.Title).At(Align.Bottom, y: GameApp.IsVerticalLayout ? 0 : Sizes.Gap / 4);

        var key = new UISpringboardButton(description) { origin = Sizes.Page.X };
        key.btn.Clicked += onClick;
        key.Object.Named("Edit").Sized(Extent.Hug.AtLeast(200).AtMost(300), Sizes.RoundKey)
            .Set<Label>(label => label.FontSize = Sizes.Body).With(this);
    }

    public bool isEnabled { get; private set; }

    /// <summary>Edits begin from what is saved, and are saved when the mode ends.</summary>
    public void Flip()
    {
        isEnabled = !isEnabled;
        if (isEnabled) DataManager.LoadFavoritePlaylists();
        else DataManager.SaveFavoritePlaylists();
        btnBack.Active = !isEnabled;
        list.EnableBookmarkMode(isEnabled);
    }

    // A phone can close the page in mid-edit.
    protected override void OnDisable()
    {
        if (isEnabled) Flip();
    }
}

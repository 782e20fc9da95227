/*
 * Shows any sequence of tiles as full-width pages of a two by two grid in a horizontal scroll
 * area. Show rebuilds the pages and then tells ScrollPage how many there are; the two round keys
 * and the swipes both move through that one ScrollPage.
 */
namespace CTR;

/// <summary>Tiles in pages of four, to be swiped or stepped through.</summary>
sealed class TilePages : Component
{
    const int TilesPerPage = 4, Columns = 2;

    static readonly Vector2 TileSize = new(180, 230);

    readonly SceneObject pages;
    readonly ScrollPage paging;

    public TilePages()
    {
        var area = Scroll(Axis.Horizontal, Row(0).Out(out pages)).Named("Tiles").Inset((-Sizes.Edge, 0)).Out(out ScrollView view);
        paging = area.Add(new ScrollPage(view));
        Column(Sizes.Gap,
                area,
                Row(Sizes.Edge, RoundKey("chevron-left", onBtnLeft), RoundKey("chevron-right", onBtnRight)).Tall(Sizes.RoundKey))
            .With(this);
    }

    public void Show(IEnumerable<SceneObject> tiles)
    {
        // The old pages must go before the new ones come, because Init takes its count from the
        // children. Nine tiles make three pages, the last with one tile and three spacers, and the
        // view returns to the first page.
        Helpers.RemoveChildren(pages);
        pages.Holding(tiles.Chunk(TilesPerPage).Select(PageOf));
        paging.Init(pages.Children.Count);
    }

    // Empty cells keep a last page's tiles in their corners.
    static SceneObject PageOf(SceneObject[] tiles) =>
        Grid(Columns, TileSize, Sizes.Gap,
            Enumerable.Range(0, TilesPerPage).Select(cell => tiles.ElementAtOrDefault(cell) ?? Spacer())).Wide(Sizes.Page.X);

    void onBtnLeft() => paging.SubPage();

    void onBtnRight() => paging.AddPage();
}

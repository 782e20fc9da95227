/*
 * Gives developers a page for trying out picture transfer, picture conversion and scrolling. Each
 * trial button calls one handler, and the results appear in the two pictures, in the row list or
 * in the log. OnEnable hooks the page up to incoming pictures and fills the list, which the
 * scrolling trial needs before it can look up its row.
 */
using Corvex.Tools;

namespace CTR;

/// <summary>A bench for developers, opened with <c>--option EnableTestMode=true --option PagePath=Mobile/UITest_M</c>.</summary>
public sealed class UITest_M : UIBase
{
    public const string UIName = "Mobile/UITest_M";

    const string SourcePicture = "Resources/Images/TestImage/test1.jpg";
    const string ConvertedPicture = "Resources/Images/TestImage/test2.png";
    /// <summary>
    /// SoughtRow indexes the grid's children, so it has to stay below RowCount.
    /// </summary>
    const int RowCount = 16, SoughtRow = 5;

    readonly Image img1, img2;
    readonly ScrollView scrollview;
    readonly SceneObject grid;

    public UITest_M() =>
        Page(Column(Sizes.Gap,
                Row(Sizes.Gap, Panel(Picture().Out(out img1)), Panel(Picture().Out(out img2))),
                Scroll(Axis.Horizontal, Grid(RowCount, new(100), Sizes.Gap).Out(out grid)).Tall(100).Out(out scrollview),
                Trial("Test", onButton_Test),
                Trial("JPG to PNG", onButton_Tset2),
                Trial("Send picture", onButton_Tset3),
                Trial($"Scroll to {SoughtRow}", onButtonScrollto)))
            .With(this);

    protected override void OnEnable()
    {
        // The field holds a single handler that belongs to this instance, so the bench enabled
        // last is the one that shows received pictures.
        BTMsgProcess_M.getImageAction = getImageAction;
        InitScrollview();
    }

    static SceneObject Trial(string text, Action onClick) => Key("", onClick).Saying(text);

    static void onButton_Test() { }

    /// <summary>
    /// Sends a message with an empty name and no bytes, which exercises the sending path without a
    /// real picture.
    /// </summary>
    static void onButton_Tset3() => BluetoothManager.Instance.SendMsgAction(new MsgImageData("", []));

    void getImageAction(MsgImageData msg) => img1.Sprite = msg.D.ByteArrayToTexture2D();

    void InitScrollview()
    {
        // OnEnable can run more than once; without this, each further run would add 16 more rows.
        Helpers.RemoveChildren(grid);
        // Rows are numbered from 0 to 15, and each number becomes both the row's text and its
        // object's name.
        grid.Holding(Enumerable.Range(0, RowCount)
            .Select(row => new UITestScrollviewItem().Object.Set<UITestScrollviewItem>(item => item.Init($"{row}"))));
    }

    void onButton_Tset2()
    {
        var folder = Application.Platform.DataFolder;
        // A null from either the read or the conversion ends the trial here, before anything is
        // written.
        if (folder.Read(SourcePicture)?.ByteArrayToTexture2D() is not { } picture)
        {
            Log.Error($"JPG file not found at: {folder.Path}/{SourcePicture}");
            return;
        }

        // The encoded data is released when the method ends, so the write below has to happen
        // within it.
        using var png = picture.Pixels.Encode();
        folder.Write(ConvertedPicture, png.AsSpan());
        // Shows the picture decoded from the JPG; the PNG just written is not read back.
        img2.Sprite = picture;
    }

    void onButtonScrollto()
    {
        var (area, searchitem) = (scrollview.Object, grid.Children[SoughtRow]);
        // Both points are brought into the scroll area's own space, so that their difference below
        // is an offset within that area.
        var (toGrid, toItem) = (area.ToLocal(OnScreen(grid)), area.ToLocal(OnScreen(searchitem)));
        Log.Info($"scrollview: {OnScreen(area)}");
        Log.Info($"grid: {OnScreen(grid)}");
        Log.Info($"searchitem: {OnScreen(searchitem)}");
        Log.Info($"scrollview to grid: {toGrid}");
        Log.Info($"scrollview to item: {toItem}");
        Log.Info($"offset: {toGrid - toItem}");
        Log.Info($"anchor: {grid.Position}");
        // The grid's position is logged before and after this call, so the two lines show how far
        // it moved.
        scrollview.CentreOn(searchitem);
        Log.Info($"anchoredPosition: {grid.Position}");
        Log.Info("------------------------------------------");

        // Maps the part's local origin to the screen, which gives all the parts a common space to
        // compare in.
        static Vector2 OnScreen(SceneObject part) => part.ToScreen(Vector2.Zero);
    }
}

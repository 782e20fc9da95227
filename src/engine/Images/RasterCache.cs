namespace Tunora.Engine;

/// <summary>Sprites as pixels, within a budget; what was shown longest ago goes first.</summary>
static class RasterCache
{
    const int BudgetInScreens = 5;

    static readonly Dictionary<Key, LinkedListNode<(Key Key, SKImage Image)>> Rasters = [];
    static readonly LinkedList<(Key Key, SKImage Image)> ByAge = [];
    static long pixelsHeld;

    public static SKImage? Get(RasterisedSprite sprite, SKSizeI size, Color tint)
    {
        var key = new Key(sprite.Serial, size, tint);
        if (Rasters.TryGetValue(key, out var raster)) ByAge.Remove(raster);
        else if (sprite.Rasterise(size, tint) is { } image)
        {
            pixelsHeld += key.Pixels;
            MakeRoom();
            Rasters[key] = raster = new((key, image));
        }
        else return null;

        ByAge.AddLast(raster);
        return raster.Value.Image;
    }

    public static long BytesOf(RasterisedSprite sprite) =>
        4 * Rasters.Keys.Where(key => key.Serial == sprite.Serial).Sum(key => key.Pixels);

    static void MakeRoom()
    {
        var budget = BudgetInScreens * Stage.ScreenSize.X * Stage.ScreenSize.Y;
        while (pixelsHeld > budget && ByAge.First is { Value: var (key, image) })
        {
            ByAge.RemoveFirst();
            Rasters.Remove(key);
            pixelsHeld -= key.Pixels;
            image.Dispose();
        }
    }

    // By number, or every thumbnail would keep its whole cover in memory long after the page has let go of it.
    readonly record struct Key(long Serial, SKSizeI Size, Color Tint)
    {
        public long Pixels => (long)Size.Width * Size.Height;
    }
}

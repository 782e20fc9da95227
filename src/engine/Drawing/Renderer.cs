/*
 * Keeps the display current by repainting only damaged rectangles. Draw has the stage arranged,
 * compares each live graphic with the imprint of its last pass, collects the pixels that differ,
 * then clears and repaints each area from the graphics that overlap it, back to front. The drawn
 * lists and the pass number carry over between frames and show what has left the stage. DrawBehind
 * paints straight from the stage and leaves imprints alone.
 */
namespace Tunora.Engine;

/// <summary>Draws the stage onto the display's surface: only where something changed, and nothing when nothing did.</summary>
static class Renderer
{
    static readonly Damage Damage = new();
    static List<Graphic> drawn = [], drawnBefore = [];
    static SKSurface? lastSurface;
    static bool isStale;
    static long pass;

    public static void Invalidate() => isStale = true;

    public static void Draw()
    {
        var display = Application.Platform.Display;
        var surface = display.Surface;
        // A null surface is remembered too, so one that returns after a gap counts as blank and is
        // painted whole.
        var isBlank = Change.Apply(ref lastSurface, surface);
        // Must run before the flag is read, as new placements set it through Invalidate.
        Stage.Arrange();
        if (surface is null || !(isStale || isBlank)) return;

        // Lowered before the comparison, so that an Invalidate raised during it or during painting
        // holds for the next frame.
        isStale = false;
        Damage.Clear();
        if (isBlank) Damage.Add(SKRectI.Create(display.Size));
        FindChanges();
        GuiSheet.FindChanges(Damage);
        if (Damage.Areas.IsEmpty) return;

        foreach (var area in Damage.Areas) Paint(surface.Canvas, area);
        display.Present(Damage.Areas);
    }

    /// <summary>Draws all that lies behind the object, onto a canvas of the display's size.</summary>
    public static void DrawBehind(SceneObject front, SKCanvas canvas)
    {
        Stage.Arrange();
        canvas.Clear(Camera.Main?.Background ?? Color.Black);
        // The list runs back to front; if the object is not in it, everything is painted.
        foreach (var shown in Stage.Objects.TakeWhile(shown => shown != front))
        {
            var (placement, size) = (shown.Placement, shown.LaidOutSize);
            foreach (var graphic in shown.Components.OfType<Graphic>().Where(graphic => graphic.IsLive))
                Paint(graphic, new(placement, size, PixelsOf(graphic.Bounds(size), placement), pass), canvas);
        }
    }

    static void FindChanges()
    {
        pass++;
        (drawn, drawnBefore) = (drawnBefore, drawn);
        foreach (var shown in Stage.Objects)
            for (var i = 0; i < shown.Components.Count; i++)
                if (shown.Components[i] is Graphic { IsLive: true } graphic) Log.Guard(graphic, static each => Compare(each));

        // Whatever the walk did not stamp with this pass is no longer shown, so the pixels it held
        // need repainting.
        foreach (var gone in drawnBefore)
            if (gone.Imprint.Pass != pass) Damage.Add(gone.Imprint.Pixels);
        drawnBefore.Clear();
    }

    static void Compare(Graphic graphic)
    {
        var (before, placement, size) = (graphic.Imprint, graphic.Object.Placement, graphic.Object.LaidOutSize);
        // In pass 8, an imprint from pass 7 was on display a moment ago; one from pass 5 had its
        // pixels repainted when it left.
        var wasDrawn = before.Pass == pass - 1;
        var pixels = before.Pixels;
        if (graphic.IsStale || !wasDrawn || before.Placement != placement || before.Size != size)
        {
            pixels = PixelsOf(graphic.Bounds(size), placement);
            // A move from x 0 to x 50 damages both places: the old one to uncover what lies
            // behind, the new one to show it.
            if (wasDrawn) Damage.Add(before.Pixels);
            Damage.Add(pixels);
        }
        (graphic.Imprint, graphic.IsStale) = (new(placement, size, pixels, pass), false);
        drawn.Add(graphic);
    }

    // One pixel more all round, for the soft edges.
    static SKRectI PixelsOf(SKRect bounds, in Placement placement) => bounds.Width <= 0 || bounds.Height <= 0
        ? SKRectI.Empty
        : SKRectI.Intersect(
            SKRectI.Ceiling(SKRect.Inflate(placement.ToScreen(bounds), 1, 1), outwards: true),
            SKRectI.Round(placement.Window));

    static void Paint(SKCanvas canvas, SKRectI area)
    {
        var outside = canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(Camera.Main?.Background ?? Color.Black);
        foreach (var graphic in drawn)
            if (graphic.Imprint.Pixels.IntersectsWith(area)) Paint(graphic, graphic.Imprint, canvas);
        GuiSheet.Paint(canvas, area);
        canvas.RestoreToCount(outside);
    }

    static void Paint(Graphic graphic, in Imprint imprint, SKCanvas canvas)
    {
        var (placement, size, pixels, _) = imprint;
        var clean = canvas.Save();
        // Both clips are in display pixels, so they come before the object's matrix is set.
        canvas.ClipRect(pixels);
        placement.Clip?.RoundCorners(canvas);
        canvas.SetMatrix(placement.Matrix);
        Log.Guard((graphic, canvas, size, placement.Opacity), static job => job.graphic.Draw(job.canvas, job.size, job.Opacity));
        canvas.RestoreToCount(clean);
    }
}

namespace Tunora.Engine;

/// <summary>What is on the display, back to front: the one list that drawing and touching both go by.</summary>
static class Stage
{
    // Badges and shadows stick out of their object, so it is passed over only when well outside its clip.
    const float OverhangPixels = 200;

    static readonly List<SceneObject> Shown = [];
    static readonly Queue<SceneObject> Resized = new();
    static bool layoutIsStale, placementIsStale, layingOut;
    static Vector2 laidOutFor;

    public static List<SceneObject> Objects => Shown;

    public static Vector2 ScreenSize
    {
        get
        {
            var size = Application.Platform.Display.Size;
            return Vector2.Max(Vector2.One, new(size.Width, size.Height));
        }
    }

    public static void InvalidateLayout() => layoutIsStale = true;

    public static void InvalidatePlacement() => placementIsStale = true;

    public static void NoteResized(SceneObject resized) => Resized.Enqueue(resized);

    /// <summary>Brings sizes and origins up to date.</summary>
    public static void LayOut()
    {
        if (layingOut || (!layoutIsStale && laidOutFor == ScreenSize)) return;

        (layingOut, layoutIsStale, placementIsStale, laidOutFor) = (true, false, true, ScreenSize);
        foreach (var root in Scenes.Roots)
            if (root.IsActiveInScene)
                Log.Guard(root, static root => root.PlaceIn(Vector2.Zero, laidOutFor / PixelsPerUnit(root)));
        layingOut = false;

        while (Resized.TryDequeue(out var resized))
            for (var i = 0; i < resized.Components.Count; i++)
                Log.Guard(resized.Components[i], static component => component.NotifyResized());
    }

    /// <summary>Brings the list, and the placement of everything in it, up to date.</summary>
    public static void Arrange()
    {
        LayOut();
        LayOut(); // Once more, for what components changed on hearing of their new size.
        if (!placementIsStale) return;

        placementIsStale = false;
        Renderer.Invalidate();
        Shown.Clear();
        var screen = SKRect.Create(laidOutFor.X, laidOutFor.Y);
        foreach (var root in Scenes.Roots)
            if (root.Get<Canvas>() is { IsLive: true })
                Gather(root, new(Matrix3x2.CreateScale(PixelsPerUnit(root)), 1, screen, null, 0));
        SortByOrder();
    }

    static float PixelsPerUnit(SceneObject root) => root.Get<Canvas>()?.PixelsPerUnit ?? 1;

    static void Gather(SceneObject target, in Placement parent)
    {
        var placement = parent with { Transform = target.LocalToParent * parent.Transform };
        var bounds = placement.ToScreen(SKRect.Create(target.LaidOutSize.X, target.LaidOutSize.Y));
        if (parent.Clip is not null && !SKRect.Inflate(bounds, OverhangPixels, OverhangPixels).IntersectsWith(parent.Window))
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is Clip nested) nested.Outer = parent.Clip;
            placement = target.Components[i] switch
            {
                { IsLive: false } => placement,
                CanvasGroup group => placement with { Opacity = placement.Opacity * group.Alpha },
                Canvas canvas => placement with { SortingOrder = canvas.SortingOrder },
                Clip clip => placement with { Clip = clip, Window = SKRect.Intersect(placement.Window, bounds) },
                _ => placement,
            };
        }
        if (placement.Opacity <= 0) return;

        target.Placement = placement;
        if (((Camera.Main?.CullingMask ?? ~0) & 1 << target.Layer) != 0) Shown.Add(target);
        for (var i = 0; i < target.Children.Count; i++)
            if (target.Children[i].IsActiveInScene) Gather(target.Children[i], placement);
    }

    // An insertion sort: it keeps the tree's order within a canvas, and the list is all but sorted already.
    static void SortByOrder()
    {
        for (var i = 1; i < Shown.Count; i++)
            for (var j = i; j > 0 && Shown[j - 1].Placement.SortingOrder > Shown[j].Placement.SortingOrder; j--)
                (Shown[j - 1], Shown[j]) = (Shown[j], Shown[j - 1]);
    }
}

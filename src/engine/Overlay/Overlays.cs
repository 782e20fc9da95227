/*
 * Carries input and repaints to the overlays that Component.Synchronise registers through SetLive.
 * Take turns an input event into a GuiEvent, and Send offers it to the showing layers in order of
 * Depth until one uses it. TakenPointers and TakenKeys remember the presses kept from the game, so
 * that their releases are kept from it too. Repaint refills GuiSheet by the same route and
 * invalidates the renderer only if the result differs from the display.
 */
namespace Tunora.Engine;

/// <summary>Runs the passes over the live overlays. They see input before the game does, the front one first.</summary>
static class Overlays
{
    static readonly List<Layer> Live = [];
    static readonly HashSet<int> TakenPointers = [];
    static readonly HashSet<KeyCode> TakenKeys = [];

    static bool AnyHasGui => Live.Exists(static layer => layer.Overlay.HasGui);

    public static void SetLive(IOverlay overlay, bool isLive)
    {
        if (isLive) Live.Add(new(overlay));
        else Live.RemoveAll(layer => layer.Overlay == overlay);
    }

    /// <summary>Offers an event; true when the game behind must not get it. What began in an overlay ends there.</summary>
    public static bool Take(InputEvent input) => input switch
    {
        InputEvent.Pointer { Id: InputEvent.Pointer.SecondaryButton } or InputEvent.Pointer { Phase: PointerPhase.Move } => false,
        InputEvent.Pointer { Phase: PointerPhase.Down } press => TakePress(press),
        InputEvent.Pointer release => TakeRelease(release),
        InputEvent.Wheel wheel => Send(new(GuiEventKind.Wheel) { Notches = wheel.Notches }, wheel.Position),
        InputEvent.Key { IsDown: true } key => TakeKey(key),
        InputEvent.Key key => TakenKeys.Remove(key.Code),
        InputEvent.Text text => Send(new(GuiEventKind.Text) { Typed = text.Typed }, Input.PointerPosition),
        _ => false,
    };

    public static void Repaint()
    {
        // A sheet that still holds something gets one more pass after the last overlay hides,
        // which wipes it.
        if (GuiSheet.IsBlank && !AnyHasGui) return;
        GuiSheet.Clear();
        Gui.HasModal = false;
        Send(new(GuiEventKind.Repaint), Input.PointerPosition);
        if (Gui.Focus is { } focus && !GuiSheet.Fields.ContainsKey(focus)) Gui.Focus = null;
        GuiText.ForgetUnused();
        if (GuiSheet.DiffersFromDisplay()) Renderer.Invalidate();
    }

    static bool TakePress(InputEvent.Pointer press)
    {
        // A press that no control used is still taken where the sheet covers that point.
        var taken = Send(new(GuiEventKind.Press), press.Position) || GuiSheet.Covers(press.Position);
        if (taken) TakenPointers.Add(press.Id);
        else Gui.Focus = null;
        return taken;
    }

    static bool TakeRelease(InputEvent.Pointer release)
    {
        // Any other ending only lets go of the held control, without sending it a release.
        if (release.Phase == PointerPhase.Up) Send(new(GuiEventKind.Release), release.Position);
        Gui.Held = null;
        return TakenPointers.Remove(release.Id);
    }

    // Function keys type nothing, so they stay shortcuts while a field has the keyboard.
    static bool TakeKey(InputEvent.Key key)
    {
        var isTyping = Gui.Focus is not null && key.Code is < KeyCode.F1 or > KeyCode.F13;
        var taken = Send(new(GuiEventKind.Key) { Key = key.Code, Modifiers = key.Modifiers }, Input.PointerPosition) || isTyping;
        // A repeat is not recorded: if the game got the first press, it must get the release as
        // well.
        if (taken && !key.IsRepeat) TakenKeys.Add(key.Code);
        return taken;
    }

    static bool Send(GuiEvent sent, Vector2 pointer)
    {
        if (!AnyHasGui) return false;
        // The list is a copy, since a handler may switch overlays on or off and so change Live.
        // Depth comes from each layer's previous pass, and equal depths keep the order in which
        // they went live.
        foreach (var layer in Live.Where(layer => layer.Overlay.HasGui).OrderBy(layer => layer.Depth).ToList())
            if (layer.Handle(sent, pointer)) return true;
        return false;
    }

    sealed class Layer(IOverlay overlay)
    {
        public IOverlay Overlay => overlay;
        public int Depth { get; private set; }

        public bool Handle(GuiEvent sent, Vector2 pointer)
        {
            var screen = Stage.ScreenSize;
            var root = new GuiNode(GuiStyle.None, default) { Flow = Axis.Vertical, Area = SKRect.Create(screen.X, screen.Y) };
            // The layout pass fills the node tree and Arrange places it, so the second pass over
            // the same root finds its areas ready.
            Gui.RunPass(overlay, new(GuiEventKind.Layout), pointer, root);
            root.Arrange();
            (var isUsed, Depth) = Gui.RunPass(overlay, sent, pointer, root);
            return isUsed;
        }
    }
}

// Combo boxes and list boxes. Each returns its selected index.
public static partial class GUILayoutExt
{
    /// <summary>A key that waits for the open list. A caller whose text field has the keyboard passes keys on here.</summary>
    public static KeyCode comboBoxKeyCode;

    static int comboBoxViewId;

    /// <summary>The box that is being drawn, or was last.</summary>
    public static ComboBoxView comboBoxView => MarkAlive(comboBoxDict, comboBoxViewId);

    /// <param name="title">What the button says; null for the selected text.</param>
    public static int ComboBox(
        int selected, IReadOnlyList<string>? texts, string? title = null, int showNum = 10, GuiSize options = default) =>
        _ComboBox(selected, texts, title, button: true, reserveSpace: false, showNum, options);

    /// <param name="reserveSpace">Whether it takes a place in the layout, or lies over what follows.</param>
    public static int ListBox(
        int selected, IReadOnlyList<string>? texts, bool reserveSpace = true, int showNum = 10, GuiSize options = default) =>
        _ComboBox(selected, texts, title: null, button: false, reserveSpace, showNum, options);

    static int _ComboBox(
        int selected, IReadOnlyList<string>? texts, string? title, bool button, bool reserveSpace, int showNum, GuiSize options)
    {
        comboBoxViewId = Gui.ControlId(nameof(ComboBoxView));
        var view = comboBoxView;
        using var ids = Gui.IdScope(view.id);
        var frameHeight = Gui.Skin.Box.Padding.Size.Y + Gui.Skin.Box.Margin.Size.Y;
        var listHeight = reserveSpace ? RowList.unitHeight * showNum + frameHeight : 0;
        if (texts is null || (texts is [] && title is null))
        {
            view.lastRect = Gui.Reserve(new(0, listHeight));
            return 0;
        }

        selected = Math.Clamp(selected, 0, Math.Max(0, texts.Count - 1));
        var caption = $"<color=silver>{title ?? texts[selected]}<size=8> ▼</size></color>";
        if (button && Gui.Button(caption)) view.ShowListFromNextFrame(!view.showList);
        if (!button) view.showList = true;
        view.Place(button ? Gui.LastRect : Gui.Reserve(new(options.Width ?? 0, listHeight)), below: button);
        if (!view.showList) return selected;

        var rows = Math.Min(texts.Count, reserveSpace ? showNum : RowList.RowsThatFit(showNum, view.rect.Top));
        var width = options.Width ?? Extent.Hug.AtLeast(Gui.Skin.Button.Measure(caption).X);
        if (reserveSpace) DrawList();
        else GUIExt.OnImmediateGui(DrawList);
        return view.TakeInput(selected, texts.Count, rows);

        void DrawList() => selected = view.DrawList(texts, selected, rows, width);
    }

    public sealed class ComboBoxView : GUIView
    {
        /// <summary>From the list's top left corner, as large as the screen; in GUI units and in pixels.</summary>
        public SKRect rect, screenRect;

        readonly RowList list = new();

        public bool showList { get; set; }

        /// <summary>True for the rest of the frame in which a row was chosen.</summary>
        public bool submitted { get; private set; }

        /// <summary>Where the list was drawn.</summary>
        public SKRect lastRect { get; internal set; }

        public override string ToString() => $"[ComboBoxView: showList={showList}, rect={rect}, screenRect={screenRect}]";

        internal void ShowListFromNextFrame(bool show) => CDaemon.CallOnFrameEnd(() => showList = show);

        internal void Place(SKRect anchor, bool below)
        {
            if (Gui.IsLayout) return;
            rect = SKRect.Create(new(anchor.Left, below ? anchor.Bottom : anchor.Top), Gui.Screen.Size);
            screenRect = GUIUtilityExt.GUIToScreenRect(rect);
        }

        internal int DrawList(IReadOnlyList<string> texts, int selected, int rows, Extent width)
        {
            using var area = Gui.Area(rect);
            var pressed = list.Draw(texts, selected, rows, width);
            if (!Gui.IsLayout) lastRect = Gui.LastRect;
            if (pressed is not null) Submit();
            return pressed ?? selected;
        }

        internal int TakeInput(int selected, int count, int rows)
        {
            if (Gui.Event.Kind == GuiEventKind.Press) ShowListFromNextFrame(false);
            if (Gui.Event.Key != KeyCode.None) comboBoxKeyCode = Gui.Event.Key;
            if (!Gui.IsRepaint) return selected;

            (var key, comboBoxKeyCode) = (comboBoxKeyCode, KeyCode.None);
            if (key is KeyCode.Return or KeyCode.KeypadEnter or KeyCode.Escape) Submit();
            return list.Navigate(key, selected, count, rows);
        }

        void Submit()
        {
            submitted = true;
            CDaemon.CallOnFrameEnd(() => submitted = showList = false);
        }
    }
}

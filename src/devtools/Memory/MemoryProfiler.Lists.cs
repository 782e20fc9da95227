public sealed partial class MemoryProfiler
{
    /// <summary>One sampled object.</summary>
    public record struct ObjectData(object? Obj)
    {
        const float ThumbnailSize = 25;

        public static bool printHideFlag;

        /// <summary>
        /// Worked out anew at each call, so it falls to 0 once the object is destroyed, while the
        /// sums of the list keep the old figure until SetDirty.
        /// </summary>
        public readonly long Size => ObjectFacts.SizeOf(Obj);
        public readonly ObjectFlags Flag => ObjectFacts.FlagsOf(Obj);
        /// <summary>
        /// One flag outside the filter is enough to hide an entry. With the filter at 1, 2 and 8,
        /// an object with 1 and 32 leaves 32 and is hidden; one without flags is never hidden.
        /// </summary>
        public readonly bool Hidden => (Flag & ~flags) != 0;

        readonly string Name =>
            ObjectFacts.IsDestroyed(Obj) ? "<color=red>destroyed</color>"
            : $"{Obj}" is { Length: > 0 } name ? name : "<color=yellow>unknown</color>";

        public void Clear() => Obj = null;

        public override readonly string ToString() => $"{(printHideFlag ? $"[{Flag}] " : "")}<b>{Name}</b> \t{Size:N0} Bytes";

        internal readonly void Draw()
        {
            if (Obj is RasterisedSprite texture)
            {
                Gui.Space(5);
                var thumbnail = Gui.Reserve(new(ThumbnailSize, ThumbnailSize));
                Gui.Picture(Fitted(texture.Size, thumbnail), texture);
                // Also calls off a closing slide, so that a picture picked while the viewer is
                // leaving brings it back.
                if (Gui.Catch(thumbnail)) (viewTexture, closingTextureViwer) = (texture, false);
                Gui.Space(5);
            }
            Gui.Label(ToString());
        }
    }

    /// <summary>The sampled objects of one kind. Its sums are held until the list or the filter changes.</summary>
    public sealed class ObjectDataList
    {
        const int PageSize = 100;

        /// <summary>Whether the entries are listed.</summary>
        public bool detail;

        /// <summary>
        /// How many entries are drawn at most; it grows by a page at a time.
        /// </summary>
        public int max = PageSize;

        readonly List<ObjectData> list = [];
        /// <summary>
        /// Null means out of date. The next read of Shown filters and sorts again, and later passes
        /// reuse the result.
        /// </summary>
        List<ObjectData>? shown;
        /// <summary>
        /// The first sums the entries that pass the filter, the second all of them. Null means not
        /// yet summed.
        /// </summary>
        long? size, totalSize;

        public IReadOnlyList<ObjectData> List => list;
        public long TotalCount => list.Count;
        public long TotalSize => totalSize ??= list.Sum(entry => entry.Size);

        /// <summary>Of the entries that the filter lets through.</summary>
        public long Count => Shown.Count;

        /// <inheritdoc cref="Count"/>
        public long Size => size ??= Shown.Sum(entry => entry.Size);

        List<ObjectData> Shown => shown ??= [.. LargestFirst.Where(entry => !entry.Hidden)];
        /// <summary>
        /// Sorts again at each enumeration, which is why Shown keeps its result in a list.
        /// </summary>
        IEnumerable<ObjectData> LargestFirst => list.OrderByDescending(entry => entry.Size);
        string Summary => $"({Count}) \t{Size:N0} Bytes";

        public void Add(object obj)
        {
            list.Add(new(obj));
            SetDirty();
        }

        /// <summary>
        /// Must follow every change to the entries or to the filter, or the old rows and sums stay
        /// on screen.
        /// </summary>
        public void SetDirty() => (shown, size, totalSize) = (null, null, null);

        public void Clear()
        {
            list.Clear();
            SetDirty();
        }

        public override string ToString() =>
            Summary + (detail ? string.Concat(LargestFirst.Select((entry, index) => $"\n{index + 1,5}. {entry}")) : "");

        internal void Draw(string key)
        {
            // The kinds draw the same buttons, so the key's hash sets the control ids of one apart
            // from those of another.
            using var ids = Gui.IdScope(key.GetHashCode());
            using (Gui.Row())
            {
                // Opening or closing goes back to the first page, so a kind that was paged far
                // down does not reopen at that length.
                if (Gui.Button(detail ? "-" : "+", new(30))) (detail, max) = (!detail, PageSize);
                Gui.Space(5);
                Gui.Label($"<b>{key}</b> {Summary}");
            }
            if (detail) Inspector.DrawIndented(30, DrawEntries);
        }

        void DrawEntries()
        {
            foreach (var (index, entry) in Shown.Take(max).Index())
            {
                using var row = Gui.Row();
                Gui.Label($"{index + 1,5}.", Gui.Skin.Label with { Alignment = Align.Right, Wrap = false }, new(40));
                entry.Draw();
            }
            // With 250 entries the limit goes from 100 to 200 to 300, and then the button is gone.
            // The new limit takes effect in the next pass, as the rows are already drawn.
            if (Count > max && Gui.Button("Next 100...", new(120))) max += PageSize;
        }
    }
}

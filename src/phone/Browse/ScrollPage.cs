/// <summary>Makes a horizontal scroll area stop on whole pages.</summary>
public sealed class ScrollPage(ScrollView scrollRect) : Component, IPointerHandler
{
    /// <summary>
    /// Resting position of each page as a share of the scroll range, from 0 to 1. Four pages give
    /// 0, 1/3, 2/3 and 1.
    /// </summary>
    float[] posArray = [];
    float startHorizontalNormalizedPosition;

    public int GetNowPage { get; private set; }

    /// <summary>How far a drag has to go to turn the page.</summary>
    public float _normalizedPosDiff => 0.2f / posArray.Length;

    /// <summary>
    /// The scroll offset as a share of the range. Content that fits has no range, and the check
    /// avoids dividing by zero.
    /// </summary>
    float Position => scrollRect.Range > 0 ? scrollRect.Offset / scrollRect.Range : 0;

    public void Init(int pageCount)
    {
        // Math.Max keeps a single page from dividing by zero; its position is 0.
        posArray = [.. Enumerable.Range(0, pageCount).Select(page => page / Math.Max(1f, pageCount - 1))];
        (GetNowPage, scrollRect.Offset) = (0, 0);
    }

    public void ScrollToPage(int page)
    {
        // With no pages the upper bound below would be -1, and Math.Clamp throws when the maximum
        // is under the minimum.
        if (posArray is []) return;

        GetNowPage = Math.Clamp(page, 0, posArray.Length - 1);
        scrollRect.GlideTo(posArray[GetNowPage] * scrollRect.Range);
    }

    public void AddPage() => ScrollToPage(GetNowPage + 1);

    public void SubPage() => ScrollToPage(GetNowPage - 1);

    public bool Handles(PointerEventKind kind) =>
        kind is PointerEventKind.BeginDrag or PointerEventKind.EndDrag or PointerEventKind.Wheel;

    public void OnPointer(PointerEvent pointer)
    {
        // Has a meaning only at the end of a drag. With four pages the threshold is 0.05, so a
        // drag from 0.33 to 0.40 turns one page, and a shorter one glides back to the page it
        // began on.
        var dragged = Position - startHorizontalNormalizedPosition;
        if (pointer.Kind == PointerEventKind.BeginDrag) startHorizontalNormalizedPosition = Position;
        else if (pointer.Kind == PointerEventKind.Wheel) ScrollToPage(GetNowPage + Math.Sign(pointer.Delta.X + pointer.Delta.Y));
        else ScrollToPage(GetNowPage + (Math.Abs(dragged) > _normalizedPosDiff ? Math.Sign(dragged) : 0));
    }
}

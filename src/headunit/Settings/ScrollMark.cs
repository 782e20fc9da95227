/// <summary>A mark along the right edge that shows how much of a column is in view, and where.</summary>
sealed class ScrollMark : Component
{
    readonly ScrollView view;
    readonly SceneObject mark;

    public ScrollMark(ScrollView view)
    {
        this.view = view;
        Box(Pill(Theme.Peach.Faded(0.6f)).At(Align.Top).Out(out mark)).Wide(Sizes.Lip).Inset((Sizes.Gap / 2, Sizes.Gap))
            .At(Align.Right).With(this);
    }

    protected override void LateUpdate()
    {
        var shown = view.Object.Size.Y / (view.Object.Size.Y + view.Range);
        (mark.Active, mark.Height) = (shown < 1, Extent.Share(shown));
        mark.Position = new(0, view.Offset * shown * Object.Size.Y / view.Object.Size.Y);
    }
}

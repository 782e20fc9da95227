using Corvex;

/// <summary>What pages use to empty, reset and size their parts.</summary>
public static class Helpers
{
    /// <summary>Destroys the children at once, not at the end of the frame.</summary>
    public static void RemoveChildren(SceneObject trans) => trans.DestroyChildren();

    public static void RemoveChildrenImmediate(SceneObject trans) => RemoveChildren(trans);

    public static void ResetLocalTransform(SceneObject transform) => transform.ResetTransform();

    /// <summary>Makes a row or a column exactly as long as its active children. A grid is left alone.</summary>
    public static void ResizeLayoutGroup(LayoutGroup layoutGroup)
    {
        if (layoutGroup is not LineLayout { Object: var line, Axis: var axis }) return;
        var lengths = ActiveLengths(line, axis);
        var length = lengths.Sum() + layoutGroup.Spacing * Math.Max(0, lengths.Length - 1) + line.Padding.Size[(int)axis];
        if (axis == Axis.Horizontal) line.Width = length;
        else line.Height = length;
    }

    /// <summary>Makes the object as wide as its active children together.</summary>
    public static void ResizeRoot(SceneObject root) => root.Width = ActiveLengths(root, Axis.Horizontal).Sum();

    /// <summary>Makes the label as wide as its text, and returns that width.</summary>
    public static float ResizeFontRectTransform(Label text) => ResizeFontRectTransform_CheckMiniWidth(text, 0);

    public static float ResizeFontRectTransform_CheckMiniWidth(Label text, int minWidth)
    {
        (text as MyTextPro)?.SetText();
        var width = Math.Max(text.PreferredWidth, minWidth);
        text.Object.Width = width;
        return width;
    }

    public static float ResizeFontRectTransformWithParent(Label text) =>
        ResizeFontRectTransformWithParent_CheckMiniWidth(text, 0);

    public static float ResizeFontRectTransformWithParent_CheckMiniWidth(Label text, int minWidth)
    {
        var width = ResizeFontRectTransform_CheckMiniWidth(text, minWidth);
        text.Object.Parent?.Width = width;
        return width;
    }

    public static List<string> ConvertToList(string? data) => [.. ((ArrayString)data).ToArray()];

    /// <summary>Whether the pointer is over the root or a part of it, even one that something else covers.</summary>
    public static bool IsPointerOverUIObject(SceneObject rootTransform) =>
        Input.ObjectsAt(Input.PointerPosition).Any(hit => hit.IsWithin(rootTransform));

    static float[] ActiveLengths(SceneObject parent, Axis axis) =>
        [.. parent.Children.Where(child => child.Active).Select(child => child.Size[(int)axis])];
}

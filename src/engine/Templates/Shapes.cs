namespace Tunora.Engine;

/// <summary>The containers that templates are written with. Each fills its parent until it is told otherwise.</summary>
public static class Shapes
{
    /// <summary>Children on top of one another, each at its own anchor. A null is a child that this layout leaves out.</summary>
    public static SceneObject Box(params IEnumerable<SceneObject?> children) => new SceneObject().Holding(children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject?> children) => Line(Axis.Horizontal, gap, children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject?> children) => Line(Axis.Vertical, gap, children);

    public static SceneObject Line(Axis axis, float gap, params IEnumerable<SceneObject?> children) =>
        Box(children).With(new LineLayout(axis) { Spacing = gap });

    /// <param name="columns">0 for as many as fit.</param>
    public static SceneObject Grid(int columns, Vector2 cell, float gap, params IEnumerable<SceneObject?> children) =>
        Box(children).With(new GridLayout { Columns = columns, CellSize = cell, Spacing = gap });

    /// <summary>Takes up what the others in a row or column leave.</summary>
    public static SceneObject Spacer() => Box();

    /// <summary>A window onto content that may be longer than it.</summary>
    public static SceneObject Scroll(Axis axis, SceneObject content) =>
        Box(axis == Axis.Horizontal ? content.Wide(Extent.Overflow) : content.Tall(Extent.Overflow))
            .With(new Clip())
            .With(new ScrollView(axis, content));

    /// <summary>A widget that builds its own view in its constructor, and the field that is to hold it.</summary>
    public static SceneObject View<T>(out T widget) where T : Component, new() => (widget = new T()).Object;
}

namespace Tunora.Art;

sealed record Picture(int Width, int Height, Shape[] Shapes, params Gradient[] Gradients)
{
    public string ToSvg() => string.Join('\n',
    [
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" viewBox="0 0 {Width} {Height}" fill-rule="evenodd">""",
        .. Gradients.Select(gradient => gradient.ToSvg()),
        .. Shapes.Select(Element),
        "</svg>\n",
    ]);

    static string Element(Shape shape)
    {
        var opacity = shape.Opacity < 1 ? $" fill-opacity=\"{shape.Opacity:0.##}\"" : "";
        return $"""<path fill="{shape.Colour}"{opacity} d="{shape.ToPathData()}"/>""";
    }
}

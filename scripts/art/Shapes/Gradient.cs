namespace Tunora.Art;

/// <summary>A blend over the shape painted with it: from top to bottom, or from the middle outwards.</summary>
sealed record Gradient(string Name, params (double At, string Colour, double Opacity)[] Stops)
{
    public bool Radial { get; init; }

    public string Colour => $"url(#{Name})";

    public string ToSvg()
    {
        var stops = string.Concat(Stops.Select(s => $"""<stop offset="{s.At}" stop-color="{s.Colour}" stop-opacity="{s.Opacity}"/>"""));
        return Radial
            ? $"""<defs><radialGradient id="{Name}">{stops}</radialGradient></defs>"""
            : $"""<defs><linearGradient id="{Name}" x2="0" y2="1">{stops}</linearGradient></defs>""";
    }
}

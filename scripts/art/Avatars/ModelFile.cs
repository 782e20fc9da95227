/*
 * Writes a figure as the JSON model that its rig animates. Of takes the layers from BackToFront,
 * drops those without shapes and turns the rest into text, keeping their order, which decides what
 * covers what. Limbs and ears pass through Both, which adds the mirrored left side, and parts of
 * the head through OnNeck, which lifts them by HeadY.
 */
namespace Tunora.Art;

/// <summary>Hangs a figure's art on the bones of resources/Model/rig.json.</summary>
static class ModelFile
{
    const int HeadY = -113;

    sealed record Layer(string Bone, Shape[] Shapes, Face[]? Faces = null);

    public static string Of(Figure figure)
    {
        // The pivots need the same lift as the art: the default root (34, -32) gives [-34, -145]
        // and [34, -145]. They are written even for a figure without ears.
        var (earX, earY) = figure.EarRoot;
        return $$"""
            {
              "rig": "Model/rig",
              "tempo": {{figure.Tempo:0.###}},
              "pivots": {"LeftEar": [{{-earX}}, {{earY + HeadY}}], "RightEar": [{{earX}}, {{earY + HeadY}}]},
              "layers": [
            {{string.Join(",\n", BackToFront(figure).Where(layer => layer.Shapes is not []).Select(Text))}}
              ]
            }

            """;
    }

    static Layer[] BackToFront(Figure figure)
    {
        var feet = figure.Feet ?? figure.Paws;
        // Cut to the torso, since the oval is wider than the shoulders at that height.
        var chinShadow = (Oval(0, -74, 34, 13) & Figure.Torso).Painted(Shade, 0.2);
        var ears = Both("Ear", OnNeck(figure.Ear));
        var head = new Layer("Head", OnNeck(figure.Head));
        return
        [
            new("Shadow", [Oval(0, 0, 44, 7, Shadow).Faded(0.3)]),
            new("Tail", figure.Tail),
            .. Both("Foot", Box(8, -26, 17, 20, 0, Darker(feet, 0.16)), Soft("M9 -4Q8 -11 18 -11Q30 -11 30 -4Z", 4, feet)),
            new("Head", OnNeck(figure.BehindHead)),
            .. Both("Arm", Line("M24 -61V-34", 16, figure.Sleeves)),
            new("Body", [Figure.Torso.Painted(figure.Shirt), .. figure.Outfit, chinShadow]),
            .. figure.EarsInFront ? ears.Prepend(head) : ears.Append(head),
            .. figure.Mouth.Select(mouth => new Layer("Head", OnNeck(mouth.Shapes), mouth.Faces)),
            .. figure.Eyes.Select(eyes => new Layer("Eyes", OnNeck(eyes.Shapes), eyes.Faces)),
            new("Tear", figure.Tear is var (x, y) ? OnNeck([Features.Tear.Moved(x, y)]) : [], [Face.Sad]),
            .. Both("Hand", figure.Hand ?? Dot(24, -27, 10, figure.Paws)),
        ];
    }

    static Layer[] Both(string limb, params Shape[] right) =>
        [new($"Left{limb}", [.. right.Select(shape => shape.Mirrored())]), new($"Right{limb}", right)];

    static Shape[] OnNeck(Shape[] shapes) => shapes.At(0, HeadY);

    static string Text(Layer layer)
    {
        var faces = layer.Faces is null ? "" : $" \"faces\": [{string.Join(", ", layer.Faces.Select(face => $"\"{face}\"".ToLower()))}],";
        return $"    {{\"bone\": \"{layer.Bone}\",{faces} \"shapes\": [\n{string.Join(",\n", layer.Shapes.Select(Text))}\n    ]}}";
    }

    /// <summary>
    /// The opacity goes in front of the colour as two hex digits: 0.2 * 255 = 51 is written as 33.
    /// </summary>
    static string Text(Shape shape) =>
        $$"""      {"color": "#{{(int)Math.Round(shape.Opacity * 255):X2}}{{shape.Colour[1..]}}", "path": "{{shape.ToPathData()}}"}""";
}

/*
 * Draws the stage props as Pictures, with the record's shapes shared between the flat view and the
 * side view.
 */
namespace Tunora.Art;

static class Props
{
    public static Picture Record() => new(400, 400, Vinyl().At(200, 200));

    /// <summary>The record that the winner dances on, seen from the side.</summary>
    public static Picture Turntable() => new(400, 104,
    [
        Oval(200, 58, 196, 44, Shadow) | Box(4, 46, 392, 12),
        .. Vinyl().Select(shape => shape.Scaled(1, 0.225).Moved(200, 46)),
    ]);

    public static Picture Spotlight()
    {
        var beam = new Gradient("beam", (0, Cream, 0.2), (0.8, Cream, 0.08), (1, Cream, 0));
        // Both cones use the one gradient; the inner, at half strength, brightens the middle.
        return new(420, 640, [Blob("M150 0H270L420 640H0Z", beam.Colour), Blob("M180 0H240L340 640H80Z", beam.Colour).Faded(0.5)], beam);
    }

    public static Picture Crown() => new(96, 96,
    [
        Soft("M20 70L12 32L33 48L48 22L63 48L84 32L76 70Z", 3, Gold),
        .. Pair(Dot(37, 29, 7, Gold)).At(48, 0),
        Dot(48, 18, 7.5, Gold),
        Box(16, 68, 64, 13, 5, Amber),
        Dot(48, 55, 6, Coral),
    ]);

    /// <summary>
    /// Stays centred on the origin so that Turntable can squash it by 0.225 before moving it:
    /// radius 196 becomes 44, matching the oval beneath. The wedges overshoot to 200 and are cut to
    /// the 191 disc.
    /// </summary>
    static Shape[] Vinyl() =>
    [
        Dot(0, 0, 196, "#4B3A8A"),
        Dot(0, 0, 191, "#1C123F"),
        .. new[] { 172, 150, 128, 106 }.Select(groove => Ring(0, 0, groove, 3, "#3A2B70")),
        (Blob("M0 0L70 -200H170ZM0 0L-70 200H-170Z") & Dot(0, 0, 191)).Faded(0.08),
        Dot(0, 0, 72, "#FF7A59"),
        Ring(0, 0, 58, 3, Cream).Faded(0.5),
        Dot(0, 0, 10, Cream),
    ];
}
